/*
 * Takes a ball's touch on a pin, with the ball's position.
 */
namespace GameProject;

public interface IPin
{
    void OnBallInteract(Vector3 ballPos);
}
