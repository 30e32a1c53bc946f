namespace GameProject;

/// <summary>A gear whose slots travel a closed loop through each other's starting places.</summary>
public sealed class ElevatorGear : GearController
{
    /// <summary>Seconds for one loop at the resting speed.</summary>
    public required float lapTime;

    public bool reverse;

    private List<ElevatorSlot> slots = [];
    private Vector3[] slotPath = [];

    protected override void OnMapCurrentStateChanged(bool isCurrent, bool freeze)
    {
        base.OnMapCurrentStateChanged(isCurrent, freeze);
        foreach (var slot in slots)
            slot.ControlTween(stop: !canWork);
    }

    protected override void OnStart()
    {
        base.OnStart();
        slots = [.. SceneObject.FindAllInChildren<ElevatorSlot>(includeInactive: true)];
        slotPath = [.. slots.Select(slot => slot.Transform.Position)];
        for (var i = 0; i < slots.Count; i++)
        {
            slots[i].StartToMove(GetPath(i, slotPath[i]), lapTime);

            // Its map may have stood still since before it woke.
            slots[i].ControlTween(stop: !canWork);
        }
    }

    private Vector3[] GetPath(int startIndex, Vector3 startPos)
    {
        Vector3[] path = [.. slotPath[startIndex..], .. slotPath[..startIndex], startPos];
        if (reverse)
            Array.Reverse(path);
        return path;
    }
}
