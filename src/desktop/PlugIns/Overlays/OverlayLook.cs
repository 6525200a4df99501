using Ductlander.Content;

namespace Ductlander.Desktop;

/// <summary>The pieces of what a phone's system would draw over the game.</summary>
internal static class OverlayLook
{
    public const float PopSeconds = 0.25f;

    private const int SortingOrder = 32_000;

    public static Sprite Part(string name) => Resources.Require<Sprite>($"Textures/System/Dialog/{name}");

    /// <summary>A dormant canvas above all of the game's.</summary>
    public static Scenode Canvas(string name) => UiNodes.NewOverlay(name, SortingOrder);

    /// <summary>A panel that is as tall as the column of things put into it.</summary>
    public static Scenode AddPanel(this Scenode parent, UiRect rect, Insets padding, bool takesPointer)
    {
        var panel = parent.AddChild("Panel", rect);
        panel.Add(new Image { Sprite = Part("Panel"), RaycastTarget = takesPointer });
        panel.Add(
            new ColumnLayout
            {
                Padding = padding,
                Spacing = 28,
                StretchesChildren = true,
            }
        );
        panel.Add(new ContentFitter { FitsHeight = true });
        return panel;
    }

    public static void AddParagraph(this Scenode panel, Label label)
    {
        var paragraph = panel.AddChild("Text", UiRect.Sized(panel.Require<UiRect>().Size));
        label.Wraps = true;
        paragraph.Add(label);
        paragraph.Add(new ContentFitter { FitsHeight = true });
    }

    public static Label Heading(string text, float size) =>
        new()
        {
            Text = text,
            FontSize = size,
            Outline = 0.12f,
            Shadow = 0.06f,
            OutlineColor = Theme.Ink,
        };

    public static Label Body(string text) =>
        new()
        {
            Text = text,
            Font = Font.ExtraBold,
            FontSize = 46,
        };
}
