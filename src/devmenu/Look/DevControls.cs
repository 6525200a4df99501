/*
 * Assembles buttons, toggles, lists, sliders, inputs and a colour picker out of plain nodes, with
 * sizes, colours and art from DevLook. The builders extend Scenode: they add child nodes for the
 * look, then the component that drives them, and return what the caller has to wire up. Components
 * tend to come last because they are created with references to the nodes built before them. The
 * private helpers at the end hold what several builders share: the pressable face, the slider's
 * shortened area and the knob.
 */
using static Ductlander.DevMenu.DevLook;

namespace Ductlander.DevMenu;

/// <summary>The engine's controls in the menus' look.</summary>
internal static class DevControls
{
    private const float TextInset = 20;
    /// <summary>
    /// It also sets the size of an option's ring and of a dropdown's arrow, and the height of the
    /// text caret, so a change made for sliders shows in those too.
    /// </summary>
    private const float KnobSize = 44;
    private const float TrackHeight = 12;
    /// <summary>
    /// The open list has this height however many options there are; the rest are reached through
    /// its scrolling column.
    /// </summary>
    private const int ListLines = 7;

    /// <summary>One option of a list or of a radio group.</summary>
    public static Toggle OptionTemplet()
    {
        var row = new Scenode("Option").Add(Lines(0.8f)).Node;
        row.Add(new Image { Color = Color.Clear });
        // The ring below is centred 46 from the left and is 44 wide, so it ends at 68, and text
        // starting at 84 clears it by 16. Change these numbers together.
        row.AddText("Text", UiRect.Stretched(new Insets(Left: 84, Right: TextInset)), Anchors.Left);
        var ring = row.AddIcon("ring", Dim, UiRect.At(Anchors.Left, new Vector2(46, 0), new Vector2(KnobSize))).Node;
        // The disc is half the ring's size, 22 in 44, and it alone is the toggle's mark; the ring
        // stays as the empty state.
        return row.Add(new Toggle { Mark = ring.AddIcon("disc", Accent, Square(KnobSize / 2)).Node });
    }

    private static DropdownList ListTemplet()
    {
        // One above the menus' order, so that an open list is not covered by the menu it belongs
        // to.
        var root = NewOverlay("DropdownList", MenuOrder + 1);
        // A clear surface over the window with a button of its own, so a press beside the list
        // reaches DropdownList through Blocker.
        var blocker = root.AddChild("Blocker", UiRect.Stretched())
            .Add(new Image { Color = Color.Clear, CoversWindow = true });
        var list = root.AddBox("List", Lines(ListLines), Raised);
        return root.Add(
            new DropdownList
            {
                Blocker = blocker.Node.Add<Button>(),
                View = list.Node.AddScrollingColumn(0, Insets.Symmetric(0, Gap)),
                ItemTemplet = OptionTemplet(),
            }
        );
    }

    extension(Scenode node)
    {
        public (Button Button, Label Text) AddButton(string name, UiRect place, string text = "")
        {
            // The face comes from AddKey, which also tints it while pressed. The label is returned
            // as well, so the text can be left empty here and set later.
            var button = node.AddKey(name, place);
            return (
                button,
                button.Node.AddText("Text", UiRect.Stretched(Insets.Symmetric(Gap, 0)), Anchors.Center, text)
            );
        }

        public Button AddIconButton(string name, UiRect place, string icon)
        {
            var button = node.AddKey(name, place);
            button.Node.AddIcon(icon, Bright);
            return button;
        }

        /// <summary>The toggle at the right end of a first line that unfolds what lies under it.</summary>
        public Toggle AddFold()
        {
            var fold = node.AddBox("Fold", Span(0.89f, 1), Raised).Node;
            fold.AddIcon("down", Bright);
            // This second face fills the whole box, over the "down" arrow. As it is the toggle's
            // mark, showing or hiding this one node changes both the colour and the arrow.
            var open = fold.AddBox("Open", UiRect.Stretched(), Accent).Node;
            open.AddIcon("up", Well);
            return fold.Add(new Toggle { Mark = open });
        }

        /// <summary>A switch at the right end of a first line. The whole line can be pressed.</summary>
        public (Button Button, Image Track, Scenode On, Scenode Off) AddTumbler()
        {
            var size = new Vector2(116, 60);
            // The clear image spans the full line and the button is added to this same node, which
            // is why presses beside the track count.
            var line = node.AddChild("Switch", Span(0, 1)).Add(new Image { Color = Color.Clear }).Node;
            // The position is that of the centre, so half the width, 58, and half a gap are taken
            // off to keep the track's right edge just inside the line.
            var track = line.AddChild("Track", UiRect.At(Anchors.Right, new Vector2(-size.X / 2 - Gap / 2, 0), size))
                .Add(new Image { Sprite = Art("pill"), Color = Raised });
            var on = track
                .Node.AddChild("On", UiRect.Stretched())
                .Add(new Image { Sprite = Art("pill"), Color = Accent })
                .Node;
            on.AddIcon("disc", Color.White, Knob(Anchors.Right, -1));
            // On carries its own pill and knob, while Off is just the dim knob, with the bare
            // track as its background. The caller has to show one of the two at a time.
            return (line.Add<Button>(), track, on, track.Node.AddIcon("disc", Dim, Knob(Anchors.Left, 1)).Node);

            // Half the track's height, 30, is the distance of the knob's centre from its end. With
            // a knob of 44 that leaves 8 at the end, and the same 8 above and below. The sign
            // turns the offset inwards: -1 from the right, 1 from the left.
            UiRect Knob(Vector2 end, int inwards) =>
                UiRect.At(end, new Vector2(inwards * size.Y / 2, 0), new Vector2(KnobSize));
        }

        /// <summary>Two arrows with a text between them, on the right half of a first line.</summary>
        public (Button Left, Label Text, Button Right) AddStepper() =>
            (
                node.AddIconButton("Left", Span(Middle, 0.6f), "left"),
                node.AddText("Value", Span(0.6f, 0.89f), Anchors.Center),
                node.AddIconButton("Right", Span(0.89f, 1), "right")
            );

        public Dropdown AddDropdown(string name, UiRect place)
        {
            var box = node.AddBox(name, place, Well).Node;
            box.AddIcon("down", Dim, UiRect.At(Anchors.Right, new Vector2(-KnobSize, 0), new Vector2(KnobSize)));
            var caption = box.AddText(
                "Text",
                UiRect.Stretched(new Insets(Left: TextInset, Right: ControlHeight)),
                Anchors.Left
            );
            // A new list is built for this dropdown, under an overlay root of its own and not
            // under the box.
            return box.Add(new Dropdown { Caption = caption, ListTemplet = ListTemplet() });
        }

        public Slider AddSlider(string name, UiRect place)
        {
            var slider = node.AddSliderArea(name, place);
            slider.AddChild("Track", Track()).Add(new Image { Sprite = Art("pill"), Color = Raised });
            var fill = slider.AddChild("Fill", Track()).Add(new Image { Sprite = Art("pill"), Color = Accent });
            // The slider is given the rects of the fill and the knob, not of the track, which
            // stays at full length behind them.
            return slider.Add(new Slider { Fill = fill.Rect, Handle = slider.AddKnob("disc") });

            // Makes a new rect at each call, so the track does not share the one that the slider
            // gets as its fill. The anchors span the area, so a width delta of 0 means its full
            // width.
            static UiRect Track() =>
                new()
                {
                    AnchorMin = Anchors.Left,
                    AnchorMax = Anchors.Right,
                    SizeDelta = new Vector2(0, TrackHeight),
                };
        }

        public (TextInput Field, Label Placeholder) AddInput(string name, UiRect place, ContentType content)
        {
            var box = node.AddBox(name, place, Well).Node;
            // The mask cuts off whatever runs past the inset window, so long entries do not spill
            // over the edge of the box.
            var window = box.AddChild("Window", UiRect.Stretched(Insets.Symmetric(TextInset, 0))).Add<RectMask>().Node;
            var placeholder = window.AddText("Placeholder", UiRect.Stretched(), Anchors.Left, color: Dim);
            var text = window.AddText("Text", UiRect.Stretched(), Anchors.Left);
            // Otherwise a long entry would be made smaller to fit, instead of keeping its size and
            // being clipped by the window.
            text.ShrinksToFit = false;
            // A child of the text's node, so it is placed relative to the text.
            var caret = text
                .Node.AddChild("Caret", UiRect.At(Anchors.Left, default, new Vector2(4, KnobSize)))
                .Add(new Image { Color = Accent });
            var field = new TextInput
            {
                TextLabel = text,
                Caret = caret.Rect,
                Placeholder = placeholder.Node,
                ContentType = content,
            };
            // The field holds only the placeholder's node; the label is returned so that the
            // caller can set its wording.
            return (box.Add(field), placeholder);
        }

        /// <summary>Shows a colour over a chequerboard, through which its alpha is seen.</summary>
        public Image AddSwatch(UiRect place)
        {
            var board = node.AddChild("Swatch", place).Add(new Image { Sprite = Art("chequers") }).Node;
            // The returned image is the upper layer, so recolouring it leaves the board as it is.
            return board.AddBox("Color", UiRect.Stretched(), Color.White);
        }

        /// <summary>Three lines of shades and one of hues.</summary>
        public ColorPicker AddColorPicker(int firstLine, Graphic preview)
        {
            var field = node.AddChild("Shades", Span(0, 1, firstLine, lines: 3));
            // This slider has no fill: the strip of hues serves as its track, and only the marker
            // is handed over.
            var hues = node.AddSliderArea("Hue", Span(0, 1, firstLine + 3));
            hues.AddChild("Strip", UiRect.Stretched(Insets.Symmetric(0, TextInset))).Add<HueStrip>();
            return node.Add(
                new ColorPicker
                {
                    Shades = field.Add(new ShadeField { Marker = field.AddKnob("marker") }),
                    HueSlider = hues.Add(new Slider { Handle = hues.AddKnob("marker") }),
                    Preview = preview,
                }
            );
        }

        private Button AddKey(string name, UiRect place)
        {
            var face = node.AddBox(name, place, Raised);
            face.Node.Add(new PressedTint(face));
            return face.Node.Add<Button>();
        }

        // The knob overhangs both ends of a slider, which is made that much shorter.
        private Scenode AddSliderArea(string name, UiRect place)
        {
            // In a place 800 wide the area becomes 756, and a knob of 44 centred on either end
            // overhangs by 22. The clear "Reach" image is 22 wider on each side, so the full 800
            // can still be pressed.
            place.SizeDelta -= new Vector2(KnobSize, 0);
            var slider = node.AddChild(name, place);
            slider
                .AddChild("Reach", UiRect.Stretched(Insets.Symmetric(-KnobSize / 2, 0)))
                .Add(new Image { Color = Color.Clear });
            return slider;
        }

        // The knob starts centred on the left end of the node. Its rect is returned because the
        // slider or shade field that owns it needs it for placing the knob.
        private UiRect AddKnob(string part) =>
            node.AddIcon(part, Color.White, UiRect.At(Anchors.Left, default, new Vector2(KnobSize))).Rect;
    }

    private sealed class PressedTint(Image face) : Scenelet
    {
        /// <summary>
        /// The control is sought on this same node, where AddKey also puts the button. A press or
        /// release sets the colour outright, so a colour given to the face by other code lasts only
        /// until the next one.
        /// </summary>
        protected override void OnCreate() =>
            Node.Require<Control>().PressedChanged += isPressed => face.Color = isPressed ? Accent : Raised;
    }
}
