/*
 * Creates each group of overrides once, so that all who subscribe or read share the same
 * instances.
 */
namespace Ductlander.Game;

/// <inheritdoc cref="IUaService"/>
public sealed class UaServiceImpl : IUaService
{
    public IColors Colors { get; } = new ColorsImpl();
    public IGui Gui { get; } = new GuiImpl();
    public ILevels Levels { get; } = new LevelsImpl();
    public ICamera Camera { get; } = new CameraImpl();
}
