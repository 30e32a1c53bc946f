namespace Kelmora;

/// <summary>Wakes the managers root, and starts the game at the first touch.</summary>
public sealed class PlayButton : Component, IPointerDownHandler
{
    public void OnPointerDown(Vector2 screenPoint)
    {
        PrefManager.SetByPass(false);
        SceneObject.SetActive(false);
        GameManager.Instance.GameStart?.Invoke();
    }

    protected override void OnCreated() => KelmoraManagers.Instance.Init();
}
