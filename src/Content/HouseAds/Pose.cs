namespace Zumbralo.Content.HouseAds;

/// <summary>Where an actor stands, in units from the middle of the stage.</summary>
/// <param name="Tilt">Degrees, anticlockwise.</param>
/// <param name="Squash">Widens and flattens it by this share.</param>
internal readonly record struct Pose(float X, float Y, float Tilt = 0f, float Scale = 1f, float Squash = 0f)
{
    public void ApplyTo(RectTransform actor)
    {
        actor.AnchoredPosition = new Vector3(X, Y, 0f);
        actor.LocalEulerAngles = new Vector3(0f, 0f, Tilt);
        actor.LocalScale = new Vector3(Scale * (1f + Squash), Scale * (1f - Squash), 1f);
    }
}
