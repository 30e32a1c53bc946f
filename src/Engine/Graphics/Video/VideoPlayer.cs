namespace Zumbralo.Engine.Graphics;

/// <summary>
/// Loops an animated WebP or GIF from the web in real time, cropped to fill its rectangle. While the clip is on its
/// way, and when it is missing, too large or damaged, nothing is drawn.
/// </summary>
public sealed class VideoPlayer : Renderer
{
    private VideoStream? stream;
    private Shape? outline;

    /// <summary>
    /// An http or https address. Setting it starts the download, also while the object is inactive; setting the
    /// same address again only retries a clip that failed.
    /// </summary>
    public string Url
    {
        get;
        set
        {
            if (field == value && stream is { IsClosed: false })
                return;

            field = value;
            stream?.Dispose();
            stream = Download(value);
        }
    } = "";

    public float CornerRadius { get; init; }

    public bool HasPicture => stream?.Current is not null;

    public override Rect LocalBounds => SceneObject.RectTransform.Rect;

    internal override void Draw(Painter painter, float opacity)
    {
        if (stream?.Current?.Image is not { } image)
            return;

        var box = LocalBounds;
        if (outline?.Bounds != box)
            outline = Shape.Box(box, CornerRadius);

        var size = new Vector2(image.Width, image.Height);
        var covering = Rect.Around(box.Center, size * Math.Max(box.Width / size.X, box.Height / size.Y));
        var toPixels = painter.ToPixels(Transform.LocalToWorld);
        painter.PushClip(outline, toPixels);
        painter.Draw(image, covering, toPixels, opacity);
        painter.PopClip();
    }

    protected override void OnFrame() => stream?.Advance(Clock.RealDeltaTime);

    protected override void OnDestroyed() => stream?.Dispose();

    private static VideoStream Download(string url)
    {
        var clip = new VideoStream();
        Http.Get(url, answer =>
        {
            if (answer.IsSuccess)
                clip.Open(answer.Bytes);
            else
                clip.Fail(answer.Error);
        });
        return clip;
    }
}
