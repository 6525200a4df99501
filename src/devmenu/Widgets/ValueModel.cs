namespace Ductlander.DevMenu;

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
