namespace Ductlander.UiKit;

/// <summary>An item that fills the screen. One is shown at a time.</summary>
public class UiScreen : UiBaseItem<UiScreenType.ScreenDefinition>;
