namespace Rendo;

/// <summary>A place where <see cref="Resources"/> looks for a path.</summary>
public interface IResourceSource
{
    /// <summary>
    /// Makes the templet or asset at a path, or gives null when there is none here. It is asked again for a path only
    /// after that was unloaded. <paramref name="wanted"/> is the type that the caller asked for.
    /// </summary>
    object? Load(string path, Type wanted);
}
