// The engine has a class of this name too.
namespace Ductlander.Framework.Links;

/// <summary>Something that is loaded when it is needed, and released by unloading or disposing it.</summary>
public abstract class Asset : IDisposable
{
    public abstract bool IsLoaded { get; }

    public abstract void Load();

    /// <summary>Loads over the coming frames. It always calls back, at once when there is nothing to load.</summary>
    public abstract void LoadAsync(Action? callback);

    public abstract void Unload();

    public virtual Asset Copy() => this;

    public void Dispose() => Unload();

    /// <summary>What follows a folder's first occurrence in a path, or nothing when it does not occur.</summary>
    private protected static string PathBelow(string folder, string path) =>
        path.Split(folder, 2) is [_, var rest] ? rest : "";

    private protected static string NameOf(string path) => path.RemovePathExtension().Split('/')[^1];
}
