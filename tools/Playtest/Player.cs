using Kelmora;

namespace Zumbralo.Playtest;

/// <summary>Sees the running game as a player does, and plays it by object name with real taps.</summary>
public sealed class Player(SimulatedHost host)
{
    /// <summary>The controls, in the interface and in the world, that a tap on their centre would reach now.</summary>
    public static IEnumerable<string> Buttons =>
        Scene.ActiveObjects.Where(target => TakesTaps(target) && IsInReach(target)).Select(target => target.Name);

    /// <summary>With their tags.</summary>
    public static IEnumerable<string> Texts => Scene.FindAll<TextRenderer>()
        .Where(text => !string.IsNullOrEmpty(text.Text) && Sight.Shows(text))
        .Select(text => text.Text);

    public static int Money => PrefManager.GetMoney;

    /// <summary>The screen point of a pixel of the picture, counted from its top left corner.</summary>
    public static Vector2 Pixel(float x, float y) => new(x, Screen.Height - y);

    /// <summary>Of several objects with that name, one that a tap would reach is preferred.</summary>
    /// <exception cref="ScriptException">No such object is on the screen.</exception>
    public static Vector2 CentreOf(string name) => Scene.ActiveObjects
        .Where(target => target.Name == name)
        .OrderByDescending(IsInReach)
        .Select(Sight.CentreOf)
        .FirstOrDefault(centre => centre is not null)
        ?? throw new ScriptException($"Not on screen: {name}");

    /// <summary>Whatever lies on top of the object's centre gets the tap.</summary>
    /// <inheritdoc cref="CentreOf" path="/exception"/>
    public void Tap(string name) => host.Tap(CentreOf(name));

    private static bool TakesTaps(SceneObject target) =>
        target.Components.Any(component => component is IPointerHandler or IWorldPressHandler);

    private static bool IsInReach(SceneObject target) => Sight.CentreOf(target) is { } centre
        && target == (UiRaycast.HitAt(centre) is null ? WorldPresses.HandlerAt(centre) : UiRaycast.HandlerAt(centre));
}
