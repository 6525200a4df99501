namespace Ductlander.DevMenu;

/// <summary>The description of one control of the older menu.</summary>
public abstract record Widget(string Label)
{
    /// <summary>The name by which <see cref="BaseDevContent.GetWidget{T}"/> finds its view.</summary>
    public string? InstanceName { get; init; }

    /// <summary>The object of its view, once the menu is built.</summary>
    public Scenode? InstantiatedWidget { get; set; }

    /// <summary>Gives every outlined image of its view the outline of the <see cref="DevMenuSettings"/>.</summary>
    public void UpdateOutlineColor()
    {
        foreach (var image in InstantiatedWidget?.GetAllInChildren<Image>(includeInactive: true) ?? [])
        {
            if (image.Outline is not null)
                image.Outline = new OutlineEffect(
                    DevMenuSettings.Instance.OutlineColor,
                    DevMenuSettings.Instance.OutlineDistance
                );
        }
    }
}

/// <summary>A button beside a caption.</summary>
public sealed record ButtonWidget(string Label, string Text, Action? OnClick) : Widget(Label);

/// <summary>A colour picker.</summary>
public sealed record ColorWidget(string Label, Color CurrentColor, Action<Color>? OnChange) : Widget(Label);

/// <summary>A choice from a list that drops down.</summary>
public sealed record DropdownWidget(string Label, string[] Options, Action<int>? OnChange, int SelectedIndex = -1)
    : Widget(Label);

/// <summary>A choice whose options are all in view.</summary>
public sealed record RadioButtonsWidget(string Label, string[] Options, Action<int>? OnChange, int SelectedIndex)
    : Widget(Label);

/// <summary>The older editor of colour schemes. Its callback is given each picked colour and its scheme's id.</summary>
public sealed record ColorSchemeWidget(Action<Color, int>? OnChange) : Widget("Color schemes");

/// <summary>A <see cref="CameraPanel"/>.</summary>
public sealed record StaticCameraPresetWidget() : Widget("");

/// <summary>A field for a text.</summary>
public record InputWidget(string Label, string DefaultValue, Action<string>? SetValue) : Widget(Label)
{
    /// <summary>Takes the typed text where there is no <see cref="SetValue"/>.</summary>
    public virtual void DefaultChangeValue(string text) { }
}

/// <summary>A field for a whole number.</summary>
public sealed record InputIntWidget(string Label, int? Value, Action<int>? IntSetValue)
    : InputWidget(Label, $"{Value}", null)
{
    public override void DefaultChangeValue(string text)
    {
        if (int.TryParse(text, out var number))
            IntSetValue?.Invoke(number);
    }
}

/// <summary>A field for a decimal number.</summary>
public sealed record InputFloatWidget(string Label, float? Value, Action<float>? FloatSetValue)
    : InputWidget(Label, $"{Value}", null)
{
    public override void DefaultChangeValue(string text)
    {
        if (Numbers.ParseFloat(text) is { } number)
            FloatSetValue?.Invoke(number);
    }
}

/// <summary>A choice that two arrows step through.</summary>
public sealed record SwitchWidget(string Label, string[] Items, int CurrentIndex) : Widget(Label)
{
    public Action<string>? OnValueChange { get; init; }
    public Action<int>? OnIndexChange { get; init; }
    public Action<int, string>? OnChange { get; init; }
}

/// <summary>An on/off switch.</summary>
public sealed record TumblerWidget(string Label, bool IsOn, Action<bool>? OnChange) : Widget(Label);

/// <summary>A heading between widgets.</summary>
public sealed record SeparatorWidget(string Label) : Widget(Label);

/// <summary>A number between two bounds.</summary>
public sealed record SliderWidget(string Label, float Value, float MinValue, float MaxValue, Action<float>? OnChange)
    : Widget(Label);
