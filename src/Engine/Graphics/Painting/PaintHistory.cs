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
        return wasSteady;
    }
}
