namespace GameProject;

/// <summary>Sends balls back to the top of the machine.</summary>
public sealed class Recycler : Component, IRecycler
{
    public required List<Transform> recyclePathPoints;

    public void OnBallInteract(Action<Vector3[]> callback) =>
        callback([.. recyclePathPoints.Select(point => point.Position)]);
}
