/*
 * Takes a ball's touch on a checkpoint; the callback may be null.
 */
namespace GameProject;

public interface IMoneyPoint
{
    void OnBallInteractEnter(Action? callback);
}
