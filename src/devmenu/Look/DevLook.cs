namespace Ductlander.DevMenu;

/// <summary>
/// The colours, measures and plain parts of both menus. A widget is a card that holds lines of one height.
/// </summary>
internal static class DevLook
{
    public const float LineHeight = 100;
    public const float ControlHeight = 72;
    public const float Gap = 12;

    /// <summary>The share of a card's width at which the caption ends and the control begins.</summary>
    public const float Middle = 0.5f;

    // Over the game, its loader too, and under what stands for the system's own windows.
    public const int MenuOrder = 20_000;

    private const float Margin = 24;
    private const float TextSize = 36;

    public static readonly Color Backdrop = Color.Hex(0x0c0e13);
    public static readonly Color Card = Color.Hex(0x1c202a);
    public static readonly Color Well = Color.Hex(0x0f1117);
    public static readonly Color Raised = Color.Hex(0x363d4f);
    public static readonly Color Accent = Color.Hex(0x4fb4ff);
    public static readonly Color Bright = Color.Hex(0xe9edf5);
    public static readonly Color Dim = Color.Hex(0x8b95aa);

    public static Sprite Art(string part) => Resources.Require<Sprite>($"Textures/DevMenu/{part}");

    /// <summary>A place on a line of a card, between two shares of its width.</summary>
    public static UiRect Span(float from, float to, int line = 0, int lines = 1)
    {
        var (left, right) = (from == 0 ? Margin : Gap / 2, to == 1 ? Margin : Gap / 2);
        return new UiRect
        {
            AnchorMin = new Vector2(from, 1),
            AnchorMax = new Vector2(to, 1),
            AnchoredPosition = new Vector2((left - right) / 2, -(line + lines / 2f) * LineHeight),
            SizeDelta = new Vector2(-left - right, ControlHeight + (lines - 1) * LineHeight),
        };
    }

    /// <summary>A place in a column, which gives it its width.</summary>
    public static UiRect Lines(float count = 1) => UiRect.Sized(new Vector2(Screen.Width, count * LineHeight));

    public static UiRect Square(float side) => UiRect.Sized(new Vector2(side));

    /// <summary>The root of a widget that is so many lines high.</summary>
    public static Scenode NewCard(string name, int lines = 1) =>
        new Scenode(name).Add(Lines(lines)).Node.AddBox(Card).Node;

    /// <summary>The root of a widget that is as high as the rows in it.</summary>
    public static Scenode NewStack(string name) => NewCard(name).Stacking();

    public static Scenode NewOverlay(string name, int order = MenuOrder) => UiNodes.NewOverlay(name, order);

    extension(Scenode node)
    {
        /// <summary>Makes it a column that is as high as its children.</summary>
        public Scenode Stacking(float spacing = 0, Insets padding = default)
        {
            node.Add(
                new ColumnLayout
                {
                    StretchesChildren = true,
                    Spacing = spacing,
                    Padding = padding,
                }
            );
            return node.Add(new ContentFitter { FitsHeight = true }).Node;
        }

        /// <summary>Puts another widget into this stack, without a card of its own.</summary>
        public T Holding<T>(T widget)
            where T : Scenelet
        {
            widget.Node.Get<Image>()?.DestroyImmediately();
            widget.Node.SetParent(node, keepWorldPose: false);
            return widget;
        }

        public Image AddBox(Color color) => node.Add(new Image { Sprite = Art("box"), Color = color });

        public Image AddBox(string name, UiRect place, Color color) => node.AddChild(name, place).AddBox(color);

        public Image AddIcon(string part, Color color, UiRect? place = null) =>
            node.AddChild("Icon", place ?? Square(48))
                .Add(
                    new Image
                    {
                        Sprite = Art(part),
                        Color = color,
                        RaycastTarget = false,
                    }
                );

        public Label AddText(string name, UiRect place, Vector2 alignment, string text = "", Color? color = null) =>
            node.AddChild(name, place)
                .Add(
                    new Label
                    {
                        Text = text,
                        Font = Font.ExtraBold,
                        FontSize = TextSize,
                        Color = color ?? Bright,
                        Alignment = alignment,
                        ShrinksToFit = true,
                    }
                );

        /// <summary>The name of a widget, from the left of its first line.</summary>
        public Label AddCaption(float to = Middle) => node.AddText("Caption", Span(0, to), Anchors.Left);

        /// <summary>Makes it a window on a column that scrolls up and down.</summary>
        public ScrollView AddScrollingColumn(float spacing, Insets padding)
        {
            var column = node.AddChild(
                "Content",
                new UiRect
                {
                    AnchorMin = Anchors.TopLeft,
                    AnchorMax = Anchors.TopRight,
                    Pivot = Anchors.Top,
                }
            );
            node.Add<RectMask>();
            return node.Add(
                new ScrollView { Content = column.Stacking(spacing, padding).Require<UiRect>(), Horizontal = false }
            );
        }
    }
}
