/*
 * Assembles the gallery popup in code and hands its parts to a GalleryPopupBase on the frame's
 * root. The well holds two views over the same area, a vertical scroll and a row of pages, and the
 * popup gets both, so the host's choice of direction needs no second templet. Cards, pages and
 * dots are templets for the popup to copy, while the tabs are built here in a fixed number. Many
 * helpers add nodes as they return them, so the order of the calls is also the order of drawing.
 */
using Ductlander.Content;
using Ductlander.Game;
using Ductlander.UiKit;
using Ductlander.UiKit.Widgets;
using static Ductlander.Content.Theme;

namespace Ductlander.Workbench;

/// <summary>The UI kit's gallery: tabs of icons over a well of cards, which scrolls down or page by page.</summary>
internal static class KitGalleryTemplet
{
    private const int TabCount = 3;

    public static GalleryPopupBase Build()
    {
        var frame = ItemFrame.ForPopup(UiPopupType.Gallery);
        var panel = frame.Body.AddPanel("", Middle(0, -50, 1020, 1560));
        // Three tabs of 270 and two gaps of 16 take 842 of the 844, so a fourth tab would need
        // narrower ones.
        var tabRow = panel.AddRow("Tabs", Top(0, 230, 844, 140), spacing: 16);
        var group = tabRow.Add<ToggleGroup>();
        // The list must be made at once. The initializer below goes through the tabs three times,
        // and a lazy query would call AddTab anew each time and fill the row with nine tabs.
        var tabs = Enumerable.Range(1, TabCount).Select(number => tabRow.AddTab($"Tab{number}", group)).ToList();

        var well = panel.AddWell("Cards", Top(0, 760, 844, 880));
        var (scroll, grid) = well.AddScrollingGrid();

        // Two buttons of 400 centred 214 to either side leave 28 between them and span 828, just
        // inside the well's width.
        var buttons = panel.AddChild("Buttons", Bottom(0, 196, 0, 0));
        var random = buttons.AddButton("Random", ButtonColor.Green, Middle(-214, 0, 400, 150));
        random.Node.Front.AddWord("Caption", "NEW", 54);

        // Under the caption, so that the price is still to be read.
        var tooDear = random.Node.Front.Parent!.AddSlab("TooDear", ButtonColor.Grey, Middle(0, -8, 400, 150));
        tooDear.SiblingIndex = 0;

        var video = buttons.AddVideoButton("Video", "+", Middle(214, 0, 400, 150));
        // The animator rests or breathes on the popup's triggers. It keeps its state while
        // inactive, so a hidden and reshown button goes on as it was.
        video.Node.Add(new Animator { Controller = Beckoning(), KeepsStateWhenInactive = true });

        return frame.Root.Add(
            new GalleryPopupBase
            {
                ItemType = UiPopupType.Gallery,
                Canvas = frame.Canvas,
                Animator = frame.PopsIn(),
                TitleText = panel.RequireInChildren<Label>(includeInactive: true),
                Title = "GALLERY",
                TabsToggles = [.. tabs.Select(tab => tab.Toggle)],
                TabsInactiveIcons = [.. tabs.Select(tab => tab.OffIcon)],
                TabsActiveIcons = [.. tabs.Select(tab => tab.OnIcon)],
                ItemTemplet = Card(),
                DelayBetweenItems = 0.03f,
                TemporalItemSprite = Art("Frames/Plate"),
                VerticalScroll = scroll,
                GridLayoutGroup = grid,
                HorizontalScroll = well.AddPages(),
                CellSize3Columns = new Rect(24, 20, 240, 260),
                CellSize4Columns = new Rect(16, 14, 180, 195),
                ButtonsContainer = buttons,
                RandomRewardButton = random,
                RandomRewardPrice = random.Node.Front.AddAmount(),
                RandomRewardButtonInactiveIndicator = tooDear,
                RewardedVideoAdvertisingButton = video,
                RewardedVideoPrice = video.Node.Front.AddAmount(),
                CloseButton = panel.AddCloseButton(),
                MoneyWidget = frame.Root.AddMoney(),
            }
        );
    }

    /// <summary>
    /// The unchosen picture is the tab itself, and the chosen one lies over it as a child that the
    /// toggle shows as its mark. Each has its own icon, without a sprite, because the popup is
    /// given both lists to fill in.
    /// </summary>
    private static (Toggle Toggle, Image OffIcon, Image OnIcon) AddTab(this Scenode row, string name, ToggleGroup group)
    {
        var off = row.AddPicture(name, Art("Frames/TabOff"), Middle(0, 0, 270, 140));
        // Switched on so that the picture takes the press for the toggle on its node.
        off.RaycastTarget = true;
        var offIcon = off.Node.AddPicture("Icon", null, Middle(0, 8, 96, 96));
        var on = off.Node.AddPicture("Chosen", Art("Frames/TabOn"), Whole()).Node;
        var onIcon = on.AddPicture("Icon", null, Middle(0, 8, 110, 110));
        return (off.Node.Add(new Toggle { Mark = on, Group = group }), offIcon, onIcon);
    }

    /// <summary>
    /// Serves both the random and the video button. The returned label is what the popup writes the
    /// price into, so the "0" is only there until then.
    /// </summary>
    private static Label AddAmount(this Scenode front)
    {
        var amount = front.AddWord("Amount", "0", 54);
        front.AddPicture("Ticket", Tickets, Square(80));
        return amount;
    }

    /// <summary>
    /// The scale goes from 1 to 1.06 at 0.6 seconds and back to 1 at 1.2, so the loop closes
    /// without a jump. The trigger names come from the popup's own constants, which keeps the two
    /// in step.
    /// </summary>
    private static AnimatorController Beckoning() =>
        new AnimatorController()
            .State("Still")
            .State("Breathe", new AnimationClip(1.2f, loops: true).Scale("", (0, 1), (0.6f, 1.06f), (1.2f, 1)))
            .OnTrigger(GalleryPopupBase.NormalTrigger, to: "Breathe")
            .OnTrigger(GalleryPopupBase.DisabledTrigger, to: "Still");

    /// <summary>A window in the well that cuts what it holds, and can be dragged anywhere.</summary>
    private static Scenode AddWindow(this Scenode parent)
    {
        var window = parent.AddChild("Window", Whole(8));
        window.Add(new Image { Color = Color.Clear });
        window.Add<RectMask>();
        return window;
    }

    /// <summary>
    /// Makes a new layout for each caller, one for the scrolling grid and one for the page templet.
    /// Cells are left to the popup: three of 240 with gaps of 24, or four of 180 with gaps of 16,
    /// both come to 768. With 44 of padding that is 812, inside the window's 828.
    /// </summary>
    private static GridLayout CardGrid() => new() { Alignment = Anchors.Top, Padding = Insets.All(22) };

    private static (ScrollView Scroll, GridLayout Grid) AddScrollingGrid(this Scenode well)
    {
        var window = well.AddWindow();
        var place = new UiRect
        {
            AnchorMin = Anchors.TopLeft,
            AnchorMax = Anchors.TopRight,
            Pivot = Anchors.Top,
            SizeDelta = Vector2.Zero,
        };
        // Anchored to both top corners with no extra size, the grid is as wide as the window. Its
        // pivot is at the top, so it grows downwards as cards are added.
        var content = window.AddChild("Grid", place);
        // The height follows the cards. Without it the content would stay at zero height and there
        // would be nothing to scroll.
        content.Add(new ContentFitter { FitsHeight = true });
        return (window.Add(new ScrollView { Content = place, Horizontal = false }), content.Add(CardGrid()));
    }

    private static HorizontalScroll AddPages(this Scenode well)
    {
        var pages = well.AddChild("Pages", Whole());
        // The dots hang below the lower edge of the well, clear of the cards.
        var dots = pages.AddRow("Dots", Bottom(0, -30, 400, 36), spacing: 10);
        var activeDot = dots.AddPicture("Active", Art("Frames/DotOn"), Square(36)).Node;
        // Keeps the active dot out of the row's layout, so it can slide from one dot to another
        // without pushing them apart.
        activeDot.Add(new LayoutElement { IsIgnored = true });
        var dot = NewTemplet("Dot", Square(36));
        dot.AddPicture("Picture", Art("Frames/DotOff"), Whole());

        return pages.Add(
            new HorizontalScroll
            {
                ScrollSpeed = 3200,
                Viewport = pages.AddWindow().Add<RowLayout>(),
                ContentTemplet = NewTemplet("Page", Square(0)).Add(CardGrid()).Node,
                PaginationDots = dots.Add(
                    new PaginationDots
                    {
                        DotTemplet = dot,
                        ActiveDot = activeDot,
                        DotMoveTime = 0.25f,
                    }
                ),
            }
        );
    }

    private static GalleryItem Card()
    {
        // Has no size of its own, since the grid that holds the copies sets it from the cell size.
        var card = NewTemplet("Card", Square(0));
        card.Add(new Image { Color = Color.Clear });
        // Initializers run from top to bottom and each adds a child, so this is the stacking
        // order: backgrounds, then the icon, then the borders. Moving Icon above a background
        // would hide it.
        return card.Add(
            new GalleryItem
            {
                ClosedBackground = Layer("Closed", "LockedCard"),
                OpenedBackground = Layer("Opened", "Card"),
                PremiumBackground = card.AddPicture("Premium", Art("Frames/Card"), Whole(), Gold).Node,
                Icon = card.AddPicture("Icon", null, UiRect.Stretched(new Insets(18, 34, 18, 18))),
                SelectedBorder = Layer("Selected", "ChosenFrame", margin: -10),
                PremiumBorder = Starred(card.AddChild("PremiumMark", Whole(-10))),
                PremiumSelectedBorder = Starred(Layer("PremiumSelected", "ChosenFrame", margin: -10)),
                UnlockSoundPlayer = card.AddSound(AudioKeys.Ui.UnlockedNewItem),
                SelectedSoundPlayer = card.AddSound(AudioKeys.Ui.ButtonClick),
                ConfettiFX = card.AddPuff(Square(0), reach: 220),
            }
        );

        // A negative margin makes the layer stick out: with -10 the chosen frame reaches 10 beyond
        // the card on every side.
        Scenode Layer(string name, string frame, float margin = 0) =>
            card.AddPicture(name, Art("Frames/" + frame), Whole(margin)).Node;

        // Returns the node it was given, so it can wrap another call inside the initializer. The
        // premium mark is an empty node with a star, while the selected one has the frame as well.
        static Scenode Starred(Scenode border)
        {
            border.AddPicture("Star", Art("Stars/Full"), TopLeft(36, 36, 84, 84));
            return border;
        }
    }
}
