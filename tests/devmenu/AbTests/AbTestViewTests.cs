/*
 * Exercises the A/B test panel through simulated clicks and checks what it stores through the
 * service. Panel tests begin with ShowPanel, which mounts a manifest, sets up settings and
 * service, and waits for the dropdown to fill. A restart brings a new engine over the same data
 * folder, so ShowPanel has to run again and what is still there comes from saved data.
 */
using Ductlander.Framework;
using Ductlander.Platform;

namespace Ductlander.DevMenu.Tests;

public sealed class AbTestViewTests : MenuTest
{
    private const string Manifest =
        """{ "ab_test": { "percent": 0, "data": { "easy": {}, "hard": { "MatchesBetweenInterstitials": 9 } } } }""";

    private static IAbTestService Service => Services.GetRequiredService<IAbTestService>();

    private static string? SavedGroup => Service.LoadServiceData().GetManifestInfo()?.AbTestGroupName;

    private string ShownGroup => Host.Scene.FindAll<Dropdown>().Single().Caption.Text;

    [Fact]
    public void Choosing_a_group_wipes_all_but_the_test_url_and_it_is_preselected_after_a_restart()
    {
        ShowPanel();
        Stowbox.SetInt("progress", 3);

        Click("AbTests/Switch", "Ok", "Choose", "hard", "Ok");
        // "progress" was written before the choice, so its absence shows the wipe, while the test
        // URL flag survives.
        Assert.Equal(("hard", true, false), (SavedGroup, Service.ShouldUseTestUrl, Stowbox.HasKey("progress")));
        // The 9 comes from the "hard" entry of the manifest.
        Assert.Equal(9, Service.GetTestData<GameTestData>().MatchesBetweenInterstitials);

        // Written after the wipe, to show that a restart alone wipes nothing.
        Stowbox.SetInt("progress", 4);
        Restart();
        ShowPanel();
        Assert.Equal(("hard", true), (ShownGroup, Stowbox.HasKey("progress")));

        Click("Choose", "hardcoded");
        Assert.Equal("hardcoded", SavedGroup);
    }

    [Fact]
    public void A_message_that_was_switched_off_stays_away_but_a_reset_always_tells()
    {
        ShowPanel();

        Click("AbTests/Switch", "Popup/Switch", "Ok", "AbTests/Switch", "AbTests/Switch");
        Assert.False(Menu.Popup.Node.Active);

        Click("Press");
        Assert.Equal((true, false), (Menu.Popup.Node.Active, Menu.Popup.DontShowTumbler.OnIndicator.Active));
        // Three clicks on the switch leave it on, and the reset clears the group but not this
        // flag.
        Assert.Equal((null, true), (SavedGroup, Service.ShouldUseTestUrl));
    }

    [Fact]
    public void Without_a_server_the_demo_logs_its_defaults()
    {
        Scenode.Create("Demo").Add<DemoController>();

        Host.WaitFor(() =>
            Host.Logged.Any(entry => entry.Message.StartsWith("MinLevelForInterstitialShowing = 4\nMatches"))
        );
    }

    private void ShowPanel()
    {
        Mount("manifest", new TextAsset(Manifest));
        Services.CreateServiceSingleton<IAbTestServiceSettings>(
            new AbTestServiceSettings("manifest") { TestData = [new GameTestData()] }
        );
        InitializationQueue.Instance.AddService<AbTestService>().Apply();
        Show(new AbTestModel());
        Host.Run(1.1f);
        // Three options are the manifest's "easy" and "hard" plus "hardcoded".
        Host.WaitFor(() => Host.Scene.FindAll<Dropdown>().Single().Options.Count == 3);
    }
}
