using Ductlander.Platform;

namespace Ductlander.Game;

/// <summary>
/// Tells the player, once a run, that their progress cannot be written. The game plays on, and the saves are tried
/// again, so that nothing is lost if the disk recovers before the game is closed.
/// </summary>
public sealed class SaveFailureNotice : GameScenelet
{
    public const string Text = "Your progress cannot be saved: the disk is full or cannot be written to.";

    private int isShown;

    protected override void OnEnable() => Stowbox.SaveFailed += OnSaveFailed;

    protected override void OnDisable() => Stowbox.SaveFailed -= OnSaveFailed;

    private void OnSaveFailed()
    {
        if (Interlocked.Exchange(ref isShown, 1) == 0)
            MainThread.Post(() => VkActivity.ShowToast(Text));
    }
}
