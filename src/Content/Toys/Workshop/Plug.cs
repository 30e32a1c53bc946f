namespace Zumbralo.Content.Toys.Workshop;

/// <summary>The grey, padlocked filling of a notch that has not been bought yet.</summary>
internal static class Plug
{
    /// <param name="seat">Where it sits. A ball that lies there when the notch closes is sent back.</param>
    public static SceneObject Of(Figure figure, Vector2 seat, float lockAngle) =>
        figure.Solid("Plug", Paints.Plastic(Palette.Grey), seat)
            .With(Decal.Of(Icons.Lock, default, 0.27f, Depth.Fittings).Turned(lockAngle))
            .With(new GearPlaceHolder());

    /// <summary>Opposite notches open in turn, so that balls come out evenly at every level.</summary>
    /// <param name="notches">An even number of them, in their order round the feeder.</param>
    public static IEnumerable<T> InOpeningOrder<T>(T[] notches) =>
        Enumerable.Range(0, notches.Length).Select(i => notches[i / 2 + i % 2 * (notches.Length / 2)]);
}
