namespace Zumbralo.Engine.Graphics;

/// <summary>Runs set into lines in a box around the origin, and shrunk as far as it takes to fit.</summary>
internal sealed class TextLayout
{
    private const float ShrinkStep = 0.93f;
    private const float SmallestWrappedScale = 0.3f;

    // How far a letter may reach out of its line, as a share of its size.
    private const float Overhang = 0.2f;

    private readonly TextStyle style;
    private readonly List<List<TextRun>> lines = [];

    public TextLayout(string text, TextStyle style, Vector2 box)
    {
        this.style = style;
        var runs = RichText.Parse(text, style);
        BreakLines(runs, style.Wraps ? box.X : float.PositiveInfinity);
        while (style.Wraps && Height * Scale > box.Y && Scale > SmallestWrappedScale)
        {
            Scale *= ShrinkStep;
            BreakLines(runs, box.X / Scale);
        }

        Scale = Math.Clamp(Math.Min(box.X / (lines.Max(WidthOf) + 1e-3f), box.Y / Height), 1e-3f, Scale);
        Place(box / Scale);
    }

    /// <summary>What all sizes and positions are to be multiplied by.</summary>
    public float Scale { get; } = 1f;

    /// <summary>Each run with the left end of its baseline, y up.</summary>
    public List<(TextRun Run, Vector2 Origin)> Runs { get; } = [];

    /// <summary>Around the letters and their outline, already scaled.</summary>
    public Rect Bounds { get; private set; }

    private float Height => lines.Sum(HeightOf);

    private static float WidthOf(List<TextRun> line) => line.Sum(run => GameFont.WidthOf(run));

    private float SizeOf(List<TextRun> line) => line.Count == 0 ? style.Size : line.Max(run => run.Size);

    private float HeightOf(List<TextRun> line) => SizeOf(line) * GameFont.LineHeight * style.LineSpacing;

    private void BreakLines(List<TextRun> runs, float width)
    {
        lines.Clear();
        lines.Add([]);
        foreach (var run in runs)
        {
            if (run.IsLineBreak)
            {
                lines.Add([]);
                continue;
            }

            lines[^1].Add(run);
            if (style.Wraps && !run.IsBlank && WidthOf(lines[^1]) > width)
                MoveLastWordDown(lines[^1]);
        }
    }

    private void MoveLastWordDown(List<TextRun> line)
    {
        var blank = line.FindLastIndex(run => run.IsBlank);
        if (blank < 0)
            return;

        lines.Add(line[(blank + 1)..]);
        line.RemoveRange(blank, line.Count - blank);
    }

    private void Place(Vector2 box)
    {
        var (row, column) = Math.DivRem((int)style.Alignment, 3);
        var top = box.Y / 2f - (box.Y - Height) * row / 2f;
        var (widest, largest) = (lines.Max(WidthOf), lines.Max(SizeOf));
        var block = new Rect(LeftOf(widest), top - Height, widest, Height);
        var fringe = largest * (Overhang + style.OutlineWidth + style.OutlineDrop);
        Bounds = block.Grown(fringe).Transformed(Matrix3x2.CreateScale(Scale));
        foreach (var line in lines)
        {
            // Capitals and digits are centred in the line, since that is what labels are made of.
            var baseline = top - (HeightOf(line) + SizeOf(line) * GameFont.CapHeight) / 2f;
            var pen = new Vector2(LeftOf(WidthOf(line)), baseline);
            foreach (var run in line)
            {
                Runs.Add((run, pen));
                pen.X += GameFont.WidthOf(run);
            }

            top -= HeightOf(line);
        }

        float LeftOf(float width) => (box.X - width) * column / 2f - box.X / 2f;
    }
}
