namespace Ductlander.DevMenu;

/// <summary>A heading between widgets.</summary>
public sealed class SeparatorModel : LabeledModel<SeparatorView>
{
    public SeparatorModel() => ShouldBeSerialized = false;
}

/// <summary>The view of a <see cref="SeparatorModel"/>.</summary>
public sealed class SeparatorView : WidgetView
{
    public override void Init(WidgetModel model)
    {
        if (model is SeparatorModel separator)
            SetLabel(separator.Label);
    }
}
