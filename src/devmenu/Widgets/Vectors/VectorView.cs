namespace Ductlander.DevMenu;

/// <summary>Edits a vector: each component has a field to type in, and a handle that is dragged sideways.</summary>
public abstract class VectorView : WidgetView
{
    private readonly float[] currentDrag = new float[3];

    /// <summary>One for each component, x first.</summary>
    public TextInput[] InputFields { get; set; } = [];

    /// <summary>How much a component changes for a pixel of dragging.</summary>
    public float DragMultiplier { get; init; } = 0.01f;

    /// <summary>Dragging changes a component by whole multiples of this.</summary>
    public float DragStep { get; init; } = 0.1f;

    private protected abstract Vector3 Value { get; set; }

    public abstract void DropToDefault();

    public void OnXDrag(PointerEvent pointer) => Drag(0, pointer);

    public void OnYDrag(PointerEvent pointer) => Drag(1, pointer);

    /// <summary>What is left over from whole steps is kept for the next move.</summary>
    internal void Drag(int component, PointerEvent pointer)
    {
        currentDrag[component] += pointer.Delta.X * DragMultiplier;
        var change = MathF.Truncate(currentDrag[component] / DragStep) * DragStep;
        currentDrag[component] -= change;
        Value = Value.WithElement(component, Value[component] + change);
    }

    internal void Show(Vector3 vector)
    {
        for (var i = 0; i < InputFields.Length; i++)
            InputFields[i].Text = $"{vector[i]:0.#####}";
    }

    private protected void Connect(string label)
    {
        SetLabel(label);
        Show(Value);
        foreach (var field in InputFields)
            field.EditEnded += _ => Value = new Vector3(Typed(0), Typed(1), Typed(2));
    }

    private float Typed(int component) =>
        component < InputFields.Length ? Numbers.ParseFloat(InputFields[component].Text) ?? 0 : 0;
}

/// <summary>Passes drags on its object to one component of a <see cref="VectorView"/>.</summary>
public sealed class ComponentHandle(VectorView view, int component) : Scenelet, IDragHandler
{
    public void OnDrag(PointerEvent pointer) => view.Drag(component, pointer);
}
