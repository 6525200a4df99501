namespace Ductlander.Framework;

/// <summary>The contract of the first sample service.</summary>
public interface IServiceA
{
    void Test();
}

/// <summary>The contract of the second sample service.</summary>
public interface IServiceB
{
    void Test();
}

/// <summary>The contract of the sample service that is a component.</summary>
public interface IServiceC
{
    string ObjectName { get; }
}

/// <summary>A sample of a module service that is a plain object and registers itself under its contract.</summary>
public abstract class SampleService<TContract>(int order, int serviceId) : IRegisterable
{
    public int Order => order;
    public int ServiceId => serviceId;

    public virtual void Register(
        IServiceContainer container,
        Action? onCompleteCallback,
        Action<IRegisterable, InitializationStatus>? onErrorCallback
    )
    {
        CustomDebug.Log($"{GetType().Name}:: register");
        container.CreateService().SetImplementationInstance(this).BindTo<TContract>().AsSingleton();
        onCompleteCallback?.Invoke();
    }

    public void Test() => CustomDebug.Log($"{GetType().Name}::Test");
}

/// <summary>A sample service that comes late in the queue.</summary>
public sealed class ServiceA : SampleService<IServiceA>, IServiceA
{
    public ServiceA()
        : base(order: 10, serviceId: 1) => CustomDebug.Log("ServiceA:: created");
}

/// <summary>Stands in for <see cref="ServiceA"/> in the queue, and registers nothing.</summary>
public sealed class ServiceAMock() : SampleService<IServiceA>(order: 10, serviceId: 1), IServiceA
{
    public override void Register(
        IServiceContainer container,
        Action? onCompleteCallback,
        Action<IRegisterable, InitializationStatus>? onErrorCallback
    ) => onCompleteCallback?.Invoke();
}

/// <summary>A sample service that comes early in the queue.</summary>
public sealed class ServiceB : SampleService<IServiceB>, IServiceB
{
    public ServiceB()
        : base(order: 1, serviceId: 2) => CustomDebug.Log("ServiceB:: created");
}

/// <summary>A sample of a module service that comes from a templet. It registers nothing.</summary>
public sealed class ServiceC : Scenelet, IServiceC, IRegisterable
{
    public int Order => -1;
    public int ServiceId => 111;
    public string ObjectName => Node.Name;

    public void Register(
        IServiceContainer container,
        Action? onCompleteCallback,
        Action<IRegisterable, InitializationStatus>? onErrorCallback
    )
    {
        CustomDebug.Log("ServiceC::registered");
        onCompleteCallback?.Invoke();
    }
}
