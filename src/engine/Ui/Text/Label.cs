namespace Rendo;

/// <summary>
/// Shows a text, with an outline and a drop shadow if wanted. Capitals sit in the exact middle of their line.
/// </summary>
public sealed class Label : Graphic, IPreferredSize
{
    private const float ShrinkStep = 0.96f;
    private const float SmallestSize = 8;

    // Keeps a label that is exactly as wide as its text from wrapping or shrinking over a rounding error.
    private const float Slack = 0.01f;

    private readonly TextLines lines = new();
    private Request laidOut;
    private float fittedSize;

    public Label() => RaycastTarget = false;

    public string Text { get; set; } = "";

    public Font Font
    {
        get => field ?? Font.Black;
        set;
    }

    /// <summary>The size of an em.</summary>
    public float FontSize { get; set; } = 48;

    /// <summary>From one line to the next, in ems.</summary>
    public float LineHeight { get; set; } = 1.2f;

    /// <summary>Where the text lies in its rectangle: one of <see cref="Anchors"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchors.Center;

    public bool Wraps { get; set; }

    /// <summary>Whether a text that is too large for its rectangle is drawn smaller.</summary>
    public bool ShrinksToFit { get; set; }

    /// <summary>The thickness of the outline, in ems: 0.16 at most.</summary>
    public float Outline { get; set; }

    /// <summary>How far the shadow falls below the text, in ems.</summary>
    public float Shadow { get; set; }

    /// <summary>The colour of the outline and of the shadow.</summary>
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The size of an em as it is drawn, after any shrinking.</summary>
    public float DrawnFontSize
    {
        get
        {
            LayOut();
            return fittedSize;
        }
    }

    /// <summary>What the text takes as it is drawn.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            LayOut();
            return TextSize;
        }
    }

    private Vector2 TextSize => new Vector2(lines.Width, lines.Lines.Count * LineHeight) * fittedSize;

    /// <summary>
    /// The width of the start of a line of text in this label's font and size, as for placing a caret.
    /// </summary>
    public float WidthOf(ReadOnlySpan<char> text) => Font.WidthOf(text) * DrawnFontSize;

    protected internal override void Draw(DrawList list, float alpha)
    {
        LayOut();

        // The ink lies under the letters and would show through them, so it fades faster than they do.
        var opacity = Color.A * alpha;
        var ink = Faded(OutlineColor, opacity * opacity * opacity);
        if (Shadow > 0)
            AddGlyphs(list, Outline, Shadow, ink);
        if (Outline > 0)
            AddGlyphs(list, Outline, 0, ink);
        AddGlyphs(list, 0, 0, Color.WithAlpha(opacity));
    }

    private void LayOut()
    {
        var request = new Request(Text, Font, FontSize, LineHeight, Rect.Size, Wraps, ShrinksToFit);
        if (request == laidOut)
            return;

        laidOut = request;
        var room = Rect.Size + new Vector2(Slack);
        for (fittedSize = FontSize; ; fittedSize *= ShrinkStep)
        {
            lines.Break(Text, Font, Wraps ? room.X / fittedSize : float.PositiveInfinity);
            var fits = TextSize.X <= room.X && TextSize.Y <= room.Y && !lines.SplitsAWord;
            if (fits || !ShrinksToFit || fittedSize <= SmallestSize)
                return;
        }
    }

    private void AddGlyphs(DrawList list, float growth, float drop, Color color)
    {
        var (font, area) = (Font, Rect.Area);
        list.Use(font.MaterialGrownBy(growth), null, Node.LocalToWorld);

        var top = area.Y + (area.Height - TextSize.Y) * Alignment.Y + TextSize.Y;
        var baseline = top - ((LineHeight + font.CapHeight) / 2 + drop) * fittedSize;
        foreach (var line in lines.Lines)
        {
            var pen = new Vector2(area.X + (area.Width - line.Width * fittedSize) * Alignment.X, baseline);
            font.AddLine(list, Text.AsSpan(line.Start..line.End), pen, fittedSize, color);
            baseline -= LineHeight * fittedSize;
        }
    }

    /// <summary>Everything that the line breaks depend on.</summary>
    private readonly record struct Request(
        string Text,
        Font Font,
        float FontSize,
        float LineHeight,
        Vector2 Room,
        bool Wraps,
        bool ShrinksToFit
    );
}
