namespace Ductlander.UiKit;

/// <summary>An item that opens over the screen, and over other popups.</summary>
public class UiPopup : UiBaseItem<UiPopupType.PopupDefinition>;
