/*
 * Wires the button on its own object, at start, to GameManager; any type but NextButton restarts
 * the level.
 */
namespace Kelmora;

public sealed class GameEndButtonController : Component
{
    public ButtonType type;

    protected override void OnStart() => SceneObject.Get<Button>().Clicked.Add(
        type == ButtonType.NextButton ? GameManager.Instance.NextLevel : GameManager.Instance.RestartLevel);
}
