namespace Ductlander.DevMenu;

/// <summary>
/// Describes one control of the menu. Code reads and writes the model, and the view that is bound to it follows. Its
/// JSON properties are what the menu saves.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public abstract class WidgetModel
{
    /// <summary>Raised after the model's own callbacks, for each change of value that reaches a view.</summary>
    internal event Action? OnWidgetValueChanged;

    /// <summary>Its key in the save file. The menu gives one to a model that has none.</summary>
    public string Id { get; set; } = "";

    public WidgetView? WidgetInstance { get; private set; }

    public bool ShouldBeSerialized { get; set; } = true;

    /// <summary>Makes a view show this model and edit it.</summary>
    public void Bind(WidgetView view)
    {
        WidgetInstance = view;
        view.Init(this);
    }

    /// <summary>Called after it has been filled from the save file.</summary>
    public virtual void OnDataPopulated() { }

    private protected void RaiseValueChanged() => OnWidgetValueChanged?.Invoke();
}

/// <summary>A model with a caption, for views of one kind.</summary>
public abstract class LabeledModel<TView> : WidgetModel
    where TView : WidgetView
{
    [JsonProperty(Order = -2)]
    public string Label
    {
        get;
        set
        {
            field = value;
            View?.SetLabel(value);
        }
    } = "";

    /// <summary>The bound view, if it is of the right kind.</summary>
    private protected TView? View => WidgetInstance as TView;
}

/// <summary>
/// A model with a value. A change is shown and then reported, whether it comes from the user, from code or from the
/// save file. Until a view is bound it is only stored.
/// </summary>
public abstract class ValueModel<TValue, TView>(TValue initial) : LabeledModel<TView>
    where TView : WidgetView
{
    [JsonProperty(Order = 1)]
    public TValue Value
    {
        get;
        set
        {
            if (IsSame(field, value))
                return;

            field = Fit(value);
            if (View is not { } view)
                return;

            Show(view);
            if (!IsReportable)
                return;

            Report();
            RaiseValueChanged();
        }
    } = initial;

    private protected virtual bool IsReportable => true;

    private protected virtual bool IsSame(TValue a, TValue b) => EqualityComparer<TValue>.Default.Equals(a, b);

    /// <summary>What is stored when a value is set.</summary>
    private protected virtual TValue Fit(TValue value) => value;

    private protected abstract void Show(TView view);

    private protected abstract void Report();
}

/// <summary>A model whose one callback is given the new value.</summary>
public abstract class PlainValueModel<TValue, TView>(TValue initial) : ValueModel<TValue, TView>(initial)
    where TView : WidgetView
{
    public Action<TValue>? OnChange { get; set; }

    private protected sealed override void Report() => OnChange?.Invoke(Value);
}
