namespace Rendo;

/// <summary>A component of an interface object, which works on that object's rectangle.</summary>
public abstract class UiScenelet : Scenelet
{
    public UiRect Rect => field ??= Node.GetOrAdd<UiRect>();
}
