using System.Diagnostics.CodeAnalysis;

namespace Rendo;

/// <summary>Something that references can outlive: a scene object or a component.</summary>
public interface IDestroyable
{
    /// <summary>True once the destruction has happened, which for a deferred one is the end of the frame.</summary>
    bool IsDestroyed { get; }
}

/// <summary>The one test for a reference that may be missing or may have outlived its object.</summary>
public static class Destroyable
{
    /// <summary>Whether there is an object and it has not been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this IDestroyable? target) => target is { IsDestroyed: false };
}
