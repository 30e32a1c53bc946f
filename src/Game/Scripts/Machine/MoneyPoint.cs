/*
 * Runs the callback within the call; null does nothing.
 */
namespace GameProject;

public sealed class MoneyPoint : Component, IMoneyPoint
{
    public void OnBallInteractEnter(Action? callback) => callback?.Invoke();
}
