using Kelmora;

namespace Zumbralo.Content.Kit;

/// <summary>Keeps an element off the title screen by its scale alone, so that its components go on listening.</summary>
internal sealed class PopInAtGameStart : Component
{
    private const float Seconds = 0.25f;

    protected override void OnCreated()
    {
        if (GameManager.Instance.IsGameStarted)
            return;

        Transform.LocalScale = Vector3.Zero;
        GameManager.Instance.GameStart += () => Transform.TweenScale(1f, Seconds).WithEase(Ease.OutBack);
    }
}
