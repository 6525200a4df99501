namespace Ductlander.Game;

/// <summary>Saves a numbered picture of the screen when S and C are pressed together.</summary>
public sealed class Screenshot : GameScenelet
{
    private const string CounterKey = "screenshot_counter";

    private bool isTaking;

    protected override void Update()
    {
        var isHeld = Input.IsKeyHeld(Key.S) && Input.IsKeyHeld(Key.C);
        if (isHeld && !isTaking)
        {
            var counter = Hub.PrefsService.GetInt(CounterKey);
            ScreenCapture.Save($"Screenshot_{Screen.Width}x{Screen.Height}_{counter}.png");
            Hub.PrefsService.SetInt(CounterKey, counter + 1);
        }

        isTaking = isHeld;
    }
}
