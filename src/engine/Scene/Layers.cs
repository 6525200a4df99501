namespace Rendo;

/// <summary>The layers that an object can be on. Cameras choose what they draw by a mask of them.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Ui = 1;
    public const int LateGeometry = 2;

    public const int AllMask = ~0;

    private static readonly string[] Names = ["Default", "UI", "LateGeometry"];

    /// <summary>The number of the named layer, or -1.</summary>
    public static int NameToLayer(string name) => Array.IndexOf(Names, name);

    public static int Mask(int layer) => 1 << layer;
}
