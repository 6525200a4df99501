/*
 * Plays each kit screen from opening to closing by pressing its buttons in turn, then checks that
 * no screen or popup is left and that the coins add up.
 */
using Ductlander.Desktop;
using Ductlander.Framework;
using Ductlander.UiKit;

namespace Ductlander.Workbench.Tests;

public sealed class KitScenesTests
{
    [Theory]
    [InlineData("kit-unlock", "MoreStars/Video Ad Unlock/Continue MoreCoins/Video Ad", 135)]
    [InlineData("kit-chest", "Video Ad Claim", 0)]
    [InlineData("kit-chest-room", "Chest Chest Chest Video Ad Chest Chest Get Chest Video Ad Chest Chest Chest", 360)]
    [InlineData("kit-gallery", "Random Tab2 Random Video Ad Random Gallery/Close", 100)]
    public void A_screen_is_played_to_its_end_by_its_buttons(string scene, string presses, int coins)
    {
        using var host = new HeadlessHost();
        DesktopPlugIns.Register();
        Scenes.Open(scene);
        // The interface's manager may appear some frames after the scene opens, and the checks at
        // the end need it.
        host.WaitFor(() => Services.GetService<IUiManager>() is not null);

        foreach (var button in presses.Split(' '))
        {
            host.Run(3);
            // Chests share one name, so the first that can be pressed at that moment is taken.
            if (button == "Chest")
                host.Pointer.Click(host.Pointer.Pressable().First(control => control.Node.Name == button));
            else
                host.Pointer.ClickWhenReady(button == "Ad" ? "Close" : button);
        }

        host.Run(3);
        Assert.False(UiManager.Instance.ScreenManager.IsAnyItemsShown);
        Assert.False(UiManager.Instance.PopupManager.IsAnyItemsShown);
        Assert.Equal(coins, Services.StatisticsManager!.SoftCurrency);
    }
}
