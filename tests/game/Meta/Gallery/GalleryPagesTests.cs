/*
 * Drives the gallery's paged scroll list with real pointer input in a running game. The
 * constructor opens the gallery and fills three pages, two full and one with two items, and most
 * tests start from that state. Fill can replace the list at any time, with the shared last item at
 * its end.
 */
namespace Ductlander.Game.Tests;

/// <summary>The game's skins fit on one page, so these fill the real gallery with a longer list.</summary>
public sealed class GalleryPagesTests : IDisposable
{
    private readonly GameSession game = new();
    private readonly GalleryItemsScroll scroll;
    /// <summary>
    /// Kept as one instance so that a test can ask for it and recognise it by reference on the last
    /// page.
    /// </summary>
    private readonly GalleryItem last = new(new(HoseSkinType.Red)) { IsOpened = true };

    public GalleryPagesTests()
    {
        game.Click("Main/Gallery");
        game.Run(2);
        scroll = game.The<GalleryItemsScroll>();
        Fill(2 * PerPage + 2);
    }

    private int PerPage => scroll.ShopGridTemplet.ItemsPerPage;
    /// <summary>
    /// Runs from 0 at the first page to 1 at the last, and goes below 0 when pulled past the start.
    /// </summary>
    private float Position => scroll.ScrollRect.HorizontalPosition;
    private Vector2 Middle => scroll.TabRect.ScreenArea.Center;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Pages_and_dots_follow_the_list_and_are_used_again()
    {
        var pages = game.Host.Scene.FindAll<GalleryItemsGrid>();
        Assert.Equal([PerPage, PerPage, 2], pages.Select(page => page.Node.GetAllInChildren<GalleryItemView>().Count));
        Assert.Equal(
            [PageDotState.Active, PageDotState.Inactive, PageDotState.Inactive],
            game.Host.Scene.FindAll<PageDot>().Select(dot => dot.State)
        );

        // A list that fits on one page needs no dots and no scrolling.
        Fill(PerPage);
        Assert.Single(game.Host.Scene.FindAll<GalleryItemsGrid>());
        Assert.Empty(game.Host.Scene.FindAll<PageDot>());
        Assert.False(scroll.ScrollRect.Enabled);

        // Inactive pages are included in the search, so building new pages instead of reusing the
        // first three would lengthen the list and fail.
        Fill(3 * PerPage);
        Assert.Equal(pages, game.Host.Scene.FindAll<GalleryItemsGrid>(includeInactive: true));
    }

    /// <summary>
    /// The same 120 units turn a page in 0.05 seconds but not in 0.6 with a hold. A slow drag has
    /// to cover more, here 700, and a flick to the right on the first page stays there.
    /// </summary>
    [Theory]
    [InlineData(-120, 0.05f, 0, 1)]
    [InlineData(-120, 0.6f, 0.5f, 0)]
    [InlineData(-700, 0.6f, 0.5f, 1)]
    [InlineData(120, 0.05f, 0, 0)]
    public void A_flick_turns_one_page_and_a_slow_drag_settles_on_the_page_in_sight(
        float distance,
        float seconds,
        float hold,
        int page
    )
    {
        // Centres the drag on the middle of the list: for -120 it runs from 60 right of it to 60
        // left.
        var half = new Vector2(distance / 2, 0);
        game.Host.Pointer.Drag(Middle - half, Middle + half, seconds, hold);
        game.Run(3);

        Assert.Equal(page, scroll.PagesHandler.CurrentPage);
        // Three pages lie at 0, 0.5 and 1, hence page / 2.
        Assert.Equal(page / 2f, Position, 0.001f);
    }

    [Fact]
    public void The_first_page_cannot_be_pulled_far_past_the_start()
    {
        game.Host.Pointer.Press(Middle - new Vector2(380, 0));
        game.Host.Pointer.MoveTo(Middle + new Vector2(500, 0));

        // The pointer has moved 880 units and is still down, yet the content has followed only
        // 200.
        Assert.Equal(-200, Position * scroll.GridsLayout.Rect.Width, 1f);
    }

    [Fact]
    public void A_skin_on_another_page_is_scrolled_to_and_highlighted_with_the_pointer_kept_off()
    {
        var isDone = false;
        var cell = scroll.ShowItem(last, isTabChanged: false, () => isDone = true);

        Assert.Same(last, cell!.Item);
        Assert.True(scroll.TouchBlocker.Active);
        // The callback comes after both the scroll and the highlight, and by then the touch
        // blocker is off again.
        Assert.Equal(scroll.ShowItemScrollDuration + cell.HighlightDuration, game.Host.RunUntil(() => isDone), 0.06f);
        Assert.Equal(1, Position, 0.001f);
        Assert.Equal((2, false), (scroll.PagesHandler.CurrentPage, scroll.TouchBlocker.Active));
    }

    private void Fill(int count)
    {
        // Every place but the final one holds this same filler instance. The step afterwards lets
        // the scene take in the new list before a test looks at it.
        var filler = new GalleryItem(new(HoseSkinType.Blue)) { IsOpened = true };
        scroll.Init([.. Enumerable.Repeat(filler, count - 1), last], isShowAnimationActive: false);
        game.Host.Step();
    }
}
