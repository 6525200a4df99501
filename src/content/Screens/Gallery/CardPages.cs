/*
 * Builds the paged card area of a panel. AddCardPages lays a masked view over a row that scrolls
 * sideways, sets a row of dots apart from it, and hands them all to one GalleryItemsScroll. No
 * page or dot is put in the tree here: Page and Dot return templets, which the scroll and its
 * PagesHandler receive. A page templet already holds its full set of cards, made by AddCard.
 */
using static Ductlander.Content.Theme;

namespace Ductlander.Content;

/// <summary>The gallery's pages of cards, with a dot for each page under them.</summary>
internal static class CardPages
{
    /// <summary>
    /// Page both counts its cards and describes its grid with these two numbers: 3 columns by 2
    /// rows give 6 cards.
    /// </summary>
    private const int Columns = 3;
    private const int Rows = 2;

    /// <summary>
    /// A page takes 3 * 240 + 2 * 26 = 772 across and 2 * 260 + 30 = 550 down, which has to fit the
    /// place given to the well, 844 by 630 in the gallery.
    /// </summary>
    private static readonly Vector2 CardSize = new(240, 260);

    public static GalleryItemsScroll AddCardPages(this Scenode panel, UiRect place)
    {
        var well = panel.AddWell("Cards", place);
        var view = well.AddChild("View", Whole(8));
        view.Add(new Image { Color = Color.Clear });
        view.Add<RectMask>();
        // Held to the left edge over the view's full height, with its pivot there too, so that the
        // row grows to the right as it gains pages.
        var pages = view.AddChild(
            "Pages",
            new UiRect
            {
                AnchorMin = Anchors.BottomLeft,
                AnchorMax = Anchors.TopLeft,
                Pivot = Anchors.Left,
            }
        );

        var dots = well.AddRow("Dots", Bottom(0, -26, 400, 36), spacing: 10);
        var blocker = panel.AddBackdrop(Color.Clear).Node.Hidden();
        return well.Add(
            new GalleryItemsScroll
            {
                ShopGridTemplet = Page(),
                PagesHandler = dots.Add(new PagesHandler { PageDotTemplet = Dot() }),
                GridsLayout = pages.Add<RowLayout>(),
                GridRect = view.Require<UiRect>(),
                TabRect = view.Require<UiRect>(),
                ScrollRect = view.Add(new ScrollView { Content = pages.Require<UiRect>(), Vertical = false }),
                ScrollRectHandler = view.Add<ScrollRectHandler>(),
                TouchBlocker = blocker,
            }
        );
    }

    private static GalleryItemsGrid Page()
    {
        var page = NewTemplet("Page", Square(0));
        return page.Add(
            new GalleryItemsGrid
            {
                GridLayout = page.Add(new GridLayout { CellSize = CardSize, Spacing = new Vector2(26, 30) }),
                ColumnsNum = Columns,
                RowsNum = Rows,
                AvailableItems = [.. Enumerable.Range(0, Columns * Rows).Select(_ => page.AddCard())],
            }
        );
    }

    private static GalleryItemView AddCard(this Scenode page)
    {
        var card = page.AddChild("Item", UiRect.Sized(CardSize));
        card.AddPicture("Card", Art("Frames/Card"), Whole());
        var unknown = card.AddPicture("Unknown", Art("Frames/LockedCard"), Whole());
        // It has no art yet, since a templet is built before it is known which item a card will
        // show.
        var icon = card.AddPicture("Icon", null, Middle(0, 8, 204, 204));
        var chosen = card.AddPicture("Chosen", Art("Frames/ChosenFrame"), Whole(-10)).Node;
        chosen.AddPicture("Tick", Art("Icons/Tick"), Bottom(92, 36, 80, 80));
        // The clip finds the tick by its node name, so the two have to be renamed together.
        chosen.Play(new AnimationClip(0.25f).Pop("Tick", seconds: 0.25f));

        var tag = card.AddPicture("New", Art("Buttons/RedFace"), TopLeft(56, 22, 128, 62));
        tag.Node.Tilted(10).AddHeading("Caption", "NEW", 36, Middle(0, 2, 110, 50));

        return card.Add(
            new GalleryItemView
            {
                Button = card.MakeButton(),
                UnknownItemIcon = unknown,
                ItemIcon = icon,
                SelectedFrame = chosen,
                NewIcon = tag,
                HighlightTargetScale = 1.12f,
            }
        );
    }

    private static PageDot Dot()
    {
        // The picture starts with the same art as the inactive state, so a new dot looks right
        // before any state is set.
        var dot = NewTemplet("Dot", Square(36));
        return dot.Add(
            new PageDot
            {
                Icon = dot.AddPicture("Icon", Art("Frames/DotOff"), Whole()),
                ActiveStateIcon = Art("Frames/DotOn"),
                InactiveStateIcon = Art("Frames/DotOff"),
            }
        );
    }
}
