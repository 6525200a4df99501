namespace Ductlander.DevMenu;

/// <summary>A resource that is loaded when it is first wanted.</summary>
public class ResourceAsset<T>(string path)
    where T : class
{
    public T Value => field ??= Resources.Require<T>(path);
}

/// <summary>A templet of which one copy is made, when that is first wanted.</summary>
public sealed class ResourceScenode<T>(string path) : ResourceAsset<T>(path)
    where T : Scenelet
{
    private T? instance;

    public T Instance => Instantiate();

    /// <summary>Makes the copy, unless it is alive.</summary>
    public T Instantiate() => instance.IsAlive() ? instance : instance = Scenode.Instantiate(Value);
}
