/*
 * Lets calls in the style of the older menu build models for the tabbed menu. Each adder that
 * takes arguments fills a model and hands it to DevContent.AddWidget with a tab index. The
 * dropdown, radio and switch adders all end in the AddSwitchWidget overload whose callback takes
 * an index and a text, so a change there affects all of them. The returned model can be used to
 * change the control later.
 */
namespace Ductlander.DevMenu;

/// <summary>The older menu's adders, over the tabbed menu. Each gives the model that it added.</summary>
public sealed class V1Bridge
{
    /// <summary>
    /// Kept as a constant because the default of an optional parameter must be known at compile
    /// time.
    /// </summary>
    private const int Default = DevContent.DefaultTab;

    /// <summary>
    /// Taken once, when the bridge is made; every adder of this bridge then uses the same
    /// DevContent.
    /// </summary>
    private readonly DevContent menu = DevContent.Instance;

    public ButtonModel AddButtonWidget(string label, string text, Action onClick, int tabIndex = Default) =>
        menu.AddWidget(
            new ButtonModel
            {
                Label = label,
                Button = text,
                OnClick = onClick,
            },
            tabIndex
        );

    public ColorModel AddColorWidget(string label, Color color, Action<Color> onChange, int tabIndex = Default) =>
        menu.AddWidget(
            new ColorModel
            {
                Label = label,
                Value = color,
                OnChange = onChange,
            },
            tabIndex
        );

    /// <summary>
    /// The two-parameter lambda selects the overload that builds the model. Passing onChange itself
    /// would select the Action&lt;int&gt; overload, which calls back into this method without end.
    /// The lambda calls onChange unchecked, so it must not be null.
    /// </summary>
    public DropdownModel AddDropdownWidget(
        string label,
        string[] options,
        Action<int> onChange,
        int selectedIndex,
        int tabIndex = Default
    ) => AddSwitchWidget(label, options, selectedIndex, (index, _) => onChange(index), tabIndex);

    /// <summary>
    /// Gives a dropdown, not a row of toggles: the result is a DropdownModel and not a RadioModel.
    /// </summary>
    public DropdownModel AddRadiobuttonsWidget(
        string label,
        string[] options,
        Action<int> onChange,
        int selectedIndex,
        int tabIndex = Default
    ) => AddDropdownWidget(label, options, onChange, selectedIndex, tabIndex);

    public ColorSchemeModel AddColorSchemeWidget(int tabIndex = Default) =>
        menu.AddWidget(new ColorSchemeModel(), tabIndex);

    /// <summary>Adds nothing. It is here so that code written for the older menu still builds.</summary>
    public void AddStaticCameraPresetsWidget() { }

    public InputModel AddInputWidget(string label, Action<string> onChange, int tabIndex = Default) =>
        menu.AddWidget(new InputModel { Label = label, OnChange = onChange }, tabIndex);

    /// <summary>
    /// The callback goes into the model as it is; unlike the older InputIntWidget, no starting
    /// number can be passed.
    /// </summary>
    public IntInputModel AddInputIntWidget(string label, Action<int> onChange, int tabIndex = Default) =>
        menu.AddWidget(new IntInputModel { Label = label, OnChange = onChange }, tabIndex);

    public FloatInputModel AddInputFloatWidget(string label, Action<float> onChange, int tabIndex = Default) =>
        menu.AddWidget(new FloatInputModel { Label = label, OnChange = onChange }, tabIndex);

    /// <summary>
    /// Discards the index and passes only the text on. Here too onChange must not be null, since
    /// the lambda calls it unchecked.
    /// </summary>
    public DropdownModel AddSwitchWidget(
        string label,
        string[] items,
        int currentIndex,
        Action<string> onChange,
        int tabIndex = Default
    ) => AddSwitchWidget(label, items, currentIndex, (_, text) => onChange(text), tabIndex);

    /// <summary>
    /// Goes through AddDropdownWidget, which takes the callback before the index, so the two
    /// arguments change places here. From there the call reaches the overload below.
    /// </summary>
    public DropdownModel AddSwitchWidget(
        string label,
        string[] items,
        int currentIndex,
        Action<int> onChange,
        int tabIndex = Default
    ) => AddDropdownWidget(label, items, onChange, currentIndex, tabIndex);

    /// <summary>
    /// The initializer assigns in the order written. Options come before Value because an index
    /// counts as reportable only if it has a text: with three items, 0 to 2 do and 3 does not.
    /// OnChange comes last, so it is still null while the starting index is assigned.
    /// </summary>
    public DropdownModel AddSwitchWidget(
        string label,
        string[] items,
        int currentIndex,
        Action<int, string> onChange,
        int tabIndex = Default
    ) =>
        menu.AddWidget(
            new DropdownModel
            {
                Label = label,
                Options = items,
                Value = currentIndex,
                OnChange = onChange,
            },
            tabIndex
        );

    public TumblerModel AddTumblerWidget(string label, bool isOn, Action<bool> onChange, int tabIndex = Default) =>
        menu.AddWidget(
            new TumblerModel
            {
                Label = label,
                Value = isOn,
                OnChange = onChange,
            },
            tabIndex
        );

    public SeparatorModel AddSeparator(string label, int tabIndex = Default) =>
        menu.AddWidget(new SeparatorModel { Label = label }, tabIndex);

    /// <summary>
    /// The parameters run value, min, max, all of type float, so swapped arguments compile without
    /// a warning.
    /// </summary>
    public SliderModel AddSlider(
        string label,
        float value,
        float min,
        float max,
        Action<float> onChange,
        int tabIndex = Default
    ) =>
        menu.AddWidget(
            new SliderModel
            {
                Label = label,
                Value = value,
                Max = max,
                Min = min,
                OnChange = onChange,
            },
            tabIndex
        );
}
