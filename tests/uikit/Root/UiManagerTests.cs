/*
 * Checks the root of the interface: the cover that fades over the screen, the fallback without ads
 * and the inactivity timer. Tests call Ui directly and step Host to move fades and timers on.
 */
namespace Ductlander.UiKit.Tests;

public sealed class UiManagerTests : KitTest
{
    private Image Cover => Ui.FadeComponent.Image;

    [Fact]
    public void The_cover_blocks_touches_only_while_it_fades()
    {
        List<float> alphas = [];
        Ui.FadeInOut(() => alphas.Add(Cover.Color.A), () => alphas.Add(Cover.Color.A));
        Host.Step(2);
        Assert.True(Cover.RaycastTarget);

        Host.Run(1);
        // The first callback comes when the cover is opaque, the second when it is clear again.
        Assert.Equal([1, 0], alphas);
        Assert.False(Cover.RaycastTarget);
    }

    [Fact]
    public void A_new_fade_ends_the_running_one_first()
    {
        var hasCovered = false;
        Ui.FadeIn(() => hasCovered = true);
        Host.Step(3);
        Ui.FadeOut();

        // No frame has run since FadeOut, so the cut fade has jumped to full cover and called back
        // within that call.
        Assert.Equal((true, 1f, true), (hasCovered, Cover.Color.A, Cover.RaycastTarget));
    }

    [Fact]
    public void Initialized_without_an_ad_manager_it_never_has_an_ad()
    {
        List<AdActionResultType> results = [];
        Ui.Initialize(null);
        Services.GetRequiredService<IUiAdsController>().TryShowResultRewardVideo(results.Add);

        Assert.Equal([AdActionResultType.NotAvailable], results);
    }

    [Fact]
    public void The_inactivity_timer_runs_unless_the_player_touches_the_screen()
    {
        Host.Step();
        Host.Pointer.Press(Screen.Size / 2);
        Host.Run(1);
        // Holding a touch keeps the timer at 0 for the whole second.
        Assert.Equal(0, Ads.InactiveSeconds);

        Host.Pointer.Release();
        Host.Run(2);
        Assert.Equal(2, Ads.InactiveSeconds, tolerance: 0.05f);
    }
}
