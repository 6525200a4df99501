namespace Rendo;

/// <summary>Fades or locks everything on its object and under it. Groups within groups add up.</summary>
public sealed class CanvasGroup : Scenelet
{
    public float Alpha { get; set; } = 1;

    /// <summary>When off, its controls cannot be pressed, though they still shield what lies under them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether no group on an object or above it locks it.</summary>
    internal static bool AllowsInteraction(Scenode? node) =>
        node is null
        || (node.Get<CanvasGroup>() is not { Enabled: true, Interactable: false } && AllowsInteraction(node.Parent));
}
