/*
 * Creates the groups of overrides and freezes game time while the developer menu is shown. The
 * public properties keep the concrete types, which can create widgets, while callers holding
 * IUaService see only the interfaces.
 */
using Ductlander.DevMenu;

namespace Ductlander.Game;

/// <inheritdoc cref="IUaService"/>
public sealed class UaServiceImpl : IUaService
{
    public UaServiceImpl(ITimeService timeService, ICurrencyService currencyService)
    {
        // Closing sets the scale to 1, whatever it was before opening.
        DevContent.OnActiveStateChanged += isShown => timeService.TimeScale = isShown ? 0 : 1;
        Misc = new MiscImpl(currencyService);
    }

    public ColorsImpl Colors { get; } = new();
    public GuiImpl Gui { get; } = new();
    public LevelsImpl Levels { get; } = new();
    public CameraImpl Camera { get; } = new();
    public MiscImpl Misc { get; }

    IColors IUaService.Colors => Colors;
    IGui IUaService.Gui => Gui;
    ILevels IUaService.Levels => Levels;
    ICamera IUaService.Camera => Camera;
}
