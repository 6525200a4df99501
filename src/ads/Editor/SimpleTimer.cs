namespace Ductlander.Ads;

/// <summary>A countdown that its owner advances.</summary>
public sealed class SimpleTimer
{
    private Action? completeCallback;

    public float RemainingTime { get; private set; }

    /// <summary>Starts anew. With no time to count, the callback runs at once.</summary>
    public void ResetTimer(float duration, Action? callback = null)
    {
        (RemainingTime, completeCallback) = (duration, callback);
        if (duration <= 0 || Maths.Approximately(duration, 0))
            Complete();
    }

    public void CustomUpdate(float deltaTime)
    {
        if (RemainingTime <= 0)
            return;

        RemainingTime -= deltaTime;
        if (RemainingTime <= 0)
            Complete();
    }

    private void Complete()
    {
        RemainingTime = 0;
        completeCallback?.Invoke();
    }
}
