/*
 * Collects widgets through Add methods that can be chained, each of which appends to the Widgets
 * list. Opacity and button visibility go out through static events, so subscribers hear of them
 * from any instance and need no reference to one. In the other direction, the constructor
 * subscribes the instance to DevCanvas and DevMenuSettings, whose events arrive at virtual methods
 * that a subclass can override. Dispose ends those two subscriptions.
 */
namespace Ductlander.DevMenu;

/// <summary>
/// What the older menu is built from: a list of widgets that begins with the transparency slider. It listens to the
/// menu and its settings until it is disposed.
/// </summary>
public class BaseDevContent : IDisposable
{
    /// <summary>
    /// The static events below keep their delegates in these holders, which is why they spell out
    /// add and remove. The value is null while nobody is subscribed, hence the conditional calls
    /// where they are raised.
    /// </summary>
    private static readonly RunLocal<Action<bool>?> ButtonVisibilityChanged = new();
    private static readonly RunLocal<Action<float>?> MenuOpacityChanged = new();

    public BaseDevContent()
    {
        // Runs before the body of a subclass's constructor, so the slider comes ahead of the
        // widgets added there. It starts at 0 in a range from 0 to 1, and its callback reaches an
        // override of ChangeMenuOpacity if there is one.
        AddSlider("Прозрачность меню", 0, 0, 1, ChangeMenuOpacity);
        // From here on the two events hold a reference to this object, so an owner that drops it
        // must call Dispose first.
        DevCanvas.OnDevContentEnable += DevCanvas_OnDevContentEnable;
        DevMenuSettings.OnOutlineColorChanged += DevMenuSettings_OnOutlineColorChanged;
    }

    public static event Action<bool> OnChangeDebugButtonVisibility
    {
        add => ButtonVisibilityChanged.Value += value;
        remove => ButtonVisibilityChanged.Value -= value;
    }

    public static event Action<float> OnChangeMenuOpacity
    {
        add => MenuOpacityChanged.Value += value;
        remove => MenuOpacityChanged.Value -= value;
    }

    public List<Widget> Widgets { get; } = [];

    /// <summary>Shows the button that opens the menu, or leaves it there unseen.</summary>
    public static void ChangeDebugButtonVisibility(bool isVisible) => ButtonVisibilityChanged.Value?.Invoke(isVisible);

    public BaseDevContent AddButtonWidget(string label, string text, Action onClick) =>
        Add(new ButtonWidget(label, text, onClick));

    public BaseDevContent AddColorWidget(string label, Color currentColor, Action<Color>? onChange) =>
        Add(new ColorWidget(label, currentColor, onChange));

    /// <summary>
    /// GetWidget finds the dropdown by instanceName. This is the only Add method that takes such a
    /// name.
    /// </summary>
    public BaseDevContent AddDropdownWidget(
        string label,
        string[] options,
        Action<int> onChange,
        int selectedIndex = 0,
        string? instanceName = null
    ) => Add(new DropdownWidget(label, options, onChange, selectedIndex) { InstanceName = instanceName });

    public BaseDevContent AddRadiobuttonsWidget(
        string label,
        string[] options,
        Action<int> onChange,
        int selectedIndex = 0
    ) => Add(new RadioButtonsWidget(label, options, onChange, selectedIndex));

    /// <summary>
    /// The callback gets the edited colour and the SchemeId of its scheme. The widget colours the
    /// targets itself, so null is enough when nobody needs to be told.
    /// </summary>
    public BaseDevContent AddColorSchemeWidget(Action<Color, int>? onChange = null) =>
        Add(new ColorSchemeWidget(onChange));

    public BaseDevContent AddStaticCameraPresetsWidget() => Add(new StaticCameraPresetWidget());

    public BaseDevContent AddInputWidget(string label, Action<string> setValue) => AddInputWidget(label, "", setValue);

    public BaseDevContent AddInputWidget(string label, string defaultValue, Action<string> setValue) =>
        Add(new InputWidget(label, defaultValue, setValue));

    /// <summary>
    /// Passes null and not 0, which keeps a missing default apart from a default of zero.
    /// </summary>
    public BaseDevContent AddInputIntWidget(string label, Action<int> setValue) =>
        AddInputIntWidget(label, null, setValue);

    public BaseDevContent AddInputIntWidget(string label, int? defaultValue, Action<int> setValue) =>
        Add(new InputIntWidget(label, defaultValue, setValue));

    public BaseDevContent AddInputFloatWidget(string label, Action<float> setValue) =>
        AddInputFloatWidget(label, null, setValue);

    public BaseDevContent AddInputFloatWidget(string label, float? defaultValue, Action<float> setValue) =>
        Add(new InputFloatWidget(label, defaultValue, setValue));

    /// <summary>
    /// The three overloads differ in what the callback gets: the item's text, its index, or both. A
    /// lambda with one parameter that would suit both string and int needs an explicit parameter
    /// type to pick one.
    /// </summary>
    public BaseDevContent AddSwitchWidget(
        string label,
        string[] items,
        int currentIndex,
        Action<string> onValueChange
    ) => Add(new SwitchWidget(label, items, currentIndex) { OnValueChange = onValueChange });

    public BaseDevContent AddSwitchWidget(string label, string[] items, int currentIndex, Action<int> onIndexChange) =>
        Add(new SwitchWidget(label, items, currentIndex) { OnIndexChange = onIndexChange });

    public BaseDevContent AddSwitchWidget(
        string label,
        string[] items,
        int currentIndex,
        Action<int, string> onChange
    ) => Add(new SwitchWidget(label, items, currentIndex) { OnChange = onChange });

    public BaseDevContent AddTumblerWidget(string label, bool isOn, Action<bool> onChange) =>
        Add(new TumblerWidget(label, isOn, onChange));

    public BaseDevContent AddSeparator(string label) => Add(new SeparatorWidget(label));

    public BaseDevContent AddSlider(string label, float value, float min, float max, Action<float> onChange) =>
        Add(new SliderWidget(label, value, min, max, onChange));

    /// <summary>A component on the view of the first widget of that name, once the menu is built.</summary>
    public T? GetWidget<T>(string instanceName)
        where T : Scenelet => Widgets.Find(widget => widget.InstanceName == instanceName)?.InstantiatedWidget?.Get<T>();

    /// <summary>
    /// Removes just what the constructor subscribed. The widgets stay in the list, and subscribers
    /// of the static events stay subscribed.
    /// </summary>
    public void Dispose()
    {
        DevCanvas.OnDevContentEnable -= DevCanvas_OnDevContentEnable;
        DevMenuSettings.OnOutlineColorChanged -= DevMenuSettings_OnOutlineColorChanged;
    }

    /// <summary>
    /// An override that does not call the base leaves the widgets' outlines without the update.
    /// </summary>
    protected virtual void DevMenuSettings_OnOutlineColorChanged() =>
        Widgets.ForEach(widget => widget.UpdateOutlineColor());

    /// <summary>
    /// Passes the slider's value on unchanged, so 0.25 on the slider reaches the subscribers as
    /// 0.25.
    /// </summary>
    protected virtual void ChangeMenuOpacity(float opacity) => MenuOpacityChanged.Value?.Invoke(opacity);

    /// <summary>
    /// Does nothing here; it is subscribed so that a subclass can react by overriding it.
    /// </summary>
    protected virtual void DevCanvas_OnDevContentEnable(bool isShown) { }

    /// <summary>
    /// The Add methods all end here, directly or through an overload, so the order of calls is the
    /// order of the list.
    /// </summary>
    private BaseDevContent Add(Widget widget)
    {
        Widgets.Add(widget);
        return this;
    }
}
