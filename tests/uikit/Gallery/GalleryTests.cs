/*
 * Drives a gallery popup through its tabs, placeholders, purchases, page turns and late icons. Tab
 * turns a short string into item data, Show opens the popup with it, and the tests then act
 * through the pointer or switch tabs directly. Callbacks write to the shared call list, while
 * grid, page and money states are read from the live popup. Show must come before anything that
 * uses Cells or PagesScrolled, since it sets the gallery they read.
 */
using Ductlander.UiKit.Widgets;
using static Ductlander.UiKit.GalleryScrollDirection;

namespace Ductlander.UiKit.Tests;

public sealed class GalleryTests : OfferScreenTest
{
    /// <summary>
    /// Build gives both views this width, and PagesScrolled divides by it, so the two must change
    /// together.
    /// </summary>
    private const float PageWidth = 400;

    private readonly List<string> calls = [];
    private GalleryPopupBase gallery = null!;

    public GalleryTests() => AddPopup(UiPopupType.Gallery, Build);

    private List<GalleryItem> Cells => gallery.Node.GetAllInChildren<GalleryItem>();

    /// <summary>
    /// Scrolling to the right makes the left padding of the viewport negative: -400 is one page and
    /// -800 is two. A value that is not whole means the scroll is still between pages.
    /// </summary>
    private float PagesScrolled => -gallery.HorizontalScroll.Viewport.Padding.Left / PageWidth;

    /// <summary>
    /// FillCount is 12 in these cases. Fit ignores it and completes the last row or page, so 10
    /// items become 12 cells vertically and 18 horizontally, as a page holds 9. MatchCount fills up
    /// to 12 but never cuts, so 15 stays 15, and AddCount puts 12 on top, giving 5 + 12 = 17.
    /// </summary>
    [Theory]
    [InlineData(GalleryFillMode.Fit, Vertical, 10, 12)]
    [InlineData(GalleryFillMode.Fit, Horizontal, 10, 18)]
    [InlineData(GalleryFillMode.Fit, Horizontal, 9, 9)]
    [InlineData(GalleryFillMode.MatchCount, Vertical, 15, 15)]
    [InlineData(GalleryFillMode.MatchCount, Vertical, 5, 12)]
    [InlineData(GalleryFillMode.AddCount, Vertical, 5, 17)]
    [InlineData(GalleryFillMode.None, Horizontal, 0, 0)]
    public void Placeholders_fill_up_the_grid(GalleryFillMode mode, GalleryScrollDirection way, int items, int cells)
    {
        Show(way, Tab(new string('-', items), mode));

        // The total alone could hide a wrong mix, so the next check counts the cells with the
        // placeholder sprite, which must be exactly those beyond the real items.
        Assert.Equal(cells, Cells.Count);
        Assert.Equal(
            cells - items,
            Cells.Count(cell => cell.ClosedBackground.Require<Image>().Sprite == gallery.TemporalItemSprite)
        );
    }

    [Fact]
    public void Only_an_open_item_is_selected_and_each_tab_keeps_its_choice()
    {
        Show(Vertical, Tab("So-p"), Tab("oS"));
        // Cell 2 is closed, so this tap logs nothing. Cell 3 is premium and can be chosen although
        // its IsOpened is false, which gives "selected 0/3".
        TapCell(2);
        TapCell(3);
        Host.Pointer.Click("Tab1");
        Host.Pointer.Click("Tab0");

        // The first tab is built twice, since its toggle was off.
        Assert.Equal(["selected 0/0", "selected 0/0", "selected 0/3", "selected 1/1", "selected 0/3"], calls);
        // A chosen premium item shows its own border in place of the ordinary one, hence no
        // SelectedBorder is active even though something is selected.
        Assert.Equal([false, false, false, true], Cells.Select(cell => cell.PremiumSelectedBorder.Active));
        Assert.DoesNotContain(Cells, cell => cell.SelectedBorder.Active);
        // Two tabs were given for three toggles, so the spare one has to be hidden.
        Assert.False(gallery.TabsToggles[2].Node.Active);
    }

    [Fact]
    public void A_video_pays_for_the_last_closed_item_whose_page_comes_into_view()
    {
        // The sums are 60 + 150 for the video = 210, less the price of 100 = 110. At 60 the random
        // button is still too dear.
        Statistics.SoftCurrency = 60;
        // Item 10 is the only closed one, which makes the random pick predictable; the premium
        // item at 8 must not be drawn. With nine cells to a page, item 10 lies on the second page,
        // so opening it has to scroll there.
        Show(Horizontal, Tab("oooooooopo-", GalleryFillMode.Fit));
        Assert.False(Host.Pointer.CanClick("Random"));

        // The skipped video comes first to show that it pays nothing: the list below holds one
        // reward, not two.
        Ads.Answer = AdActionResultType.Skip;
        Host.Pointer.Click("Video");
        Ads.Answer = AdActionResultType.Success;
        Host.Pointer.Click("Video");
        Host.Pointer.Click("Random");
        Host.Run(1);

        Assert.Equal(["GalleryReward 150", "selected 0/10", "opened 0/10"], calls);
        Assert.Equal(["GalleryReward coins_150"], ReportedRewards);
        Assert.Equal((110, 110, 1), (Statistics.SoftCurrency, gallery.MoneyWidget.MoneyCount, PagesScrolled));
        // 110 would still cover the price of 100, so the indicator is on here because no closed
        // item is left.
        Assert.True(gallery.RandomRewardButtonInactiveIndicator.Active);
    }

    [Fact]
    public void The_hosts_own_currency_takes_the_place_of_the_saved_one()
    {
        var gems = 130;
        Show(Vertical, Tab("--"));
        (gallery.AddCurrency, gallery.HasCurrency) = (amount => gems += amount, price => gems >= price);
        // The delegates are set after the popup was initialised, so the tab is activated again to
        // make the button and the money widget use them. The saved currency is 0 and could not pay
        // for anything.
        gallery.SetActiveTab(0);

        Host.Pointer.Click("Random");

        Assert.Equal((30, 30, 0), (gems, gallery.MoneyWidget.MoneyCount, Statistics.SoftCurrency));
        // One closed item remains, but the 30 gems left do not reach the price of 100.
        Assert.False(Host.Pointer.CanClick("Random"));
    }

    [Fact]
    public void What_is_clicked_while_it_hides_is_ignored()
    {
        Statistics.SoftCurrency = 100;
        // Each click below would leave a trace if it were accepted: the open item would be
        // selected, the random button would spend exactly the 100 available, and the second tab
        // would log its selected item. The first tab has no selected item, so showing it logs
        // nothing.
        Show(Vertical, Tab("o-"), Tab("S"));
        Host.Pointer.Click("Close");
        TapCell(0);
        Host.Pointer.Click("Random");
        Host.Pointer.Click("Tab1");

        Assert.Equal((100, false), (Statistics.SoftCurrency, Cells[0].SelectedBorder.Active));
        Assert.Empty(calls);
        Assert.Equal(["GalleryOpen", "GalleryClose"], Ads.Requests.Select(request => request.Item2));
    }

    [Fact]
    public void Drags_turn_the_pages_as_far_as_there_are_any_and_the_dot_follows()
    {
        // Twenty items make three pages of 9, 9 and 2 cells.
        Show(Horizontal, Tab(new string('-', 20)), Tab("-"));
        var (scroll, dots) = (gallery.HorizontalScroll, gallery.HorizontalScroll.PaginationDots);
        var middle = scroll.Viewport.Rect.ScreenArea.Center;

        // The third drag tries to go past the last page and must stay on page 2. The last one goes
        // back by a single page.
        foreach (var (distance, page) in new[] { (-40, 1), (-40, 2), (-40, 2), (40, 1) })
        {
            Host.Pointer.Drag(middle, middle + new Vector2(distance, 0));
            Host.Run(1);
            Assert.Equal((page, dots.Node.Children[page].Position), (PagesScrolled, dots.ActiveDot.Position));
        }

        Host.Pointer.Click("Tab1");
        Assert.Equal((0, 1), (PagesScrolled, scroll.Childs.Count(page => page.Active)));
        // The three page dots come first and the active dot last. One page needs one dot, so the
        // two spare ones are switched off rather than removed.
        Assert.Equal([true, false, false, true], dots.Node.Children.Select(dot => dot.Active));
    }

    [Fact]
    public void A_linked_icon_that_arrives_late_does_not_land_on_another_item()
    {
        var texture = Texture.Blank(4, 2);
        Resources.Mount(new ResourceTable { { "Late", () => texture } });
        var linked = new GalleryItemDataWithLink { IconLink = new("Resources/Late.png"), IsOpened = true };
        Show(Vertical, Tab("o"), new GalleryTabData { ItemsData = [linked] });
        var own = Cells[0].Icon.Sprite;

        // Leaving the second tab before any step has run means its icon arrives when the cell
        // already shows an item of the first tab.
        gallery.SetActiveTab(1);
        gallery.SetActiveTab(0);
        Host.Step(3);

        Assert.Same(own, Cells[0].Icon.Sprite);
        // The late texture is still stored in its own item, with the size of the texture, although
        // no cell shows that item now.
        Assert.Equal((texture, new Vector2(4, 2)), (linked.Icon?.Texture, linked.Icon?.Size));
    }

    /// <summary>An item for each letter: selected (S), opened (o), premium (p) or closed.</summary>
    private static GalleryTabData Tab(string items, GalleryFillMode fill = GalleryFillMode.None) =>
        new()
        {
            RandomUnlockPrice = 100,
            FillMode = fill,
            FillCount = 12,
            ItemsData =
            [
                .. items.Select(letter => new GalleryItemData
                {
                    Icon = NewSprite(),
                    IsSelected = letter == 'S',
                    IsOpened = letter is 'S' or 'o',
                    IsPremium = letter == 'p',
                }),
            ],
        };

    /// <summary>
    /// Builds the popup's nodes by hand and wires them to its fields. The cell, page and dot
    /// templets are not placed under the root, so the lists hold no sample cells that Cells would
    /// count.
    /// </summary>
    private static GalleryPopupBase Build(Scenode root)
    {
        var (buttons, tabs, rest) = (AddColumn(root, "Buttons"), AddColumn(root, "Tabs"), AddColumn(root, "Rest"));
        var group = tabs.Add<ToggleGroup>();
        // These images serve as the toggles' nodes and as both sets of tab icons, so a click on
        // "Tab1" lands on a toggle.
        Image[] icons = [AddImage(tabs, "Tab0"), AddImage(tabs, "Tab1"), AddImage(tabs, "Tab2")];
        var (list, pages) = (AddView("List"), AddView("Pages"));
        var grid = list.AddChild("Grid", UiRect.Stretched()).Add<GridLayout>();
        var dots = rest.AddChild("Dots", UiRect.Sized(Vector2.Zero)).Add<RowLayout>().Node;
        return new GalleryPopupBase
        {
            ItemType = UiPopupType.Gallery,
            Canvas = root.Require<Canvas>(),
            Animator = Animate(root),
            CloseButton = AddButton(rest, "Close"),
            TitleText = AddLabel(rest, "Title"),
            MoneyWidget = AddMoney(rest),
            TabsToggles = [.. icons.Select(icon => icon.Node.Add(new Toggle { Group = group }))],
            TabsInactiveIcons = icons,
            TabsActiveIcons = icons,
            ButtonsContainer = buttons,
            RewardedVideoAdvertisingButton = MakeVideo(buttons),
            RewardedVideoPrice = AddLabel(buttons, "Reward"),
            RandomRewardButton = AddButton(buttons, "Random"),
            RandomRewardPrice = AddLabel(buttons, "Price"),
            RandomRewardButtonInactiveIndicator = buttons.AddChild("TooDear"),
            ItemTemplet = Cell(),
            DelayBetweenItems = 0,
            TemporalItemSprite = NewSprite(),
            CellSize3Columns = new Rect(10, 10, 100, 100),
            CellSize4Columns = new Rect(5, 5, 80, 80),
            GridLayoutGroup = grid,
            VerticalScroll = list.Add(new ScrollView { Content = grid.Rect }),
            HorizontalScroll = pages.Add(
                new HorizontalScroll
                {
                    ScrollSpeed = 1000,
                    Viewport = pages.Add<RowLayout>(),
                    ContentTemplet = Sized("Page", 0).Add<GridLayout>().Node,
                    PaginationDots = dots.Add(
                        new PaginationDots { DotTemplet = Sized("Dot", 20), ActiveDot = dots.AddChild("Active") }
                    ),
                }
            ),
        };

        Scenode AddView(string name)
        {
            var view = root.AddChild(name, UiRect.At(Anchors.Center, new Vector2(200, -400), new Vector2(PageWidth)));
            return view.Add(new Image()).Node;
        }
    }

    private static Scenode Sized(string name, float side) =>
        new Scenode(name).Add(UiRect.Sized(new Vector2(side))).Node;

    private static GalleryItem Cell()
    {
        // The icon is stretched over the cell, so its centre, where TapCell taps, is also the
        // centre of the cell.
        var cell = Sized("Cell", 0);
        return cell.Add(
            new GalleryItem
            {
                Icon = cell.AddChild("Icon", UiRect.Stretched()).Add(new Image()),
                ClosedBackground = cell.AddChild("Closed", UiRect.Stretched()).Add(new Image()).Node,
                OpenedBackground = cell.AddChild("Opened"),
                SelectedBorder = cell.AddChild("Selected"),
                PremiumBackground = cell.AddChild("Premium"),
                PremiumBorder = cell.AddChild("PremiumBorder"),
                PremiumSelectedBorder = cell.AddChild("PremiumSelected"),
            }
        );
    }

    private void Show(GalleryScrollDirection direction, params GalleryTabData[] tabs)
    {
        // The popup is stored before Initialize runs, and the callbacks are passed to that same
        // call, so even the selections made while the first tab is built are logged.
        Popups.Show<GalleryPopupBase>(
            UiPopupType.Gallery,
            initializeCallback: shown =>
                (gallery = shown).Initialize(
                    tabs,
                    (tab, index, _) => calls.Add($"opened {tab}/{index}"),
                    (tab, index, _) => calls.Add($"selected {tab}/{index}"),
                    reward: 150,
                    scrollDirection: direction,
                    advertisingRewardCallback: (placement, amount) => calls.Add($"{placement} {amount}")
                )
        );
        // Half a second is longer than the 0.2 s show animation, so the tests begin with a popup
        // that has finished opening.
        Host.Run(0.5f);
    }

    private void TapCell(int index) => Host.Pointer.Tap(Cells[index].Icon.Rect.ScreenArea.Center);
}
