using Ductlander.Framework;
using Ductlander.UiKit;

namespace Ductlander.Game.Tests;

/// <summary>What a player sees and does between levels.</summary>
internal static class MetaMoves
{
    private const string VideoLock = "No video has loaded";

    extension(GameSession game)
    {
        public int Tickets => game.Hub.CurrencyService.GetSoftCurrency();

        /// <summary>The plans of the video placements, which a test may change as a remote manifest would.</summary>
        public RewardedVideoAbTestData VideoPlans => Services.AbTestService!.GetTestData<RewardedVideoAbTestData>()!;

        /// <summary>The one active component of a type.</summary>
        public T The<T>()
            where T : class => Assert.Single(game.Host.Scene.FindAll<T>());

        public bool Hears(string sound) =>
            game.Host.Speaker.Audible.Any(voice => Path.GetFileNameWithoutExtension(voice.Clip.File) == sound);

        /// <summary>The values of one parameter in all the analytics events of a name.</summary>
        public string[] Reported(string name, params string[] parameters) =>
            [.. EventLog.Sent(name).Select(sent => string.Join(' ', parameters.Select(key => sent[key])))];

        public string[] VideoRewards => game.Reported("af_mopub_video_reward", "placement", "reward");

        public void WaitForScreen(string key) => game.Host.RunUntil(() => game.Screen == key);

        public void WaitForPopup(string key) => game.Host.RunUntil(() => game.Popups.LastOrDefault() == key);

        /// <summary>Presses a video button, and waits until the video has begun.</summary>
        public void StartVideo(string button)
        {
            game.Click(button);
            game.Host.RunUntil(() => game.IsAdShowing, timeout: 1);
        }

        public void WaitOutVideo()
        {
            game.Host.RunUntil(() => !game.IsAdShowing);
            game.Host.Step(2);
        }

        public void WatchVideo(string button)
        {
            game.StartVideo(button);
            game.WaitOutVideo();
        }

        /// <summary>Presses a video button and closes the video before its end.</summary>
        public void AbandonVideo(string button)
        {
            game.StartVideo(button);
            game.Click("CloseAd");
            game.WaitOutVideo();
        }

        /// <summary>Makes every video unavailable, or available again.</summary>
        public void SetVideosReady(bool areReady)
        {
            Services.AdvertisingManager!.UnlockAd(AdModule.RewardedVideo, VideoLock);
            if (!areReady)
                Services.AdvertisingManager.LockAd(AdModule.RewardedVideo, VideoLock);
        }

        /// <summary>Plays the level by its solution, and waits for the win screen.</summary>
        public void ReachWinScreen()
        {
            game.WinLevel();
            game.WaitForScreen(UiScreenType.ResultWin);
        }

        /// <summary>Goes from the menu, over a won level and its plain reward, to the chest.</summary>
        public void ReachChest()
        {
            game.ReachWinScreen();
            game.Click("ResultWin/NoThanks");
            game.WaitForScreen(UiScreenType.SingleChest);
            if (game.Popups is [UiPopupType.RateUs])
                game.Click("RateUs/Close");
        }

        /// <summary>Gives the player skins as if they had been won long ago: not worn, and not marked as new.</summary>
        public void Own(Func<InventoryItem, bool> which)
        {
            var gallery = game.Hub.GalleryService;
            foreach (var skin in gallery.AllItems.Select(entry => entry.InventoryItem).Where(which).ToList())
                gallery.TryUnlockItem(skin, select: false);
            gallery.ResetNewItems();
        }
    }

    /// <summary>How many tickets are on their way to a counter.</summary>
    public static int TicketsInTheAir(this AutomaticSoftCurrencyCounter counter) =>
        counter.FlightController!.TargetRoot.Children.Count(node => node.Name.StartsWith("Coin"));

    /// <summary>The texts that are shown on an object and under it.</summary>
    public static string[] Texts(this Scenelet component) =>
        [.. component.Node.GetAllInChildren<Label>().Select(label => label.Text)];

    /// <summary>
    /// Presses a button whatever lies over it, like a tap that a phone takes before its video has come up.
    /// </summary>
    public static void PressRegardless(this Button button) => button.OnPointerClick(default);
}
