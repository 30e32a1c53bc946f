namespace GameProject;

public interface IRecycler
{
    /// <param name="callback">Gets the world points of the way back.</param>
    void OnBallInteract(Action<Vector3[]> callback);
}
