namespace Ductlander.DevMenu;

/// <summary>
/// A model whose value is the index of one of several texts. An index without a text is not reported.
/// </summary>
public abstract class ChoiceModel<TView>() : ValueModel<int, TView>(0)
    where TView : WidgetView
{
    public Action<int>? OnIndexChange { get; set; }
    public Action<string>? OnValueChange { get; set; }
    public Action<int, string>? OnChange { get; set; }

    public virtual string[] Options { get; set; } = [];

    private protected sealed override bool IsReportable => Value >= 0 && Value < Options.Length;

    private protected sealed override void Report()
    {
        var (index, text) = (Value, Options[Value]);
        OnIndexChange?.Invoke(index);
        OnValueChange?.Invoke(text);
        OnChange?.Invoke(index, text);
    }
}
