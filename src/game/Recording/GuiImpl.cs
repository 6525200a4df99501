/*
 * Keeps whether the interface is shown, on at first, and raises OnUpdated after every set, changed
 * or not.
 */
namespace Ductlander.Game;

/// <inheritdoc cref="IGui"/>
public sealed class GuiImpl : IGui
{
    private bool isGuiEnabled = true;

    public event Action<IGui>? OnUpdated;

    public bool IsGuiEnabled() => isGuiEnabled;

    public void SetGuiEnabled(bool isOn)
    {
        isGuiEnabled = isOn;
        OnUpdated?.Invoke(this);
    }
}
