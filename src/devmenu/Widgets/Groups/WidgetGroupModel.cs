namespace Ductlander.DevMenu;

/// <summary>Widgets under one caption, which can be folded away.</summary>
public sealed class WidgetGroupModel : LabeledModel<WidgetGroupView>
{
    public WidgetGroupModel() => ShouldBeSerialized = false;

    /// <summary>Is given the new <see cref="IsCollapsed"/>.</summary>
    public Action<bool>? OnChange { get; set; }

    public bool IsCollapsed
    {
        get;
        set
        {
            field = value;
            if (View is not { } view)
                return;

            view.Show(!value);
            OnChange?.Invoke(value);
        }
    }

    /// <summary>Adds a widget to the menu, inside this group, which must be in the menu already.</summary>
    public T AddWidget<T>(T model)
        where T : WidgetModel
    {
        var view = View ?? throw new InvalidOperationException($"The group '{Label}' is not in the menu yet.");
        DevContent.Instance.AddWidget(model, view.Container);
        return model;
    }
}

/// <summary>The view of a <see cref="WidgetGroupModel"/>.</summary>
public sealed class WidgetGroupView : WidgetView
{
    private WidgetGroupModel? groupModel;

    /// <summary>The parent of the group's widgets. It is hidden while the group is collapsed.</summary>
    public required Scenode Container { get; init; }

    public required Toggle FoldToggle { get; init; }

    public override void Init(WidgetModel model)
    {
        if (model is not WidgetGroupModel group)
            return;

        groupModel = group;
        SetLabel(group.Label);
        Show(!group.IsCollapsed);
        FoldToggle.ValueChanged += SetActive;
    }

    public void SetActive(bool state) => groupModel?.IsCollapsed = !state;

    internal void Show(bool isOpen)
    {
        Container.Active = isOpen;
        FoldToggle.SetWithoutNotify(isOpen);
    }
}
