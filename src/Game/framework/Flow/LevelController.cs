namespace Kelmora;

public sealed class LevelController : Component
{
    public LevelScriptable? ActiveLevelScriptable { get; set; }

    public int LevelID => ActiveLevelScriptable?.Name.GetNumericPart() ?? 0;

    protected override void OnStart() => GameManager.Instance.GameInit?.Invoke();
}
