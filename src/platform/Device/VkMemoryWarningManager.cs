namespace Ductlander.Platform;

/// <summary>Relays the system's warning that memory is short.</summary>
public static class VkMemoryWarningManager
{
    private static readonly RunLocal<Action?> OnMemoryWarning = new();

    /// <summary>This platform has nothing to set up.</summary>
    public static void Initialize() { }

    public static void RegisterMemoryWarning(Action callback) => OnMemoryWarning.Value += callback;

    public static void UnregisterMemoryWarning(Action callback) => OnMemoryWarning.Value -= callback;

    /// <summary>The entry point for native code.</summary>
    public static void MemoryWarningCallback() => OnMemoryWarning.Value?.Invoke();
}
