namespace Ductlander.Meta;

/// <summary>A button of the menu that opens a popup, or queues it behind the one that is open.</summary>
public abstract class PopupButton(string popupKey) : GameScenelet
{
    public required Button Button { get; init; }

    protected override void OnEnable() => Button.Clicked += Open;

    protected override void OnDisable() => Button.Clicked -= Open;

    private void Open() => UiManager.Instance.PopupManager.Show(popupKey);
}

/// <summary>Opens the settings.</summary>
public sealed class SettingsButton() : PopupButton(UiPopupType.Settings);
