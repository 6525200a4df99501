using Ductlander.UiKit;

namespace Ductlander.Content;

/// <summary>
/// Gold leads on, green is a gain, red closes, blue and violet are for the rest, and grey cannot be pressed.
/// </summary>
public enum ButtonColor
{
    Gold,
    Green,
    Blue,
    Red,
    Violet,
    Grey,
}

public static partial class Theme
{
    /// <summary>The height at which the buttons' art is drawn at its own size.</summary>
    private const float FullButtonHeight = 180;
    private const float ButtonDepth = 20;
    private const float ButtonShadow = 10;

    /// <summary>A thick button that sinks when pressed, with an icon, a caption or both.</summary>
    public static Button AddButton(
        this Scenode parent,
        string name,
        ButtonColor color,
        UiRect place,
        string? caption = null,
        string? icon = null
    )
    {
        var slab = parent.AddSlab(name, color, place);
        var button = slab.MakeButton();
        slab.Add(
            new SinkingFace
            {
                Face = slab.Find("Face")!.Require<UiRect>(),
                Depth = ButtonDepth * 0.75f * ArtScale(place),
            }
        );

        if (icon is not null)
            slab.Front.AddPicture(
                "Icon",
                Art("Icons/" + icon),
                Square(place.Height * (caption is null ? 0.64f : 0.54f))
            );
        if (caption is not null)
            slab.Front.AddWord("Caption", caption, CaptionSize(place));
        return button;
    }

    /// <summary>The look of a button alone.</summary>
    public static Scenode AddSlab(this Scenode parent, string name, ButtonColor color, UiRect place)
    {
        var scale = ArtScale(place);
        var slab = parent.AddChild(name, place);
        var underside = UiRect.Stretched(new Insets(Top: ButtonDepth * scale, Bottom: -ButtonShadow * scale));
        slab.AddPicture("Base", Art($"Buttons/{color}Base"), underside).BorderScale = scale;

        var face = slab.AddPicture(
            "Face",
            Art($"Buttons/{color}Face"),
            UiRect.Stretched(new Insets(Bottom: ButtonDepth * scale))
        );
        face.BorderScale = scale;
        face.Node.AddRow("Front", UiRect.Stretched(new Insets(Bottom: 4)), spacing: 16 * scale);
        return slab;
    }

    /// <summary>The quiet way out of an offer: a line of text that can be pressed.</summary>
    public static Button AddLink(this Scenode parent, string name, string text, UiRect place, bool isOnPaper = false)
    {
        var link = parent.AddChild(name, place);
        link.Add<ButtonScaleBehaviour>();
        if (isOnPaper)
            link.AddText("Text", text, Whole(), size: 46);
        else
            link.AddHeading("Text", text, 54, Whole(), Lilac);
        return link.MakeButton();
    }

    /// <summary>The red cross on the top right corner of a panel.</summary>
    public static Button AddCloseButton(this Scenode panel) =>
        panel.AddButton("Close", ButtonColor.Red, TopRight(64, 58, 136, 146), icon: "Close");

    /// <summary>Makes an object's whole rectangle a button that clicks, whatever it looks like.</summary>
    public static Button MakeButton(this Scenode node)
    {
        node.Add(new Image { Color = Color.Clear });
        node.Add<ButtonSound>();
        return node.Add<Button>();
    }

    /// <summary>A red mark on a corner that asks for attention.</summary>
    public static Image AddAlert(this Scenode parent)
    {
        var alert = parent.AddPicture("Alert", Art("Icons/Alert"), TopRight(14, 14, 68, 68));
        alert.Node.Breathing(by: 0.18f, seconds: 0.9f);
        return alert;
    }

    /// <summary>The size of the letters on a button of this height.</summary>
    public static float CaptionSize(UiRect button) => button.Height * 0.42f;

    private static float ArtScale(UiRect button) => MathF.Min(button.Height / FullButtonHeight, 1.1f);

    extension(Scenode button)
    {
        /// <summary>The row on a button's face, which holds its icons and words.</summary>
        public Scenode Front => button.Find("Face/Front")!;
    }
}
