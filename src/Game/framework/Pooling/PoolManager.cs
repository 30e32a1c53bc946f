namespace Kelmora;

/// <summary>
/// Reuses the objects that come and go many times a second. A pool grows when it runs dry and never shrinks.
/// </summary>
public sealed class PoolManager : Component
{
    public required List<Pool> pools;

    private readonly List<Transform> poolParents = [];
    private readonly Dictionary<string, Queue<SceneObject>> poolDictionary = [];

    /// <returns>Null, with an error in the log, for a type that has no pool.</returns>
    public SceneObject? SpawnFromPool(PoolType type, Vector3 position, Transform? parent)
    {
        var name = type.ToString();
        if (!poolDictionary.TryGetValue(name, out var idle))
        {
            EngineLog.Error($"Pool with tag {name}doesnt exist");
            return null;
        }

        if (!idle.TryDequeue(out var item))
        {
            var row = poolDictionary.IndexOf(name);
            pools[row].size++;
            item = MakeCopy(row);
        }

        item.SetActive(true);
        item.Transform.Position = position;
        item.Transform.SetParent(parent);
        item.Find<IPooledObject>()?.OnObjectGetFromPool();
        item.Name = $"{name} :{item.InstanceId}";
        return item;
    }

    public void ReturnPool(SceneObject item, PoolType type)
    {
        var name = type.ToString();
        var idle = poolDictionary[name];
        item.Find<IPooledObject>()?.OnObjectReturnToPool();
        item.SetActive(false);
        item.Transform.SetParent(poolParents[poolDictionary.IndexOf(name)]);
        if (idle.Contains(item))
            Log.ErrorMessage($"Pool Contains :{item.Name}");
        else
            idle.Enqueue(item);
    }

    protected override void OnCreated()
    {
        Init();
        ActionManager.GetItemFromPool += SpawnFromPool;
        ActionManager.ReturnItemToPool += ReturnPool;
    }

    private void Init()
    {
        foreach (var (row, pool) in pools.Index())
        {
            poolParents.Add(SceneObject.Add(new SceneObject(pool.type.ToString())).Transform);
            var copies = Enumerable.Range(0, pool.size).Select(_ => MakeCopy(row));
            poolDictionary.Add(pool.type.ToString(), new Queue<SceneObject>(copies));
        }
    }

    private SceneObject MakeCopy(int row)
    {
        // Active for a moment, so that its components are created before the pool calls them.
        var copy = pools[row].prototype.Spawn(poolParents[row]);
        copy.SetActive(false);
        copy.Find<IPooledObject>()?.OnObjectInstantiate();
        return copy;
    }
}
