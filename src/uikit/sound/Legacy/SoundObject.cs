namespace Ductlander.UiKit.LegacySound;

/// <summary>
/// One play of a variant. It starts after its delay, may be paused by several sources at once, and destroys its object
/// when it has ended. A derived class makes the sound itself.
/// </summary>
public partial class SoundObject : RegisteredScenelet<SoundObject>
{
    private readonly HashSet<string> pauseSources = [];
    private readonly SoundFader fader = new();
    private Waitline? fading;
    private bool isPaused;
    private float totalPlayingTime;

    /// <summary>True from its creation, so also while it waits to start.</summary>
    public bool IsPlaying { get; private protected set; } = true;

    public bool IsPaused
    {
        get => isPaused;
        set
        {
            if (isPaused == value)
                return;

            isPaused = value;
            ApplyPause();
        }
    }

    public bool IsMusic { get; set; }

    /// <summary>Of several sounds at their item's limit, the one with the smallest is stopped first.</summary>
    public float StartPlayingTime { get; set; }

    /// <summary>The real seconds that it has played since it last started.</summary>
    public float PlayingTime { get; private set; }

    /// <summary>When above 0, the real seconds of play after which it is destroyed.</summary>
    public float PlayingDuration { get; set; }

    /// <summary>Called when a streamed or a native sound has ended.</summary>
    public Action? Callback { get; set; }

    public string? SoundID => SubItem?.Item?.Name;

    /// <summary>Its object.</summary>
    public Scenode CachedTransfrom => Node;

    public float TotalVolume => Volume * MasterVolume * fader.Fade;

    /// <summary>Whether it has been told to stop. It may still be fading out.</summary>
    internal bool IsStopped { get; private set; }

    /// <summary>Whether it has been told to play, and has yet to start.</summary>
    private protected bool IsWaiting { get; private set; }

    /// <summary>Starts after so many real seconds, or after that as soon as no source holds a pause.</summary>
    public virtual void Play(float delay, float fadeIn = 0)
    {
        if (TryBeginWaiting())
            StartWaitline(StartAfter(delay, fadeIn));
    }

    /// <summary>
    /// Takes or lifts one source's pause. A sound goes on when the last is lifted and the fade is over.
    /// </summary>
    public void Pause(bool pause, string pauseSource, float fadeTime = 0)
    {
        if (IsStopped)
            return;

        if (pause)
        {
            pauseSources.Add(pauseSource);
            FadeOut(fadeTime);
        }
        else if (pauseSources.Remove(pauseSource) && pauseSources.Count == 0)
        {
            FadeIn(fadeTime);
        }
        else
        {
            return;
        }

        RunFade(fadeTime, () => IsPaused = pause);
    }

    /// <summary>Pauses at once, for no source.</summary>
    public void Pause() => IsPaused = true;

    public virtual void Stop(float fadeOut = 0)
    {
        if (IsStopped)
            return;

        IsStopped = true;
        StopAllWaitlines();
        FadeOut(fadeOut);
        if (fadeOut > 0 && Node.ActiveInHierarchy && !IsPaused && !IsWaiting)
            RunFade(fadeOut, StopSound);
        else
            StopSound();
    }

    /// <summary>Falls silent now, which finishes it.</summary>
    public virtual void StopSound()
    {
        (PlayingTime, isPaused, IsPlaying, IsWaiting) = (0, false, false, false);
        pauseSources.Clear();
    }

    public void FadeIn(float fadeTime) => fader.FadeIn(fadeTime);

    public void FadeOut(float fadeTime) => fader.FadeOut(fadeTime);

    /// <summary>
    /// Takes the fader through so many seconds of game time, and makes the call a frame after its end.
    /// </summary>
    public IEnumerator<Wait> ElapseFader(float time, Action? action = null)
    {
        var elapsed = 0f;
        do
        {
            ShowFade(elapsed);
            yield return Wait.Frame;
            elapsed += Time.DeltaTime;
        } while (elapsed < time);

        ShowFade(time);
        yield return Wait.Frame;
        action?.Invoke();
    }

    /// <summary>Makes the call after so many real seconds.</summary>
    public IEnumerator<Wait> WaitForSeconds(float delay, Action? action)
    {
        yield return Wait.UnscaledSeconds(delay);
        action?.Invoke();
    }

    /// <summary>Whether its category has this name, or lies within one that has.</summary>
    public bool DoesBelongToCategory(string categoryName)
    {
        var category = SubItem?.Item?.Category;
        while (category is not null && category.Name != categoryName)
            category = category.ParentCategory;
        return category is not null;
    }

    public virtual void DestroyAudioObject()
    {
        StopAllWaitlines();
        Node.Destroy();
    }

    public virtual bool IsFinish() => !IsPlaying && !IsPaused;

    /// <summary>Where a derived class starts its sound.</summary>
    protected virtual void OnPlay() { }

    protected override void Update()
    {
        if (!IsPlaying || IsPaused || IsWaiting || SubItem?.Item is not { } item)
            return;

        if (SoundsManager.InstanceIfExist is { } manager)
            MasterVolume = manager.MasterVolumeOf(item, item.Category);

        PlayingTime += Time.UnscaledDeltaTime;
        totalPlayingTime += Time.UnscaledDeltaTime;
        if (PlayingDuration > 0 && totalPlayingTime > PlayingDuration)
            DestroyAudioObject();
    }

    protected override void LateUpdate()
    {
        if (!IsStopped && SubItem?.Item is { OverlapTime: > 0 } item && PlayingTime > item.OverlapTime)
        {
            if (IsMusic)
                SoundsManager.PlayMusic(item.Name);
            else
                SoundsManager.Play(item.Name, Node.Parent ?? Node);
            MakeWay();
        }

        if (IsFinish())
            DestroyAudioObject();
        IsDirty = false;
    }

    protected override void OnDisable()
    {
        Stop();

        // It was fading out, and the fade ends with the object.
        if (IsPlaying)
            StopSound();
        DestroyAudioObject();
    }

    protected override void OnDestroy()
    {
        Stop();
        base.OnDestroy();
    }

    /// <summary>Stops with its variant's fade.</summary>
    internal void MakeWay() => Stop(SubItem?.FadeOut ?? 0);

    /// <summary>Ends whatever it was doing. An inactive sound can do no more than that.</summary>
    private protected bool TryBeginWaiting()
    {
        StopAllWaitlines();
        if (!Node.ActiveInHierarchy)
            return false;

        (IsWaiting, IsPlaying, IsStopped) = (true, true, false);
        return true;
    }

    private IEnumerator<Wait> StartAfter(float delay, float fadeIn)
    {
        if (delay > 0)
            yield return Wait.UnscaledSeconds(delay);
        while (pauseSources.Count > 0)
            yield return Wait.Frame;

        (PlayingTime, isPaused, IsWaiting) = (0, false, false);
        fader.Reset();
        FadeIn(fadeIn);
        OnPlay();
        RunFade(fadeIn);
    }

    private void RunFade(float time, Action? action = null)
    {
        fading?.Stop();
        fading = StartWaitline(ElapseFader(time, action));
    }

    private void ShowFade(float elapsed)
    {
        (fader.Elapsed, IsDirty) = (elapsed, true);
        ApplyVolumeChange();
    }
}

/// <summary>A sound object that never plays: its parameters are copied to those that do.</summary>
public sealed class SoundSettings : SoundObject;
