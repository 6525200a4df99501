namespace Ductlander.UiKit;

/// <summary>
/// Tells the player that they are offline. Its retry button only closes it: the opener does the retrying.
/// </summary>
public class NoInternetPopupBase : UiPopup
{
    private Action? onHideCallback;

    public required Button RetryButton { get; init; }

    /// <param name="hideCallback">Runs just before the hide is asked for.</param>
    public virtual void Initialize(Action? hideCallback) => onHideCallback = hideCallback;

    protected override void OnEnable() => RetryButton.Clicked += RetryButton_OnClick;

    protected override void OnDisable()
    {
        RetryButton.Clicked -= RetryButton_OnClick;
        base.OnDisable();
    }

    protected virtual void RetryButton_OnClick()
    {
        onHideCallback?.Invoke();
        Services.GetService<IUiManager>()?.PopupManager.HideCurrent();
    }
}
