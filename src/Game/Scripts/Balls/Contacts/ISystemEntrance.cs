/*
 * Takes a ball's entry together with a callback, which is required.
 */
namespace GameProject;

public interface ISystemEntrance
{
    void OnEnteredSystem(Action callback);
}
