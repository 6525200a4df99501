/*
 * Queues three sample services when the component is created, then uses them from the completion
 * callback. The queue registers by ascending Order, not by the order of the calls here: ServiceC
 * (-1), ServiceB (1), ServiceA (10).
 */
namespace Ductlander.Framework;

/// <summary>Shows how the <see cref="InitializationQueue"/> is used, by starting the sample services.</summary>
public sealed class TestInitializationQueue : Scenelet
{
    public required Scenode ServiceCTemplet { get; init; }

    /// <summary>
    /// Both callbacks must be set before Apply: these services report at once, so UseServices runs
    /// before Apply returns.
    /// </summary>
    protected override void OnCreate() =>
        InitializationQueue
            .Instance.AddService<ServiceA>()
            .AddService<ServiceB>()
            .AddService<ServiceC>(ServiceCTemplet)
            .SetOnComplete(UseServices)
            .SetOnError((_, _) => CustomDebug.LogError("Initialization queue failed!"))
            .Apply();

    private static void UseServices()
    {
        Services.GetService<IServiceA>()?.Test();
        Services.GetService<IServiceB>()?.Test();
        CustomDebug.Log($"Object name from Scenode based service = {Services.GetService<IServiceC>()?.ObjectName}");
    }
}
