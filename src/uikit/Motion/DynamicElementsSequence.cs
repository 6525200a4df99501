namespace Ductlander.UiKit;

/// <summary>
/// An element of a <see cref="DynamicElementsSequence"/>. It plays at least once, and for -1 loops endlessly.
/// </summary>
public sealed record DynamicElementDelay(DynamicElement AnimationTween, float Delay = 0, int Loops = 0);

/// <summary>Starts several dynamic elements together, each after a delay of its own.</summary>
public sealed class DynamicElementsSequence : Scenelet
{
    public bool PlayOnEnable { get; init; } = true;

    public float CommonDelay { get; init; }

    public List<DynamicElementDelay> DynamicElementDelays { get; init; } = [];

    public void RunSequence()
    {
        foreach (var (element, delay, loops) in DynamicElementDelays)
            element.StartAnimationFromStartValue().WithLoops(loops).WithDelay(CommonDelay + delay);
    }

    public void StopSequence()
    {
        foreach (var entry in DynamicElementDelays)
            entry.AnimationTween.Stop();
    }

    /// <summary>For building a templet: lists every element on and under this object, without delays.</summary>
    public void FindAllDynamicElements()
    {
        DynamicElementDelays.Clear();
        foreach (var element in Node.GetAllInChildren<DynamicElement>(includeInactive: true))
            DynamicElementDelays.Add(new DynamicElementDelay(element));
    }

    protected override void OnCreate()
    {
        foreach (var entry in DynamicElementDelays)
            entry.AnimationTween.Initialize();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            RunSequence();
    }

    protected override void OnDisable() => StopSequence();
}
