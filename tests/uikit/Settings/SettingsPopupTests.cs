/*
 * Checks the settings popup: its three switches, the ads on opening and closing, and the privacy
 * button. The constructor registers the popup and the two notices that it may open over itself.
 * Open shows it and hands it to the test, which then clicks by name. Results are read from
 * Statistics, Sounds, Ads and the list of open popups, and a small privacy manager supplies the
 * address of the policy.
 */
namespace Ductlander.UiKit.Tests;

public sealed class SettingsPopupTests : KitTest
{
    public SettingsPopupTests()
    {
        AddPopup(
            UiPopupType.Settings,
            root => new SettingsPopupBase
            {
                ItemType = UiPopupType.Settings,
                Canvas = root.Require<Canvas>(),
                CloseButton = AddButton(root, "Close"),
                PrivacyButton = AddButton(root, "Privacy"),
                Vibration = AddSwitch(root, "Vibration"),
                Music = AddSwitch(root, "Music"),
                Sound = AddSwitch(root, "Sound"),
            }
        );
        AddPopup(
            UiPopupType.NoInternet,
            root => new NoInternetPopupBase
            {
                ItemType = UiPopupType.NoInternet,
                Canvas = root.Require<Canvas>(),
                RetryButton = AddButton(root, "Retry"),
            }
        );
        AddPopup(UiPopupType.Message);
    }

    [Fact]
    public void A_switch_starts_as_saved_and_is_saved_applied_and_announced()
    {
        List<bool> announced = [];
        EventDispatcher.Subscribe<MusicValueChanged>(e => announced.Add(e.IsOn));
        // Set before opening, because the switch takes its first look from the saved value.
        Statistics.IsVibrationEnabled = false;
        var popup = Open();
        Assert.Equal((false, true), Looks(popup.Vibration));

        Host.Pointer.Click("Music");
        Assert.Equal((false, true), Looks(popup.Music));
        // One click saves the value and applies it to the sound manager, while the sound switch is
        // left alone.
        Assert.Equal((false, false, true), (Statistics.IsMusicEnabled, Sounds.IsMusicEnabled, Sounds.IsSoundEnabled));

        // Music goes back on, sound goes off, and vibration, which started off, goes on.
        foreach (var name in new[] { "Music", "Sound", "Vibration" })
            Host.Pointer.Click(name);
        // One entry for each of the two clicks on music. The subscription was made before opening,
        // so this also proves that opening announces nothing.
        Assert.Equal([false, true], announced);
        Assert.Equal(
            (false, false, true),
            (Statistics.IsSoundEnabled, Sounds.IsSoundEnabled, Statistics.IsVibrationEnabled)
        );
    }

    [Fact]
    public void An_interstitial_is_offered_on_the_way_in_and_out()
    {
        Open();
        // No privacy manager has been registered in this test, so the button can't be used.
        Assert.False(Host.Pointer.CanClick("Privacy"));
        Host.Pointer.Click("Close");

        Assert.Equal([(AdModule.Interstitial, "SettingsOpen"), (AdModule.Interstitial, "SettingsClose")], Ads.Requests);
    }

    [Fact]
    public void The_privacy_button_opens_the_policy_or_says_why_not()
    {
        var privacy = new Privacy { Address = "https://example.org/privacy" };
        // Registered before opening, so that the popup finds it and makes the button usable.
        Services.CreateServiceSingleton<IPrivacyManager, Privacy>(privacy);
        Open();
        Host.Pointer.Click("Privacy");
        Assert.Equal([privacy.Address], Host.OpenedUrls.Select(url => url.ToString()));

        Network.Reachability = NetworkReachability.NotReachable;
        Host.Pointer.Click("Privacy");
        // Without a connection the notice opens over the settings; "Retry" then clears it for the
        // next step.
        Assert.Equal(["Settings", "NoInternet"], OpenPopups);
        Host.Pointer.ClickWhenReady("Retry");

        (Network.Reachability, privacy.Address) = (NetworkReachability.LocalAreaNetwork, "");
        // The network is back but the address is empty, so the manager reports failure and the
        // message opens instead of a page.
        Host.Pointer.Click("Privacy");
        Assert.Equal(["Settings", "Message"], OpenPopups);
    }

    private static SettingsSwitch AddSwitch(Scenode root, string name) =>
        new(AddButton(root, name), root.AddChild($"{name}On"), root.AddChild($"{name}Off"));

    /// <summary>
    /// A switch that is on gives (true, false) and one that is off gives (false, true); checking
    /// both finds a switch that shows two states at once.
    /// </summary>
    private static (bool, bool) Looks(SettingsSwitch each) => (each.EnabledObject.Active, each.DisabledObject.Active);

    /// <summary>
    /// The tests call this with no other popup open, so the first active item is the settings popup
    /// and the cast holds.
    /// </summary>
    private SettingsPopupBase Open()
    {
        Popups.Show(UiPopupType.Settings);
        Host.Step();
        return (SettingsPopupBase)Popups.ActiveItems[0];
    }

    private sealed class Privacy : IPrivacyManager
    {
        public required string Address { get; set; }

        public bool IsPrivacyButtonAvailable => true;

        public bool WasPersonalDataDeleted { get; set; }

        /// <summary>
        /// Answers within the call; an empty address counts as failure.
        /// </summary>
        public void GetTermsAndPolicyURI(Action<bool, string> callback) => callback(Address != "", Address);
    }
}
