namespace Ductlander.DevMenu;

/// <summary>A choice that two arrows step through, round and round.</summary>
public sealed class SwitchModel : ChoiceModel<SwitchView>
{
    /// <summary>Takes an index that has passed either end of a list to the other end.</summary>
    internal static int Wrap(int index, int count) =>
        index < 0 ? count - 1
        : index >= count ? 0
        : index;

    private protected override int Fit(int value) => Options is [] ? value : Wrap(value, Options.Length);

    private protected override void Show(SwitchView view) => view.Show(this);
}

/// <summary>The view of a <see cref="SwitchModel"/>.</summary>
public sealed class SwitchView : WidgetView
{
    public required Label Value { get; init; }
    public required Button LeftButton { get; init; }
    public required Button RightButton { get; init; }

    public override void Init(WidgetModel model)
    {
        if (model is not SwitchModel choice)
            return;

        SetLabel(choice.Label);
        Show(choice);
        LeftButton.Clicked += () => choice.Value--;
        RightButton.Clicked += () => choice.Value++;
    }

    internal void Show(SwitchModel choice) => Value.Text = choice.Options.ElementAtOrDefault(choice.Value) ?? "";
}
