namespace Ductlander.Framework;

/// <summary>What the framework does when the application loads, before any scene.</summary>
public static class FrameworkLoad
{
    public static void Run()
    {
        CodeStrippingResolver.Initialize();
        ThreadDispatcher.Initialize();
        GUIDMapper.RuntimeInitialize();
    }
}

/// <summary>
/// The place to name what only reflection reaches, so that a trimmed build keeps it. Nothing needs that yet.
/// </summary>
public static class CodeStrippingResolver
{
    public static void Initialize() { }
}
