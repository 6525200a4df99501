namespace Ductlander.Game;

/// <summary>Shows a part of the interface only while the GUI is switched on.</summary>
public sealed class UaGuiRootSwitch : GameScenelet
{
    private IGui? overrides;

    public required Scenode GuiRoot { get; init; }

    protected override void OnStart()
    {
        overrides = Hub.UaService.Gui;
        overrides.OnUpdated += Apply;
        Apply(overrides);
    }

    protected override void OnDestroy() => overrides?.OnUpdated -= Apply;

    private void Apply(IGui gui) => GuiRoot.Active = gui.IsGuiEnabled();
}
