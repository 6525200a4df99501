namespace Rendo;

/// <summary>A text broken into lines. All lengths are in ems.</summary>
internal sealed class TextLines
{
    public List<Line> Lines { get; } = [];

    /// <summary>The width of the longest line.</summary>
    public float Width { get; private set; }

    /// <summary>Whether a word was too long for a line of its own.</summary>
    public bool SplitsAWord { get; private set; }

    /// <summary>Breaks at line feeds, and before the word that would pass <paramref name="maxWidth"/>.</summary>
    public void Break(string text, Font font, float maxWidth)
    {
        Lines.Clear();
        (Width, SplitsAWord) = (0, false);
        for (var start = 0; start <= text.Length; )
        {
            var line = NextLine(text, start, font, maxWidth);
            var isInsideWord = line.End < text.Length && text[line.End] is not (' ' or '\n');
            Lines.Add(line);
            Width = MathF.Max(Width, line.Width);
            SplitsAWord |= isInsideWord;
            start = isInsideWord ? line.End : line.End + 1;
        }
    }

    private static Line NextLine(string text, int start, Font font, float maxWidth)
    {
        var line = new Line(start, start, 0);
        Line? upToLastSpace = null;
        for (var i = start; i < text.Length && text[i] != '\n'; i++)
        {
            if (text[i] == ' ')
                upToLastSpace = line;

            var width = line.Width + font[text[i]].Advance + (i > start ? font.Kerning(text[i - 1], text[i]) : 0);
            if (width > maxWidth && i > start)
                return upToLastSpace ?? line;
            line = new Line(start, i + 1, width);
        }

        return line;
    }

    public readonly record struct Line(int Start, int End, float Width);
}
