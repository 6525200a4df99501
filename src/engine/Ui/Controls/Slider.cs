namespace Rendo;

/// <summary>
/// A control whose value is where it was last pressed or dragged, between its left and its right edge.
/// </summary>
public sealed class Slider : Control, IDragHandler
{
    private float current;

    /// <summary>Raised with the new <see cref="Value"/>.</summary>
    public event Action<float>? ValueChanged;

    /// <summary>A child that is stretched from the left edge to the value.</summary>
    public UiRect? Fill { get; init; }

    /// <summary>A child that is anchored at the value.</summary>
    public UiRect? Handle { get; init; }

    public float Min { get; private set; }

    public float Max { get; private set; } = 1;

    public bool WholeNumbers { get; private set; }

    /// <summary>It is kept within the range.</summary>
    public float Value
    {
        get => current;
        set
        {
            var before = current;
            SetWithoutNotify(value);
            if (current != before)
                ValueChanged?.Invoke(current);
        }
    }

    /// <summary>Moves the value into the new range, without raising <see cref="ValueChanged"/>.</summary>
    public void SetRange(float min, float max, bool wholeNumbers = false)
    {
        (Min, Max, WholeNumbers) = (min, max, wholeNumbers);
        SetWithoutNotify(current);
    }

    /// <summary>Shows a value without raising <see cref="ValueChanged"/>.</summary>
    public void SetWithoutNotify(float value)
    {
        current = MathF.Max(Min, MathF.Min(Max, WholeNumbers ? MathF.Round(value) : value));

        var share = Maths.InverseLerp(Min, Max, current);
        Fill?.AnchorMax = Fill.AnchorMax with { X = share };
        Handle?.AnchorMin = Handle.AnchorMin with { X = share };
        Handle?.AnchorMax = Handle.AnchorMax with { X = share };
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer) => Value = Maths.Lerp(Min, Max, Rect.FractionAt(pointer.Position).X);

    protected override void OnEnable() => SetWithoutNotify(current);
}
