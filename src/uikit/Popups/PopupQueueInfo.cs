namespace Ductlander.UiKit;

/// <summary>One request for a popup. The queue tells requests apart by identity, however alike they are.</summary>
public sealed class PopupQueueInfo(
    UiPopupType.PopupDefinition type,
    Action<UiPopup>? initializeCallback = null,
    Action? showCallback = null,
    Action? shownCallback = null
)
{
    public UiPopupType.PopupDefinition Type => type;

    public Action<UiPopup>? InitializeCallback => initializeCallback;

    public Action? ShowCallback => showCallback;

    public Action? ShownCallback => shownCallback;
}
