using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zumbralo.Engine.Graphics;

/// <summary>
/// What stands still under a camera's moving pictures, kept as one picture of the whole screen, so that a frame
/// copies it once in place of drawing each of its renderers. A renderer joins it once it has laid the same pixels
/// for a while and nothing that moves lies under it; the picture is mended where one joins or leaves. A plain fill
/// that grows or shrinks, as a toy's board does while its floor sinks, stays in it and is mended where its edges moved.
/// </summary>
internal sealed class StillLayer : IDisposable
{
    // Long enough that a pin which swells when it is struck does not join between two strikes.
    private const int SettleFrames = 30;

    // Mending more than this share of the screen costs about as much as painting it afresh.
    private const float MostMended = 0.5f;

    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly Dictionary<Renderer, Track> tracks = [];
    private readonly List<Entry> entries = [];
    private readonly List<Rect> moving = [];
    private readonly List<Rect> changes = [];

    /// <summary>Where a renderer of the layer laid a plain fill over a new rectangle this frame.</summary>
    private readonly List<(Renderer Renderer, Rect Area)> refilled = [];
    private HashSet<Renderer> members = [];
    private HashSet<Renderer> lastMembers = [];
    private readonly SKPaint copyPaint = new() { BlendMode = SKBlendMode.Src };
    private List<PaintOp> ops = [];
    private List<PaintOp> lastOps = [];
    private List<(Renderer Renderer, Rect Reach)> layered = [];
    private List<(Renderer Renderer, Rect Reach)> lastLayered = [];
    private SKSurface? surface;

    /// <summary>The surface's own pixels, seen as an image without a copy; they change only between frames.</summary>
    private SKImage? picture;
    private bool isPainted;
    private bool isReordered;
    private SKSizeI size;
    private long frame;

    /// <summary>Draws the renderers in this order over the whole canvas, on black.</summary>
    public void Draw(Painter painter, List<Renderer> renderers, SKCanvas canvas, Rect screen)
    {
        frame++;
        Record(painter, renderers, screen);
        Choose();
        if (layered.Count > 0)
        {
            Mend(painter, screen);
            canvas.DrawImage(picture, 0f, 0f, Exact, copyPaint);
        }
        else
        {
            // It was not mended as its renderers left, so it is painted afresh when any come back.
            isPainted = false;
            canvas.Clear(SKColors.Black);
        }

        foreach (var entry in entries)
        {
            if (!entry.IsLayered)
                painter.Replay(ops, entry.Start, entry.Count, canvas);
        }

        Forget();
    }

    public void Dispose()
    {
        picture?.Dispose();
        surface?.Dispose();
        copyPaint.Dispose();
    }

    private void Record(Painter painter, List<Renderer> renderers, Rect screen)
    {
        ops.Clear();
        entries.Clear();
        refilled.Clear();
        foreach (var renderer in renderers)
        {
            var start = ops.Count;
            painter.Record(renderer, ops);
            var count = ops.Count - start;
            ref var track = ref CollectionsMarshal.GetValueRefOrAddDefault(tracks, renderer, out _);
            var isSame = track.Frame == frame - 1 && IsSame(renderer, track.Start, track.Count, start, count, screen);
            track.Quiet = isSame ? track.Quiet + 1 : 0;
            (track.Start, track.Count, track.Frame) = (start, count, frame);
            entries.Add(new Entry(renderer, start, count, ReachOf(start, count, screen), track.Quiet >= SettleFrames));
        }
    }

    /// <summary>
    /// Whether it did the same as in the frame before, or the same but for upright plain fills of the same colour over
    /// other rectangles, whose pixels changed only between the old edges and the new; those bands are noted.
    /// </summary>
    private bool IsSame(Renderer renderer, int beforeStart, int beforeCount, int start, int count, Rect screen)
    {
        if (beforeCount != count)
            return false;

        var found = refilled.Count;
        for (var i = 0; i < count; i++)
        {
            var (before, now) = (lastOps[beforeStart + i], ops[start + i]);
            if (before.IsSameAs(now))
                continue;

            if (!IsUprightFill(before) || !IsUprightFill(now) || before.Color != now.Color)
            {
                refilled.RemoveRange(found, refilled.Count - found);
                return false;
            }

            AddDifference(renderer, before.Reach(screen), now.Reach(screen), screen);
        }

        return true;
    }

    private static bool IsUprightFill(in PaintOp op) => op.Kind == PaintOpKind.FillRect && Painter.IsUpright(op.Matrix);

    /// <summary>
    /// The bands of the box around both that lie outside either, where the two differ, with the pixel inside each moved
    /// edge, which it now covers more or less of.
    /// </summary>
    private void AddDifference(Renderer renderer, Rect before, Rect now, Rect screen)
    {
        var (all, both) = (before.Union(now), Within(before, now));
        if (!both.HasArea)
        {
            Add(before);
            Add(now);
            return;
        }

        Add(Rect.Between(all.Min, new Vector2(all.Max.X, both.Y)));
        Add(Rect.Between(new Vector2(all.X, both.Max.Y), all.Max));
        Add(Rect.Between(new Vector2(all.X, both.Y), new Vector2(both.X, both.Max.Y)));
        Add(Rect.Between(new Vector2(both.Max.X, both.Y), new Vector2(all.Max.X, both.Max.Y)));

        void Add(Rect band)
        {
            if (!band.HasArea)
                return;

            var seen = Within(band.Grown(1f), screen);
            if (seen.HasArea)
                refilled.Add((renderer, seen));
        }
    }

    private Rect? ReachOf(int start, int count, Rect screen)
    {
        Rect? reach = null;
        for (var i = start; i < start + count; i++)
        {
            var own = Within(ops[i].Reach(screen), screen);
            if (own.HasArea)
                reach = reach is { } sofar ? sofar.Union(own) : own;
        }

        return reach;
    }

    private static Rect Within(Rect box, Rect screen)
    {
        var (min, max) = (Vector2.Max(box.Min, screen.Min), Vector2.Min(box.Max, screen.Max));
        return min.X < max.X && min.Y < max.Y ? Rect.Between(min, max) : default;
    }

    // A still renderer may be painted early, into the layer, only if nothing drawn before it and left out of the
    // layer lies where it does.
    private void Choose()
    {
        moving.Clear();
        layered.Clear();
        members.Clear();
        for (var i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            var isCovering = entry.IsSettled && Overlaps(entry.Reach);
            if (isCovering)
            {
                // It must then keep clear for as long as it took to settle, or it would come and go as, say, a
                // wheel under it turns.
                CollectionsMarshal.GetValueRefOrNullRef(tracks, entry.Renderer).Quiet = 0;
            }

            if (entry.IsSettled && !isCovering)
            {
                entries[i] = entry with { IsLayered = true };
                layered.Add((entry.Renderer, entry.Reach ?? default));
                members.Add(entry.Renderer);
            }
            else if (entry.Reach is { } reach)
            {
                moving.Add(reach);
            }
        }
    }

    private bool Overlaps(Rect? reach)
    {
        if (reach is not { } box)
            return false;

        foreach (var other in moving)
        {
            if (box.Overlaps(other))
                return true;
        }

        return false;
    }

    private void Mend(Painter painter, Rect screen)
    {
        var wanted = new SKSizeI((int)screen.Width, (int)screen.Height);
        if (surface is null || size != wanted)
        {
            picture?.Dispose();
            surface?.Dispose();
            var info = new SKImageInfo(wanted.Width, wanted.Height, SKImageInfo.PlatformColorType, SKAlphaType.Opaque);
            (surface, size) = (SKSurface.Create(info), wanted);
            using var pixels = surface.PeekPixels();
            picture = SKImage.FromPixels(pixels);
            isPainted = false;
        }

        if (!isPainted)
        {
            Paint(painter, screen);
            return;
        }

        FindChanges();
        var mended = 0f;
        foreach (var area in changes)
            mended += area.Width * area.Height;

        if (mended > MostMended * screen.Width * screen.Height || isReordered)
        {
            Paint(painter, screen);
            return;
        }

        foreach (var area in changes)
            Paint(painter, area);
    }

    /// <summary>Lists where the layer's picture is wrong: around each renderer that joined or left it.</summary>
    private void FindChanges()
    {
        changes.Clear();
        isReordered = false;
        foreach (var (renderer, reach) in layered)
        {
            if (!lastMembers.Contains(renderer))
                Add(reach);
        }

        foreach (var (renderer, reach) in lastLayered)
        {
            if (!members.Contains(renderer))
                Add(reach);
        }

        foreach (var (renderer, area) in refilled)
        {
            if (members.Contains(renderer) && lastMembers.Contains(renderer))
                Add(area);
        }

        // The renderers in both must also be in the same order.
        var (next, last) = (0, 0);
        while (next < layered.Count && last < lastLayered.Count && !isReordered)
        {
            if (!lastMembers.Contains(layered[next].Renderer))
                next++;
            else if (!members.Contains(lastLayered[last].Renderer))
                last++;
            else
                isReordered = layered[next++].Renderer != lastLayered[last++].Renderer;
        }

        // Areas that overlap are mended as one, so that none is painted twice.
        void Add(Rect reach)
        {
            if (!reach.HasArea)
                return;

            for (var i = changes.Count - 1; i >= 0; i--)
            {
                if (changes[i].Overlaps(reach))
                {
                    reach = reach.Union(changes[i]);
                    changes.RemoveAt(i);
                }
            }

            changes.Add(reach);
        }
    }

    private void Paint(Painter painter, Rect area)
    {
        var target = surface!.Canvas;
        var box = SKRectI.Ceiling(area.ToSkia(), outwards: true);
        target.Save();
        target.ClipRect(box);
        target.Clear(SKColors.Black);
        foreach (var entry in entries)
        {
            if (entry.IsLayered && entry.Reach is { } reach && reach.Overlaps(area))
                painter.Replay(ops, entry.Start, entry.Count, target);
        }

        target.RestoreToCount(1);
        isPainted = true;
    }

    private void Forget()
    {
        foreach (var (renderer, track) in tracks)
        {
            if (track.Frame != frame)
                tracks.Remove(renderer);
        }

        (ops, lastOps) = (lastOps, ops);
        (layered, lastLayered) = (lastLayered, layered);
        (members, lastMembers) = (lastMembers, members);
    }

    private struct Track
    {
        public int Start;
        public int Count;
        public int Quiet;
        public long Frame;
    }

    private readonly record struct Entry(Renderer Renderer, int Start, int Count, Rect? Reach, bool IsSettled)
    {
        public bool IsLayered { get; init; }
    }
}
