namespace Zumbralo.Content.Toys.Workshop;

/// <summary>The grey, padlocked filling of a notch that has not been bought yet.</summary>
internal static class Plug
{
    /// <param name="seat">Where a ball would lie in the open notch.</param>
    public static SceneObject Of(Figure figure, Vector2 seat, float lockAngle) =>
        figure.Solid("Plug", Paints.Plastic(Palette.Grey), seat)
            .With(Decal.Of(Icons.Lock, default, 0.27f, Depth.Fittings).Turned(lockAngle))
            .With(new GearPlaceHolder());
}
