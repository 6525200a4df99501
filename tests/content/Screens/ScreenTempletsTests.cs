/*
 * Runs level 8 in a session that xUnit makes anew for each case, and checks the menu, the popups
 * and the play and win screens through the controls that the pointer can press. The tests run the
 * game for a time after each change, so that what they measure has settled. AssertEverythingFits
 * looks at whatever is up at that moment, so it is called again after each step.
 */
using Ductlander.Game;
using Ductlander.UiKit;

namespace Ductlander.Content.Tests;

public sealed class ScreenTempletsTests : IDisposable
{
    private const float BannerHeight = 200;

    private readonly GameSession game = new(level: 8);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Settings", "Close Music Sound Vibration")]
    [InlineData("Gallery", "Close HeroTab HoseTab Item Video")]
    [InlineData("Roulette", "Close Spin")]
    [InlineData("RateUs", "Close Later Star1 Star2 Star3 Star4 Star5")]
    [InlineData("NoInternet", "Ok")]
    [InlineData("Message", "Ok")]
    [InlineData("Unlock", "Continue")]
    public void A_popup_offers_its_own_buttons_and_blocks_all_else_in_a_wide_window(string key, string buttons)
    {
        // The window reaches from -700 to 1780, which keeps its middle at 540 and leaves room on
        // both sides of the popup.
        Screen.Visible = new Rect(-700, 0, 2480, Screen.Height);
        game.Run(1);

        UiManager.Instance.PopupManager.Show(key, isOverlayPopup: true);
        game.Run(2);

        var popup = Assert.Single(UiManager.Instance.PopupManager.ActiveItems).Node;
        // Names are sorted, so the expected lists are alphabetical, and a name that several
        // controls share counts once.
        Assert.Equal(buttons, string.Join(' ', game.Host.Pointer.PressableNames().Distinct().Order()));
        // The corner of the wide window is the likeliest place for a touch to slip past the popup,
        // so the hit there must belong to it.
        Assert.True(EventSystem.HitTest(Screen.Visible.Min)?.Node.IsChildOf(popup));
        AssertEverythingFits();
    }

    [Fact]
    public void Everything_fits_from_the_menu_to_the_win_screen()
    {
        game.Run(2);
        var play = game.Host.Pointer.Pressable().Single(control => control.Node.Name == "Play");
        Assert.InRange(Vector2.Distance(new Vector2(540, 480), play.Rect.ScreenArea.Center), 0, 1);
        AssertEverythingFits();

        game.Play();
        AssertEverythingFits();

        game.PlaySolution();
        game.RunUntilResult();
        game.Run(3);
        AssertEverythingFits();
    }

    [Theory]
    [InlineData("Gallery")]
    [InlineData("Roulette")]
    public void The_menu_and_a_popup_over_it_allocate_nothing_at_rest(string key)
    {
        game.Run(1);
        // With the level inactive, the count is that of the menu and the popup.
        game.LevelRoot.Active = false;
        UiManager.Instance.PopupManager.Show(key, isOverlayPopup: true);
        game.Run(3);

        Assert.Equal(0, game.Host.MeasureAllocations());
    }

    private static void AssertInside(Rect room, Rect area, Scenode node) =>
        Assert.True(
            room.Contains(area.Min) && room.Contains(area.Max),
            $"{node.Parent}/{node} at {area} leaves {room}."
        );

    private void AssertEverythingFits()
    {
        foreach (var control in game.Host.Pointer.Pressable())
        {
            // The lowest 200 units are kept free of controls.
            AssertInside(new Insets(Bottom: BannerHeight).Shrink(Screen.Area), control.Rect.ScreenArea, control.Node);
            // Shrinking by -20 grows the area, so a label may stick out of its control by up to 20
            // units on each side.
            foreach (var label in control.Node.GetAllInChildren<Label>())
                AssertInside(Insets.All(-20).Shrink(control.Rect.ScreenArea), label.Rect.ScreenArea, label.Node);
        }

        foreach (var row in game.Host.Scene.FindAll<RowLayout>())
            Assert.True(
                row.PreferredSize.X <= row.Rect.Width + 1,
                $"The row under {row.Node.Parent?.Parent} overflows."
            );
    }
}
