namespace Ductlander.Game;

/// <summary>Marks an opening in the templet of a tank or a cage.</summary>
public sealed class PipeConnectorPoint : Scenelet;
