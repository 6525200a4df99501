using Ductlander.DevMenu;

namespace Ductlander.Game;

/// <summary>
/// One override: a switch, and a control for the value that counts while it is on. Either calls the owner.
/// </summary>
public abstract class TumblerCombo<TValue, TModel>(string label, TValue customValue, Action onChange) : IWidgetsCreator
    where TModel : WidgetModel
{
    private bool isCustomValueEnabled;

    protected string Label => label;

    /// <summary>Gives the custom value in any case, and answers whether the override is on.</summary>
    public bool TryGetUaValue(out TValue value)
    {
        value = customValue;
        return isCustomValueEnabled;
    }

    public void CreateWidgets(DevContent devContent, int tabIndex)
    {
        devContent.AddWidget(new TumblerModel { Label = label, OnChange = SetEnabled }, tabIndex);
        devContent.AddWidget(CreateValueWidgetModel(), tabIndex);
    }

    protected abstract TModel CreateValueWidgetModel();

    protected TValue GetCustomValue() => customValue;

    protected void SetCustomValue(TValue value)
    {
        customValue = value;
        onChange();
    }

    private void SetEnabled(bool isOn)
    {
        isCustomValueEnabled = isOn;
        onChange();
    }
}

/// <summary>
/// An override of a colour. Its picker starts empty, and the initial colour holds until another is picked.
/// </summary>
public sealed class ColorTumblerCombo(string label, Action onChange, Color? initial = null)
    : TumblerCombo<Color, ColorModel>(label, initial ?? Color.Black, onChange)
{
    protected override ColorModel CreateValueWidgetModel() =>
        new()
        {
            Label = Label,
            DefaultColor = GetCustomValue(),
            OnChange = SetCustomValue,
        };
}

/// <summary>An override with one of several values, at first the first.</summary>
public sealed class DropdownTumblerCombo<T>(
    string label,
    IReadOnlyList<T> values,
    Func<T, string> translate,
    Action onChange
) : TumblerCombo<T, DropdownModel>(label, values[0], onChange)
{
    private readonly T[] values = [.. values];

    protected override DropdownModel CreateValueWidgetModel() =>
        new()
        {
            Label = Label,
            Options = [.. values.Select(translate)],
            OnIndexChange = index => SetCustomValue(values[index]),
        };
}

/// <summary>An override of a number between two bounds.</summary>
public sealed class SliderTumblerCombo(string label, float min, float max, Action onChange)
    : TumblerCombo<float, SliderModel>(label, 0, onChange)
{
    protected override SliderModel CreateValueWidgetModel() =>
        new()
        {
            Label = Label,
            Min = min,
            Max = max,
            Value = GetCustomValue(),
            OnChange = SetCustomValue,
        };
}

/// <summary>An override of a vector.</summary>
public sealed class Vector3TumblerCombo(string label, Action onChange, Vector3 initial = default)
    : TumblerCombo<Vector3, Vector3Model>(label, initial, onChange)
{
    protected override Vector3Model CreateValueWidgetModel() =>
        new()
        {
            Label = Label,
            Value = GetCustomValue(),
            OnChange = SetCustomValue,
        };
}
