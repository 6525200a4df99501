namespace Ductlander.Desktop;

/// <summary>
/// Loading and compiling code is most of what the first frames do, and opening the window leaves the other cores idle.
/// So work like theirs is run on one of them meanwhile, in an engine that is thrown away.
/// </summary>
internal static class WarmUp
{
    public static void Start(Action work)
    {
        if (Environment.ProcessorCount > 1)
            new Thread(() => Run(work)) { Name = nameof(WarmUp), IsBackground = true }.Start();
    }

    private static void Run(Action work)
    {
        // Nobody hears this engine's log: whatever fails here fails again in the real one, and is reported there.
        using var engine = new Engine(new EngineSetup { DataFolder = "" });
        Log.Guard(work);
    }
}
