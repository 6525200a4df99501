namespace Ductlander.Game;

/// <summary>Sounds when its popup first appears and when it is destroyed.</summary>
public sealed class PopupSound : GameScenelet
{
    private bool isQuitting;

    protected override void OnStart() => Hub.Sounds.Play(AudioKeys.Ui.PopupShow);

    protected override void OnApplicationQuit() => isQuitting = true;

    protected override void OnDestroy()
    {
        if (!isQuitting)
            Hub.Sounds.Play(AudioKeys.Ui.PopupHide);
    }
}
