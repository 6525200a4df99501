/*
 * Ties three vectors to a scene object and to three vector editors, in both directions. An edit in
 * the view sets a nested Vector3Model, whose OnChange sets the property here; Change then writes
 * the object, updates the view and reports. That update sets the nested model again, and the round
 * ends because each side ignores a value within 1e-5 of the one it holds.
 */
namespace Ductlander.DevMenu;

/// <summary>The local pose of a scene object, which it changes.</summary>
public sealed class TransformModel : LabeledModel<TransformView>
{
    public Action? OnChange { get; set; }

    /// <summary>Setting it takes over that object's pose.</summary>
    public Scenode? Transform
    {
        get;
        set
        {
            // Stored first, so that the setters below write to the new object and not to the
            // previous one. With null the last pose is kept, and later changes reach no object.
            field = value;
            if (value is not null)
                (LocalPosition, LocalRotation, LocalScale) = (
                    value.LocalPosition,
                    value.LocalEulerAngles,
                    value.LocalScale
                );
        }
    }

    [JsonProperty]
    public Vector3 LocalPosition
    {
        get;
        set => Change(ref field, value, node => node.LocalPosition = value, view => view.SetPosition(value));
    }

    /// <summary>Euler angles, in degrees.</summary>
    [JsonProperty]
    public Vector3 LocalRotation
    {
        get;
        set => Change(ref field, value, node => node.LocalEulerAngles = value, view => view.SetRotation(value));
    }

    [JsonProperty]
    public Vector3 LocalScale
    {
        get;
        set => Change(ref field, value, node => node.LocalScale = value, view => view.SetScale(value));
    }

    private void Change(ref Vector3 stored, Vector3 value, Action<Scenode> write, Action<TransformView> show)
    {
        if (Numbers.AreNear(stored, value))
            return;

        // Must come before show: the view can answer by setting this same property, and only the
        // updated value makes that nested call return early.
        stored = value;
        if (Transform is not null)
            write(Transform);
        // The object has been written by now even if no view is bound, but OnChange and the event
        // wait for one.
        if (View is not { } view)
            return;

        show(view);
        OnChange?.Invoke();
        RaiseValueChanged();
    }
}

/// <summary>The view of a <see cref="TransformModel"/>: three vector editors.</summary>
public sealed class TransformView : FoldingView
{
    private readonly Vector3Model position = new() { Label = "Локальная позиция" };
    private readonly Vector3Model rotation = new() { Label = "Локальный поворот" };
    private readonly Vector3Model scale = new() { Label = "Локальный масштаб", DefaultValue = Vector3.One };

    public required Vector3View PositionView { get; init; }
    public required Vector3View RotationView { get; init; }
    public required Vector3View ScaleView { get; init; }

    public override void Init(WidgetModel model)
    {
        if (model is not TransformModel pose)
            return;

        SetLabel(pose.Label);
        SetEditorState(false);
        FoldToggle.ValueChanged += SetEditorState;
        Connect(position, PositionView, pose.LocalPosition, value => pose.LocalPosition = value);
        Connect(rotation, RotationView, pose.LocalRotation, value => pose.LocalRotation = value);
        Connect(scale, ScaleView, pose.LocalScale, value => pose.LocalScale = value);
    }

    public void SetPosition(Vector3 value) => position.Value = value;

    public void SetRotation(Vector3 value) => rotation.Value = value;

    public void SetScale(Vector3 value) => scale.Value = value;

    /// <summary>
    /// On first use the part has no view yet, so setting its value is silent; Bind then shows it.
    /// </summary>
    private static void Connect(Vector3Model part, Vector3View view, Vector3 value, Action<Vector3> onChange)
    {
        (part.Value, part.OnChange) = (value, onChange);
        part.Bind(view);
    }
}
