namespace Ductlander.UiKit;

/// <summary>
/// A screen or a popup. Its show and its hide each have a beginning and an end, which are reported by the state
/// behaviours of its animator, or by a <see cref="UiItemTransition"/> on its object, or else follow at once. The four
/// moments always come in order, once each, whatever their callbacks ask for in between.
/// </summary>
public abstract class UiBaseItem<TKey> : Scenelet
{
    private readonly List<Action?> shownCallbacks = [];
    private readonly List<Action?> hiddenCallbacks = [];
    private Action? showFinishCallback;
    private Action? shownFinishCallback;
    private Action? hideFinishCallback;
    private Action? hiddenFinishCallback;
    private Stage showStage;
    private Stage hideStage;
    private bool isUp;
    private UiItemShowStateMachineBehaviour? showBehaviour;
    private UiItemHideStateMachineBehaviour? hideBehaviour;
    private UiItemTransition? transition;
    private bool isListening;

    private enum Stage
    {
        Idle,
        Requested,
        Begun,
    }

    /// <summary>The key that its manager lists its templet under.</summary>
    public required TKey ItemType { get; init; }

    public required Canvas Canvas { get; init; }

    /// <summary>Plays the show and the hide; see <see cref="UiItemAnimation"/>.</summary>
    public Animator? Animator { get; init; }

    public int SortingOrder
    {
        get => Canvas.SortingOrder;
        set
        {
            Canvas.OverrideSorting = true;
            Canvas.SortingOrder = value;
        }
    }

    public string SortingLayerName
    {
        get => Canvas.SortingLayerName;
        set
        {
            Canvas.OverrideSorting = true;
            Canvas.SortingLayerName = value;
        }
    }

    public Camera? UiCamera
    {
        get => Canvas.WorldCamera;
        set => Canvas.WorldCamera = value;
    }

    protected CanvasGroup? CanvasGroup { get; private set; }

    /// <summary>How often it has been told to hide.</summary>
    internal int HideCount { get; private set; }

    /// <summary>
    /// Prepares the item for a show. The callback gets null if the item is not a <typeparamref name="T"/>.
    /// </summary>
    public virtual void Initialize<T>(Action<T>? initializeCallback)
        where T : class
    {
        foreach (var sorted in Node.GetAllInChildren<RelativeSortingOrder>(includeInactive: true))
            sorted.Apply(SortingLayerName, SortingOrder);
        initializeCallback?.Invoke((this as T)!);
    }

    /// <summary>Releases what <see cref="Initialize{T}"/> set up. It runs when the hide begins.</summary>
    public virtual void Deinitialize<T>(Action<T>? deinitializeCallback)
        where T : class => deinitializeCallback?.Invoke((this as T)!);

    /// <summary>Activates the item and starts its show. A hide that is still under way ends first.</summary>
    public void Show(Action? showCallback, Action? shownCallback)
    {
        CompletePendingHide();
        Node.Active = true;
        ListenForMoments();
        (showFinishCallback, shownFinishCallback) = (showCallback, shownCallback);
        showStage = Stage.Requested;
        isUp = true;

        // From the controller's entry, whatever state and triggers an interrupted show or hide has left behind.
        if (showBehaviour is not null)
            Animator?.Rebind();
        Animator?.SetTrigger(TransitionConditionKeys.Show);
        if (showBehaviour is null)
            ShowWithoutAnimator();
        Animator?.Advance(0);
    }

    /// <summary>Starts the hide, at whose end the item is deactivated. A second call replaces the callbacks.</summary>
    public void Hide(Action? hideCallback, Action? hiddenCallback)
    {
        HideCount++;
        (hideFinishCallback, hiddenFinishCallback) = (hideCallback, hiddenCallback);
        if (hideStage == Stage.Begun)
        {
            CallOnce(ref hideFinishCallback);
            return;
        }

        hideStage = Stage.Requested;
        if (!isUp || !Node.ActiveInHierarchy)
        {
            // Nothing animates an item that is not on the screen, so nothing would report its moments.
            CompletePendingHide();
            return;
        }

        Animator?.SetTrigger(TransitionConditionKeys.Hide);
        if (hideBehaviour is null)
            HideWithoutAnimator();
    }

    /// <summary>Runs a callback once, at the end of the next show.</summary>
    public void AddShownCallback(Action? callback) => shownCallbacks.Add(callback);

    /// <summary>Runs a callback once, at the end of the next hide.</summary>
    public void AddHiddenCallback(Action? callback) => hiddenCallbacks.Add(callback);

    protected override void OnCreate()
    {
        Animator?.KeepsStateWhenInactive = true;
        CanvasGroup = Node.Get<CanvasGroup>();
        UiCamera = UiManager.Instance.UiCamera;
    }

    protected override void OnDisable() => Tweens.Kill(this);

    protected override void OnDestroy() => Tweens.Kill(this);

    protected virtual void OnShow() => CanvasGroup?.Interactable = true;

    protected virtual void OnShown() => CallAll(shownCallbacks);

    protected virtual void OnHide() => CanvasGroup?.Interactable = false;

    protected virtual void OnHidden() => CallAll(hiddenCallbacks);

    internal void CompletePendingHide()
    {
        BeginHide();
        EndHide();
    }

    /// <summary>
    /// Makes a call after so many seconds, whatever the time scale, unless the item is disabled first.
    /// </summary>
    private protected void After(float seconds, Action callback) =>
        Tweens.After(seconds, callback).Unscaled().WithId(this);

    private static void CallOnce(ref Action? callback)
    {
        (var due, callback) = (callback, null);
        due?.Invoke();
    }

    // One that is added meanwhile runs in the same pass.
    private static void CallAll(List<Action?> callbacks)
    {
        while (callbacks is [var first, ..])
        {
            callbacks.RemoveAt(0);
            first?.Invoke();
        }
    }

    // Once and for good: a report that comes out of turn is ignored by the step that it reaches.
    private void ListenForMoments()
    {
        if (isListening)
            return;

        isListening = true;
        showBehaviour = Animator?.GetBehaviour<UiItemShowStateMachineBehaviour>();
        showBehaviour?.OnUiItemShow += BeginShow;
        showBehaviour?.OnUiItemShown += EndShow;
        hideBehaviour = Animator?.GetBehaviour<UiItemHideStateMachineBehaviour>();
        hideBehaviour?.OnUiItemHide += BeginHide;
        hideBehaviour?.OnUiItemHidden += EndHide;
        transition = Node.Get<UiItemTransition>();
        transition?.OnUiItemShown += EndShow;
        transition?.OnUiItemHidden += EndHide;
    }

    private void ShowWithoutAnimator()
    {
        BeginShow();
        if (transition is null)
            EndShow();
        else if (showStage == Stage.Begun)
            transition.PlayShowTransition();
    }

    private void HideWithoutAnimator()
    {
        BeginHide();
        if (transition is null)
            EndHide();
        else if (hideStage == Stage.Begun)
            transition.PlayHideTransition();
    }

    private void BeginShow()
    {
        if (showStage != Stage.Requested)
            return;

        showStage = Stage.Begun;
        OnShow();
        CallOnce(ref showFinishCallback);
    }

    private void EndShow()
    {
        if (showStage != Stage.Begun)
            return;

        showStage = Stage.Idle;
        (var callback, shownFinishCallback) = (shownFinishCallback, null);
        OnShown();
        callback?.Invoke();
    }

    private void BeginHide()
    {
        if (hideStage != Stage.Requested)
            return;

        // A show that the hide cuts short still gets its moments, and their callbacks may see the hide through.
        BeginShow();
        EndShow();
        if (hideStage != Stage.Requested)
            return;

        hideStage = Stage.Begun;
        OnHide();
        CallOnce(ref hideFinishCallback);
    }

    private void EndHide()
    {
        if (hideStage != Stage.Begun)
            return;

        hideStage = Stage.Idle;
        isUp = false;
        (var callback, hiddenFinishCallback) = (hiddenFinishCallback, null);
        OnHidden();

        // One of the one-shot callbacks may have shown it again.
        if (!isUp)
            Node.Active = false;
        callback?.Invoke();
    }
}
