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
