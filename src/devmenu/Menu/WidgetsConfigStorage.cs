/*
 * Maps the type of a widget model to the view templet that shows it. The constructor fills the
 * dictionary with the built-in kinds from resources, and Instance hands out the filled storage.
 * RegisterWidget writes to the same dictionary afterwards, to add a kind or replace one, and both
 * GetTemplet overloads read from it.
 */
namespace Ductlander.DevMenu;

/// <summary>The templet of the view for each kind of model.</summary>
public sealed class WidgetsConfigStorage
{
    private static readonly RunLocal<WidgetsConfigStorage> Current = new(() => new WidgetsConfigStorage());

    /// <summary>
    /// Keyed by the exact type, so a model derived from a registered one needs an entry of its own.
    /// A null value is a registered kind without a templet, whereas a missing key makes the lookup
    /// throw.
    /// </summary>
    private readonly Dictionary<Type, WidgetView?> templets = [];

    private WidgetsConfigStorage()
    {
        LoadTemplet<AbTestModel>("AbTestWidget");
        LoadTemplet<ButtonModel>("ButtonWidget");
        LoadTemplet<CameraUtilitiesModel>("CameraUtilsWidget");
        LoadTemplet<ColorSchemeModel>("ColorSchemeWidget");
        LoadTemplet<ColorModel>("ColorWidget");
        LoadTemplet<DropdownModel>("DropdownWidget");
        LoadTemplet<DoubleButtonModel>("DoubleButtonWidget");
        // Float, text and integer inputs load the same resource, so a change to it reaches all
        // three.
        LoadTemplet<FloatInputModel>("InputWidget");
        LoadTemplet<InputModel>("InputWidget");
        LoadTemplet<IntInputModel>("InputWidget");
        LoadTemplet<RadioModel>("RadioWidget");
        LoadTemplet<SeparatorModel>("SeparatorWidget");
        LoadTemplet<SliderModel>("SliderWidget");
        LoadTemplet<SwitchModel>("SwitchWidget");
        LoadTemplet<TransformModel>("TransformWidget");
        LoadTemplet<TumblerModel>("TumblerWidget");
        LoadTemplet<Vector2Model>("Vector2Widget");
        LoadTemplet<Vector3Model>("Vector3Widget");
        LoadTemplet<WidgetGroupModel>("WidgetGroup");
    }

    public static WidgetsConfigStorage Instance => Current.Value;

    /// <summary>It takes the place of an earlier templet for that kind.</summary>
    public void RegisterWidget<T>(WidgetView? templet)
        where T : WidgetModel => templets[typeof(T)] = templet;

    public WidgetView? GetTemplet<T>()
        where T : WidgetModel => GetTemplet(typeof(T));

    /// <summary>Fails for a kind that was never registered.</summary>
    public WidgetView? GetTemplet(Type modelType) => templets[modelType];

    private void LoadTemplet<T>(string path)
        where T : WidgetModel => RegisterWidget<T>(Resources.Load<WidgetView>(path));
}
