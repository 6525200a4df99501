/*
 * Puts a fixed set of controls at the head of a content and leaves their effects to the derived
 * class.
 */
namespace Ductlander.DevMenu;

/// <summary>A content that begins with the controls that most games want for recording.</summary>
public abstract class OptionalDevContent : BaseDevContent
{
    /// <summary>
    /// This runs before the body of a derived constructor, so widgets added there follow the "Game
    /// settings" heading. The abstract methods are passed as delegates, which end up in the derived
    /// overrides.
    /// </summary>
    protected OptionalDevContent(string[] backgrounds, int currentBackground, Color currentColor) =>
        AddButtonWidget("Unlock all", "UNLOCK", OnUnlockAll)
            .AddTumblerWidget("UI/UX", true, OnChangeUIUX)
            .AddSwitchWidget("Background", backgrounds, currentBackground, OnChangeBackground)
            .AddColorWidget("BackgroundColor", currentColor, OnChangeBackgroundColor)
            .AddSeparator("Game settings");

    protected abstract void OnUnlockAll();

    protected abstract void OnChangeUIUX(bool isOn);

    protected abstract void OnChangeBackground(string background);

    protected abstract void OnChangeBackgroundColor(Color color);
}
