using Zumbralo.Content.World;

namespace Zumbralo.Content.Screens;

/// <summary>The game scene. Objects wake in this order, so whoever serves the hub stands before those who ask it.</summary>
internal static class MainScene
{
    public static SceneObject Build() => new("Main")
    {
        Cameras.Interface(out _),

        // The play button wakes the managers root, which everything below relies on.

        // Rules and outside services.

        // The world.
        Cameras.World(),

        // The heads-up display.

        // Panels, from the back.
    };
}
