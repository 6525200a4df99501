namespace Ductlander.DevMenu;

/// <summary>Asks the menu for a <see cref="CameraPanel"/>.</summary>
public sealed class CameraUtilitiesModel : WidgetModel
{
    public CameraUtilitiesModel() => ShouldBeSerialized = false;
}

/// <summary>The view of a <see cref="CameraUtilitiesModel"/>.</summary>
public sealed class CameraUtilitiesView : WidgetView
{
    public required CameraPanel Panel { get; init; }

    public override void Init(WidgetModel model)
    {
        if (model is CameraUtilitiesModel)
            Panel.Init();
    }
}
