namespace Ductlander.Game;

/// <summary>Keeps a character idling, and now and then has it play something else for a moment.</summary>
public sealed class IdleVariation(
    IAnimationTriggerSetter triggers,
    Animator animator,
    int variationTriggerHash,
    float idleToVariationDelay,
    float variationDuration
) : GameScenelet
{
    private Waitline? loop;
    private float timeRemainingBeforeVariation;
    private bool canPlayVariation = true;
    private bool isNop;

    public void Launch() => StopAndLaunchAfter(0);

    /// <summary>Leaves the animator alone for a while, then sends it back to idling.</summary>
    public void StopAndLaunchAfter(float delayToIdle)
    {
        Stop();
        if (!isNop)
            loop = StartWaitline(Loop(delayToIdle));
    }

    public void Stop()
    {
        loop?.Stop();
        loop = null;
    }

    /// <summary>Stops for good.</summary>
    public void StopAndMakeNop()
    {
        Stop();
        isNop = true;
    }

    /// <summary>Switching variations off ends a running one, and holds the countdown to the next at its start.</summary>
    public void SetVariationActive(bool isActive)
    {
        if (!isActive)
            timeRemainingBeforeVariation = idleToVariationDelay;
        if (canPlayVariation && !isActive && loop is not null)
            AskForIdle();
        canPlayVariation = isActive;
    }

    /// <summary>The variation's state has the name of its trigger.</summary>
    public bool IsPlayingVariation() => animator.CurrentStateHash == variationTriggerHash;

    private IEnumerator<Wait> Loop(float delayToIdle)
    {
        while (true)
        {
            yield return Wait.Seconds(delayToIdle);
            AskForIdle();

            timeRemainingBeforeVariation = canPlayVariation ? idleToVariationDelay : 0;
            while (timeRemainingBeforeVariation > 0)
            {
                yield return Wait.Frame;
                timeRemainingBeforeVariation -= Hub.TimeService.DeltaTime();
            }

            delayToIdle = canPlayVariation ? variationDuration : 0;
            if (canPlayVariation)
                triggers.SetTrigger(variationTriggerHash);
        }
    }

    private void AskForIdle()
    {
        if (animator.CurrentStateHash != States.Idle)
            triggers.SetTrigger(Triggers.Idle);
    }
}
