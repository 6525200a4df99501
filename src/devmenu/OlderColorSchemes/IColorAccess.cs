namespace Ductlander.DevMenu.ColorSchemeEditor;

/// <summary>
/// Reads and writes the colours of one kind of thing. Any other target is left alone, and gives null.
/// </summary>
public interface IColorAccess
{
    bool IsGradientApplicable => false;

    int ColorsCount => 1;

    void SetColor(object? target, Color[] colors);

    Color[]? GetColor(object? target);

    string GetColorFieldNameByIndex(int index) => "Color";

    void SetGradient(object? target, Gradient gradient) { }

    Gradient? GetGradient(object? target) => null;
}

/// <summary>The colour of a graphic.</summary>
public abstract class GraphicColorAccess<TGraphic> : IColorAccess
    where TGraphic : Graphic
{
    public void SetColor(object? target, Color[] colors) => (target as TGraphic)?.Color = colors.FirstOrDefault();

    public Color[]? GetColor(object? target) => target is TGraphic graphic ? [graphic.Color] : null;
}

/// <summary>The colour of an image.</summary>
public sealed class UiImageColorAccess : GraphicColorAccess<Image>;

/// <summary>The colour of a label's text.</summary>
public sealed class GlyphmarkColorAccess : GraphicColorAccess<Label>;

/// <summary>The colour of a text in the world.</summary>
public sealed class TextMeshColorAccess : IColorAccess
{
    public void SetColor(object? target, Color[] colors) => (target as TextMesh)?.Color = colors.FirstOrDefault();

    public Color[]? GetColor(object? target) => target is TextMesh text ? [text.Color] : null;
}

/// <summary>The two ends of a line, and the gradient between them.</summary>
public sealed class LineRendererColorAccess : IColorAccess
{
    public bool IsGradientApplicable => true;

    public int ColorsCount => 2;

    public void SetColor(object? target, Color[] colors)
    {
        if (target is not LineRenderer line)
            return;

        if (colors is [var start, ..])
            line.StartColor = start;
        if (colors is [_, var end, ..])
            line.EndColor = end;
    }

    public Color[]? GetColor(object? target) => target is LineRenderer line ? [line.StartColor, line.EndColor] : null;

    public string GetColorFieldNameByIndex(int index) => index == 0 ? "StartColor" : "EndColor";

    public void SetGradient(object? target, Gradient gradient)
    {
        if (target is LineRenderer line && gradient.Stops is [_, _, ..])
            line.ColorGradient = gradient;
    }

    public Gradient? GetGradient(object? target) => (target as LineRenderer)?.ColorGradient;
}
