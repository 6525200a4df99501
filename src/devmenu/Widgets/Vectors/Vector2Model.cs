/*
 * Lets a Vector2 use the three-component editing of VectorView. Values are widened with WithZ for
 * comparing, showing and dragging, and cut back with XY when an edit is stored. The setter of the
 * model's Value then shows and reports the result.
 */
namespace Ductlander.DevMenu;

/// <summary>Two numbers.</summary>
public sealed class Vector2Model() : PlainValueModel<Vector2, Vector2View>(Vector2.Zero)
{
    [JsonProperty(Order = 2)]
    public Vector2 DefaultValue { get; set; }

    private protected override bool IsSame(Vector2 a, Vector2 b) => Numbers.AreNear(a.WithZ(), b.WithZ());

    private protected override void Show(Vector2View view) => view.Show(Value.WithZ());
}

/// <summary>The view of a <see cref="Vector2Model"/>.</summary>
public sealed class Vector2View : VectorView
{
    private Vector2Model widget = new();

    private protected override Vector3 Value
    {
        get => widget.Value.WithZ();
        set => widget.Value = value.XY();
    }

    public override void Init(WidgetModel model)
    {
        if (model is not Vector2Model vector)
            return;

        // Set before Connect, which reads Value through this field to fill the inputs.
        widget = vector;
        Connect(vector.Label);
    }

    public override void DropToDefault() => widget.Value = widget.DefaultValue;
}
