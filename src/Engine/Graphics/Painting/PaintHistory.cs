namespace Zumbralo.Engine.Graphics;

/// <summary>How one drawing of one renderer was last painted, which tells whether it is being animated.</summary>
internal struct PaintHistory
{
    public BakedImage? Image;
    private Vector2 scale;
    private Color tint;
    private long frame;
    private long pass;
    private bool wasSteady;
    private Color restTint;

    /// <summary>The scale at which it last stood still.</summary>
    public Vector2 RestScale { readonly get; private set; }

    /// <summary>
    /// Notes this frame's look, and answers false when it differs from that of the frame before. Asked again while
    /// the same picture is drawn, it gives the same answer.
    /// </summary>
    /// <param name="drawPass">Counts the pictures drawn.</param>
    public bool IsSteady(Vector2 newScale, Color newTint, long drawPass)
    {
        if (drawPass == pass && Image is not null)
            return wasSteady;

        wasSteady = Image is null || Clock.Frame > frame + 1 || (newScale == scale && newTint == tint);
        (scale, tint, frame, pass) = (newScale, newTint, Clock.Frame, drawPass);
        if (wasSteady)
            (RestScale, restTint) = (newScale, newTint);
        return wasSteady;
    }

    /// <summary>
    /// Whether it is now smaller than when it last stood still, in the same colour, by no more than the share given:
    /// pressed, say.
    /// </summary>
    public readonly bool IsShrunkFromRest(Vector2 newScale, Color newTint, float leastShare) =>
        newTint == restTint
        && newScale.X <= RestScale.X && newScale.Y <= RestScale.Y
        && newScale.X >= RestScale.X * leastShare && newScale.Y >= RestScale.Y * leastShare;
}
