using System.Diagnostics.CodeAnalysis;

namespace Ductlander.Hosting;

/// <summary>Keeps handlers in their order and walks them. Of two with the same place, the older comes first.</summary>
public sealed class AppLifecycleDispatcher : IAppLifecycleDispatcher
{
    private static readonly AppLifecycleHandlerDescriptorComparer Comparer = new();

    private readonly List<IAppLifecycleHandlerDescriptor> descriptors = [];
    private readonly Queue<IAppLifecycleHandlerDescriptor> descriptorsToAdd = [];
    private readonly Queue<IAppLifecycleHandlerDescriptor> descriptorsToRemove = [];

    // More than one when a handler causes another turn, such as a quit during a resume.
    private int walksInProgress;

    public int Count => descriptors.Count;

    public void Add(IAppLifecycleHandlerDescriptor descriptor)
    {
        if (walksInProgress > 0)
            descriptorsToAdd.Enqueue(descriptor);
        else if (!Contains(descriptor.Handler))
            descriptors.Insert(PlaceOf(descriptor), descriptor);
    }

    public void Remove(IAppLifecycleHandlerDescriptor descriptor)
    {
        if (walksInProgress > 0)
            descriptorsToRemove.Enqueue(descriptor);
        else
            descriptors.Remove(descriptor);
    }

    public void Remove(IAppLifecycleHandler handler)
    {
        if (TryGetDescriptor(handler, out var descriptor))
            Remove(descriptor);
    }

    public bool Contains(IAppLifecycleHandlerDescriptor descriptor) => descriptors.Contains(descriptor);

    public bool Contains(IAppLifecycleHandler handler) => TryGetDescriptor(handler, out _);

    public bool TryGetDescriptor(
        IAppLifecycleHandler handler,
        [NotNullWhen(true)] out IAppLifecycleHandlerDescriptor? descriptor
    )
    {
        descriptor = descriptors.Find(candidate => candidate.Handler == handler);
        return descriptor is not null;
    }

    /// <summary>Visits the handlers in order. An error ends the walk and reaches the caller.</summary>
    public void EnumerateForward(Action<IAppLifecycleHandler>? action) => Walk(descriptors, action);

    /// <summary>Visits the handlers in reverse. An error ends the walk and reaches the caller.</summary>
    public void EnumerateBackward(Action<IAppLifecycleHandler>? action) =>
        Walk(Enumerable.Reverse(descriptors), action);

    /// <summary>Visits every handler in reverse, and adds what they throw to a list.</summary>
    public void EnumerateBackwardSafely(Action<IAppLifecycleHandler>? action, ICollection<Exception> errorList) =>
        EnumerateBackward(handler => errorList.Collect(() => action?.Invoke(handler)));

    private int PlaceOf(IAppLifecycleHandlerDescriptor descriptor) =>
        descriptors.FindLastIndex(other => Comparer.Compare(other, descriptor) <= 0) + 1;

    private void Walk(IEnumerable<IAppLifecycleHandlerDescriptor> route, Action<IAppLifecycleHandler>? action)
    {
        walksInProgress++;
        try
        {
            foreach (var descriptor in route)
                action?.Invoke(descriptor.Handler);
        }
        finally
        {
            if (--walksInProgress == 0)
                ApplyDeferredChanges();
        }
    }

    private void ApplyDeferredChanges()
    {
        while (descriptorsToRemove.TryDequeue(out var descriptor))
            Remove(descriptor);
        while (descriptorsToAdd.TryDequeue(out var descriptor))
            Add(descriptor);
    }
}
