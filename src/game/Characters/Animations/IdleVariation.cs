namespace Ductlander.Game;

/// <summary>Keeps a character idling, and now and then has it play something else for a moment.</summary>
public sealed class IdleVariation(
    IAnimationTriggerSetter triggers,
    ICurrentStateHashProvider currentState,
    int idleStateHash,
    int idleTriggerHash,
    int variationStateHash,
    int variationTriggerHash,
    float idleToVariationDelay,
    float variationDuration
) : GameScenelet
{
    private Waitline? loop;
    private float timeRemainingBeforeVariation;
    private bool canPlayVariation = true;
    private bool isNop;

    /// <summary>Makes one on a new object, which the caller puts under its own. It waits to be launched.</summary>
    public static IdleVariation Create(
        IAnimationTriggerSetter triggers,
        ICurrentStateHashProvider currentState,
        int idleStateHash,
        int idleTriggerHash,
        int variationStateHash,
        int variationTriggerHash,
        float idleToVariationDelay,
        float variationDuration
    ) =>
        Scenode
            .Create(nameof(IdleVariation))
            .Add(
                new IdleVariation(
                    triggers,
                    currentState,
                    idleStateHash,
                    idleTriggerHash,
                    variationStateHash,
                    variationTriggerHash,
                    idleToVariationDelay,
                    variationDuration
                )
            );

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

    /// <summary>
    /// Switching variations off ends a running one, and holds the countdown to the next at its start.
    /// </summary>
    public void SetVariationActive(bool isActive)
    {
        if (!isActive)
            timeRemainingBeforeVariation = idleToVariationDelay;
        if (canPlayVariation && !isActive && loop is not null)
            AskForIdle();
        canPlayVariation = isActive;
    }

    public bool IsPlayingVariation() => currentState.GetCurrentStateHash() == variationStateHash;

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
        if (currentState.GetCurrentStateHash() != idleStateHash)
            triggers.SetTrigger(idleTriggerHash);
    }
}
