namespace Ductlander.Framework;

/// <summary>Keeps track of the one component of a type, and creates it when the scene has none.</summary>
public static class RendoSingleton<T>
    where T : Scenelet
{
    private const string AutocreateRootName = "AutoSingletons";

    private static readonly RunLocal<T?> Instance = new();
    private static readonly RunLocal<int> InstanceCount = new();
    private static readonly RunLocal<bool> WasLastDestroyed = new();

    /// <summary>The persistent object under which singletons are created.</summary>
    public static Scenode AutocreateRoot
    {
        get
        {
            var root = Engine.Current.Scene.Find(AutocreateRootName) ?? Scenode.Create(AutocreateRootName);
            root.IsPersistent = true;
            return root;
        }
    }

    /// <summary>The instance. Once the last one has been destroyed, as at shutdown, none is created any more.</summary>
    public static T? GetSingleton(bool autoCreate)
    {
        ref var instance = ref Instance.Value;
        if (instance.IsAlive())
            return instance;
        return autoCreate && !WasLastDestroyed.Value ? instance = Create() : null;
    }

    internal static void NoteCreated(T component)
    {
        if (++InstanceCount.Value > 1)
            CustomDebug.LogWarning($"More than one awake of SingletonScenelet {typeof(T).Name}");
        else
            Instance.Value = component;
    }

    internal static void NoteDestroyed()
    {
        if (InstanceCount.Value <= 0)
            CustomDebug.LogWarning($"More than one destroy of SingletonScenelet {typeof(T).Name}");
        else if (--InstanceCount.Value == 0)
            (WasLastDestroyed.Value, Instance.Value) = (true, null);
    }

    private static T? Create()
    {
        var node = AutocreateRoot.AddChild(typeof(T).Name);
        node.Add(Activator.CreateInstance<T>());
        CustomDebug.LogWarning($"Create singleton : {typeof(T).Name}");

        var survivor = node.Get<T>();
        if (survivor is null)
            CustomDebug.LogError($"Auto created object does not have component {typeof(T).Name}");
        return survivor;
    }
}
