namespace Ductlander.Content;

/// <summary>
/// The look that all screens share, as small builders that add a named child to an object. Lengths are logical pixels.
/// A place names the centre of a thing, counted inwards from an edge of its parent, and then its size.
/// </summary>
public static partial class Theme
{
    public static readonly Color Ink = Color.Hex(0x241539);
    public static readonly Color Gold = Color.Hex(0xffd94a);
    public static readonly Color Remedy = Color.Hex(0x59ff7a);
    public static readonly Color Poison = Color.Hex(0xff3d45);
    public static readonly Color Lilac = Color.Hex(0xcdb9ff);

    private const float InkOutline = 0.115f;
    private const float InkShadow = 0.07f;

    private static readonly Color TextOnPaper = Color.Hex(0x4a2f7a);

    public static UiRect Middle(float right, float up, float width, float height) =>
        UiRect.At(Anchors.Center, new Vector2(right, up), new Vector2(width, height));

    public static UiRect Top(float right, float down, float width, float height) =>
        UiRect.At(Anchors.Top, new Vector2(right, -down), new Vector2(width, height));

    public static UiRect Bottom(float right, float up, float width, float height) =>
        UiRect.At(Anchors.Bottom, new Vector2(right, up), new Vector2(width, height));

    public static UiRect Left(float right, float width, float height) =>
        UiRect.At(Anchors.Left, new Vector2(right, 0), new Vector2(width, height));

    public static UiRect Right(float left, float width, float height) =>
        UiRect.At(Anchors.Right, new Vector2(-left, 0), new Vector2(width, height));

    public static UiRect TopLeft(float right, float down, float width, float height) =>
        UiRect.At(Anchors.TopLeft, new Vector2(right, -down), new Vector2(width, height));

    public static UiRect TopRight(float left, float down, float width, float height) =>
        UiRect.At(Anchors.TopRight, new Vector2(-left, -down), new Vector2(width, height));

    /// <summary>A square in the middle of its parent.</summary>
    public static UiRect Square(float side) => UiRect.Sized(new Vector2(side));

    /// <summary>All of its parent, but for a margin.</summary>
    public static UiRect Whole(float margin = 0) => UiRect.Stretched(Insets.All(margin));

    /// <summary>A sprite under <c>assets/art/Ui</c>, such as "Icons/Gear".</summary>
    public static Sprite Art(string path) => Resources.Require<Sprite>("Textures/Ui/" + path);

    public static Sprite Tickets => Resources.Require<Sprite>("Textures/Common/Common_Tickets");

    /// <summary>The root of a templet of its own.</summary>
    public static Scenode NewTemplet(string name, UiRect place) =>
        new Scenode(name) { Layer = Layers.Ui }
            .Add(place)
            .Node;

    /// <summary>
    /// A picture that takes no input. A nine-slice fills its place, and any other keeps its proportions.
    /// </summary>
    public static Image AddPicture(
        this Scenode parent,
        string name,
        Sprite? sprite,
        UiRect place,
        Color? tint = null
    ) =>
        parent
            .AddChild(name, place)
            .Add(
                new Image
                {
                    Sprite = sprite,
                    Color = tint ?? Color.White,
                    PreserveAspect = sprite is null || sprite.Border == Vector4.Zero,
                    RaycastTarget = false,
                }
            );

    /// <summary>
    /// A part of a sheet, at the size and in the place that it was drawn in, turning about its pivot.
    /// </summary>
    public static Image AddSheetPart(this Scenode parent, string path)
    {
        var sprite = Art(path);
        var place = new UiRect
        {
            Pivot = sprite.Pivot,
            SizeDelta = sprite.Size,
            AnchoredPosition = sprite.Origin * sprite.UnitsPerWorldUnit,
        };
        return parent.AddPicture(Path.GetFileName(path), sprite, place);
    }

    /// <summary>Fat white letters with an ink outline, which shrink rather than leave their place.</summary>
    public static Label AddHeading(
        this Scenode parent,
        string name,
        string text,
        float size,
        UiRect place,
        Color? color = null
    ) =>
        parent
            .AddChild(name, place)
            .Add(
                new Label
                {
                    Text = text,
                    FontSize = size,
                    LineHeight = 1.1f,
                    Color = color ?? Color.White,
                    Outline = InkOutline,
                    Shadow = InkShadow,
                    OutlineColor = Ink,
                    ShrinksToFit = true,
                }
            );

    /// <summary>Running text on a panel's paper.</summary>
    public static Label AddText(this Scenode parent, string name, string text, UiRect place, float size = 52) =>
        parent
            .AddChild(name, place)
            .Add(
                new Label
                {
                    Text = text,
                    Font = Font.ExtraBold,
                    FontSize = size,
                    Color = TextOnPaper,
                    Wraps = true,
                    ShrinksToFit = true,
                }
            );

    /// <summary>An object whose children stand side by side about its middle.</summary>
    public static Scenode AddRow(this Scenode parent, string name, UiRect place, float spacing) =>
        parent.AddChild(name, place).Add(new RowLayout { Spacing = spacing, Alignment = Anchors.Center }).Node;

    /// <summary>A heading that is as wide as its text, for a row.</summary>
    public static Label AddWord(this Scenode row, string name, string text, float size, Color? color = null)
    {
        var word = row.AddHeading(name, text, size, Square(size), color);
        word.ShrinksToFit = false;
        word.Node.Add(new ContentFitter { FitsWidth = true });
        return word;
    }

    /// <summary>Switches an object off in its templet.</summary>
    public static Scenode Hidden(this Scenode node)
    {
        node.Active = false;
        return node;
    }

    /// <summary>Turns an object counter-clockwise.</summary>
    public static Scenode Tilted(this Scenode node, float degrees)
    {
        node.LocalRotation = Rotations.Roll(degrees);
        return node;
    }
}
