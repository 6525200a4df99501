namespace Ductlander.Framework;

/// <summary>Settings that are loaded once, from the resource named like their type.</summary>
public abstract class ScriptableSingleton<T> : SettingsAsset
    where T : ScriptableSingleton<T>
{
    private static readonly RunLocal<T?> Cached = new();

    public static string FileName => typeof(T).Name;

    /// <summary>The settings, with their built-in defaults when the resource is missing.</summary>
    public static T Instance => Load() ?? (Cached.Value = CreateDefault());

    public static bool DoesInstanceExist => Load() is not null;

    private static T? Load() => Cached.Value ??= Resources.Load<T>(FileName);

    private static T CreateDefault()
    {
        CustomDebug.LogWarning($"No instance of {FileName} found, using default values");
        return Activator.CreateInstance<T>();
    }
}
