namespace Ductlander.DevMenu.ColorSchemeEditor;

/// <summary>Marks a component for the schemes whose <see cref="ColorScheme.TargetId"/> is its id.</summary>
public sealed class ColorSchemeTargetMarker : Scenelet
{
    public required Scenelet Target { get; init; }
    public required int Id { get; init; }
}
