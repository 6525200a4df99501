namespace Ductlander.Meta;

/// <summary>One step on the way from a won level back to the menu.</summary>
public interface INavigationBlock
{
    /// <summary>True when the step has taken over, so that the chain stops here.</summary>
    bool TryRetainNavigation();
}

/// <summary>A step that is a function.</summary>
public sealed class NavigationBlockFunc(Func<bool> func) : INavigationBlock
{
    public bool TryRetainNavigation() => func();
}

/// <summary>A chain of steps that can be entered at any of them, by the node that appending it gave.</summary>
public sealed class NavigationBlocksQueue
{
    private readonly LinkedList<INavigationBlock> blocks = [];

    public LinkedListNode<INavigationBlock> Append(INavigationBlock block) => blocks.AddLast(block);

    public LinkedListNode<INavigationBlock> Append(Func<bool> func) => Append(new NavigationBlockFunc(func));

    public void RunFrom(LinkedListNode<INavigationBlock>? node)
    {
        while (node is not null && !node.Value.TryRetainNavigation())
            node = node.Next;
    }
}
