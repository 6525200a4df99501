namespace Ductlander.UiKit.LegacySound;

/// <summary>A component that is listed with the others of its kind from its creation to its destruction.</summary>
public abstract class RegisteredScenelet<T> : Scenelet
    where T : RegisteredScenelet<T>
{
    private static readonly RunLocal<List<T>> Registry = new(() => []);

    /// <summary>The oldest first.</summary>
    public static IReadOnlyList<T> Live => Registry.Value;

    protected override void OnCreate() => Registry.Value.Add((T)this);

    protected override void OnDestroy() => Registry.Value.Remove((T)this);
}
