namespace Rendo;

/// <summary>The coarsest key of the drawing order: all of one sorting layer lies over all of the one before.</summary>
public static class SortingLayers
{
    public const string Default = "Default";
    public const string Ui = "UI";

    private static readonly string[] BackToFront = [Default, Ui];

    /// <summary>A layer's place in the order. An unknown name counts as the default layer.</summary>
    public static int IndexOf(string name) => Math.Max(0, Array.IndexOf(BackToFront, name));
}
