/*
 * Edits a Vector3 with the fields and drag handles of VectorView, which reaches the bound model
 * through Value.
 */
namespace Ductlander.DevMenu;

/// <summary>Three numbers.</summary>
public sealed class Vector3Model() : PlainValueModel<Vector3, Vector3View>(Vector3.Zero)
{
    [JsonProperty(Order = 2)]
    public Vector3 DefaultValue { get; set; }

    private protected override bool IsSame(Vector3 a, Vector3 b) => Numbers.AreNear(a, b);

    private protected override void Show(Vector3View view) => view.Show(Value);
}

/// <summary>The view of a <see cref="Vector3Model"/>.</summary>
public sealed class Vector3View : VectorView
{
    private Vector3Model widget = new();

    private protected override Vector3 Value
    {
        get => widget.Value;
        set => widget.Value = value;
    }

    public override void Init(WidgetModel model)
    {
        if (model is not Vector3Model vector)
            return;

        widget = vector;
        Connect(vector.Label);
    }

    /// <summary>
    /// Goes through the model's setter, so a reset is shown and reported like an edit, and does
    /// nothing if the value is already there.
    /// </summary>
    public override void DropToDefault() => widget.Value = widget.DefaultValue;

    /// <summary>
    /// With the default multiplier and step, 15 pixels make 0.15: z rises by 0.1, and 0.05 is kept
    /// for the next move.
    /// </summary>
    public void OnZDrag(PointerEvent pointer) => Drag(2, pointer);
}
