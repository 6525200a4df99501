using System.Diagnostics.CodeAnalysis;

namespace Ductlander.Framework;

/// <summary>The null test for a reference that may be to something in the scene.</summary>
public static class ObjectExtension
{
    /// <summary>Whether it is null, or a scene object or component that has been destroyed.</summary>
    public static bool IsNull([NotNullWhen(false)] this object? target) =>
        target is null or IDestroyable { IsDestroyed: true };
}
