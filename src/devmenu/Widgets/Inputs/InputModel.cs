namespace Ductlander.DevMenu;

/// <summary>A value that is typed.</summary>
public abstract class TypedModel<TValue>(TValue initial) : PlainValueModel<TValue, InputView>(initial)
{
    /// <summary>What the field shows while it is empty.</summary>
    public string Placeholder
    {
        get;
        set
        {
            field = value;
            View?.Placeholder.Text = value;
        }
    } = "";

    private protected sealed override void Show(InputView view) => view.InputField.Text = $"{Value}";
}

/// <summary>A typed text.</summary>
public sealed class InputModel() : TypedModel<string>("");

/// <summary>A typed whole number.</summary>
public sealed class IntInputModel() : TypedModel<int>(0);

/// <summary>A typed decimal number.</summary>
public sealed class FloatInputModel() : TypedModel<float>(0);

/// <summary>
/// The view of the three kinds of <see cref="TypedModel{TValue}"/>. It ignores a text that is no value.
/// </summary>
public sealed class InputView : WidgetView
{
    public required TextInput InputField { get; init; }
    public required Label Placeholder { get; init; }

    public override void Init(WidgetModel model)
    {
        switch (model)
        {
            case InputModel text:
                Connect(text, ContentType.Standard, typed => typed);
                break;
            case IntInputModel whole:
                Connect(whole, ContentType.Integer, typed => int.TryParse(typed, out var read) ? read : whole.Value);
                break;
            case FloatInputModel number:
                Connect(
                    number,
                    InputField.ContentType,
                    typed =>
                        Numbers.ParseFloat(typed) is { } read && !Maths.Approximately(read, number.Value)
                            ? read
                            : number.Value
                );
                break;
        }
    }

    private void Connect<TValue>(TypedModel<TValue> model, ContentType content, Func<string, TValue> read)
    {
        SetLabel(model.Label);
        Placeholder.Text = model.Placeholder;
        (InputField.ContentType, InputField.Text) = (content, $"{model.Value}");
        InputField.EditEnded += typed => model.Value = read(typed);
    }
}
