namespace Ductlander.UiKit;

/// <summary>A popup with one text and a continue button.</summary>
public class UiPopupMessage : UiPopup
{
    public const string DefaultMessage = "Something went wrong!";

    private Action? onHideCallback;

    public required Button ContinueButton { get; init; }

    public required Label MessageLabel { get; init; }

    /// <param name="message">Null for <see cref="DefaultMessage"/>.</param>
    /// <param name="hideCallback">Runs as soon as the hide has been asked for.</param>
    public virtual void Initialize(string? message, Action? hideCallback)
    {
        onHideCallback = hideCallback;
        MessageLabel.Text = message ?? DefaultMessage;
    }

    public virtual void Hide()
    {
        Services.GetRequiredService<IUiManager>().PopupManager.HideCurrent();
        onHideCallback?.Invoke();
    }

    protected override void OnEnable() => ContinueButton.Clicked += ContinueButton_OnClick;

    protected override void OnDisable()
    {
        base.OnDisable();
        ContinueButton.Clicked -= ContinueButton_OnClick;
    }

    protected virtual void ContinueButton_OnClick() => Hide();
}
