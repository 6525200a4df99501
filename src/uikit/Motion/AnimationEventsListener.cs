namespace Ductlander.UiKit;

/// <summary>Passes the next event of an animation clip on to its listeners, each of whom hears that one only.</summary>
public sealed class AnimationEventsListener : Scenelet
{
    private Action? onEvent;

    /// <summary>Adding a callback again changes nothing but its place in the order.</summary>
    public void AddListener(Action callback) => onEvent = onEvent - callback + callback;

    public void RemoveListener(Action callback) => onEvent -= callback;

    /// <summary>For the clip's event to call.</summary>
    public void AnimationEvent()
    {
        (var listeners, onEvent) = (onEvent, null);
        listeners?.Invoke();
    }
}
