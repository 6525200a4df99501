namespace Ductlander.Framework;

/// <summary>A component of which there is one. Overrides of its creation and destruction must call the base.</summary>
public abstract class SingletonScenelet<T> : Scenelet
    where T : SingletonScenelet<T>
{
    /// <summary>
    /// The instance, created if there is none yet. After the last one was destroyed it is null, so code that runs at
    /// shutdown asks for <see cref="InstanceIfExist"/>.
    /// </summary>
    public static T Instance => RendoSingleton<T>.GetSingleton(autoCreate: true)!;

    public static T? InstanceIfExist => RendoSingleton<T>.GetSingleton(autoCreate: false);

    public static bool HasFoundInstance => InstanceIfExist is not null;

    /// <summary>
    /// Whether this component stands for its type, rather than being an ordinary one beside the instance.
    /// </summary>
    public virtual bool IsSingletonObject => true;

    protected override void OnCreate()
    {
        if (IsSingletonObject)
            RendoSingleton<T>.NoteCreated((T)this);
    }

    protected override void OnDestroy()
    {
        if (IsSingletonObject)
            RendoSingleton<T>.NoteDestroyed();
    }
}
