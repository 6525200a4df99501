namespace Ductlander.Framework;

/// <summary>What the framework does when the application loads, before any scene.</summary>
public static class FrameworkLoad
{
    public static void Run()
    {
        ThreadDispatcher.Initialize();
        GUIDMapper.RuntimeInitialize();
    }
}
