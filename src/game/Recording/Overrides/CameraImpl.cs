/*
 * Holds the square view and camera shake switches and puts them into the developer menu.
 * CreateWidgets adds a transparency slider and a tumbler for each switch to the given tab, and a
 * tumbler's OnChange leads to the private setter, which stores the value and raises OnUpdated.
 */
using Ductlander.DevMenu;

namespace Ductlander.Game;

/// <inheritdoc cref="ICamera"/>
public sealed class CameraImpl : ICamera, IWidgetsCreator
{
    private bool isSquareCamera;
    private bool isShakeEnabled = true;

    public event Action<ICamera>? OnUpdated;

    public bool IsSquare() => isSquareCamera;

    public bool IsShakeEnabled() => isShakeEnabled;

    public void CreateWidgets(DevContent devContent, int tabIndex)
    {
        devContent.AddTransparencySlider(tabIndex);
        // Value takes the state at the moment the widgets are created, so widgets built again
        // later show the switch as it was last left.
        devContent.AddWidget(
            new TumblerModel
            {
                Label = "Квадратный вид",
                Value = isSquareCamera,
                OnChange = SetSquare,
            },
            tabIndex
        );
        devContent.AddWidget(
            new TumblerModel
            {
                Label = "Тряска",
                Value = isShakeEnabled,
                OnChange = SetShakeEnabled,
            },
            tabIndex
        );
    }

    /// <summary>
    /// The value is stored before the event, so a listener that asks IsSquare in its handler gets
    /// the new state.
    /// </summary>
    private void SetSquare(bool isOn)
    {
        isSquareCamera = isOn;
        OnUpdated?.Invoke(this);
    }

    private void SetShakeEnabled(bool isOn)
    {
        isShakeEnabled = isOn;
        OnUpdated?.Invoke(this);
    }
}
