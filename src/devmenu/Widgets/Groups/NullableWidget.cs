using System.Diagnostics.CodeAnalysis;

namespace Ductlander.DevMenu;

/// <summary>
/// An optional value: a widget in a group of its own, which counts as absent while that is collapsed.
/// </summary>
public sealed class NullableWidget<T>
    where T : WidgetModel
{
    private readonly WidgetGroupModel group;
    private readonly T widget;

    /// <summary>
    /// Adds it to the menu. <paramref name="onChange"/> hears of new values, and of the group's folding.
    /// </summary>
    public NullableWidget(
        string label,
        bool nullAtStart,
        T model,
        Action? onChange = null,
        int tabIndex = DevContent.DefaultTab
    )
    {
        group = new WidgetGroupModel
        {
            Label = label,
            IsCollapsed = nullAtStart,
            OnChange = _ => onChange?.Invoke(),
        };
        DevContent.Instance.AddWidget(group, tabIndex);
        model.OnWidgetValueChanged += onChange;
        widget = group.AddWidget(model);
    }

    public bool TryGetWidget([NotNullWhen(true)] out T? model)
    {
        model = group.IsCollapsed ? null : widget;
        return model is not null;
    }
}
