namespace Rendo;

/// <summary>Draws one line of text, centred on its object, in that object's xy plane.</summary>
public sealed class TextMesh : Renderer
{
    public string Text { get; set; } = "";

    public Color Color { get; set; } = Color.White;

    /// <summary>The size of an em, in its object's units.</summary>
    public float FontSize { get; set; } = 1;

    protected internal override void Draw(DrawList list)
    {
        var font = Font.Black;
        list.Use(font.MaterialGrownBy(0), null, Node.LocalToWorld);
        font.AddLine(list, Text, new Vector2(font.WidthOf(Text), font.CapHeight) * -FontSize / 2, FontSize, Color);
    }
}
