/*
 * Keeps two switches for recording, one for tap marks and one for the game's interface, and puts
 * their controls on a tab of the developer menu. The menu calls back into the private methods,
 * which change the state first and raise OnUpdated after, so a listener that asks IsGuiEnabled
 * from its handler gets the new answer.
 */
using Ductlander.DevMenu;

namespace Ductlander.Game;

/// <inheritdoc cref="IGui"/>
public sealed class GuiImpl : IGui, IWidgetsCreator
{
    private bool isGuiEnabled = true;
    /// <summary>
    /// Doubles as the state of the tap switch: null means off.
    /// </summary>
    private UaTapPositionsPresenter? tapPositionsPresenter;

    public event Action<IGui>? OnUpdated;

    public bool IsUaPanelActive() => DevContent.Instance.IsActive;

    public bool IsGuiEnabled() => isGuiEnabled;

    public void HideUaPanel() => DevContent.Instance.SetActive(false);

    public void CreateWidgets(DevContent devContent, int tabIndex)
    {
        devContent.AddTransparencySlider(tabIndex);
        devContent.AddWidget(
            new TumblerModel
            {
                Label = "Показывать тапы",
                Value = tapPositionsPresenter is not null,
                OnChange = _ => ToggleTaps(),
            },
            tabIndex
        );
        devContent.AddWidget(
            new TumblerModel
            {
                Label = "GUI включен",
                Value = isGuiEnabled,
                OnChange = SetGuiEnabled,
            },
            tabIndex
        );
    }

    /// <summary>
    /// Flips the state whatever value the switch reports, so two calls in a row end where they
    /// began.
    /// </summary>
    private void ToggleTaps()
    {
        if (tapPositionsPresenter is null)
        {
            tapPositionsPresenter = Scenode.Create("Ua_tap_positions_presenter").Add<UaTapPositionsPresenter>();
        }
        else
        {
            tapPositionsPresenter.Node.Destroy();
            tapPositionsPresenter = null;
        }

        OnUpdated?.Invoke(this);
    }

    private void SetGuiEnabled(bool isOn)
    {
        isGuiEnabled = isOn;
        OnUpdated?.Invoke(this);
    }
}
