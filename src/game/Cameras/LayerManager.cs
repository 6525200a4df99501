namespace Ductlander.Game;

/// <summary>The layers that the game's cameras draw, looked up once by name.</summary>
public static class LayerManager
{
    public static readonly int DefaultLayer = Layers.NameToLayer("Default");
    public static readonly int UiLayer = Layers.NameToLayer("UI");

    /// <summary>What is drawn over the interface, such as a skin that has just been won.</summary>
    public static readonly int LateGeometryLayer = Layers.NameToLayer("LateGeometry");
}
