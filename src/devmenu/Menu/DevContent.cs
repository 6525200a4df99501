namespace Ductlander.DevMenu;

/// <summary>
/// The developer menu: tabs of widgets over the game, opened by a touch with four fingers. It exists only once somebody
/// has asked for <see cref="Instance"/>.
/// </summary>
public sealed class DevContent : Scenelet
{
    public const string UaDataFilename = "ua_data.json";
    public const string UaDataVersionKey = "appVersion";

    /// <summary>In place of a tab's index: the tab of <see cref="SetDefaultTabIndex"/>.</summary>
    public const int DefaultTab = -1;

    internal const string TempletPath = "DevMenu";
    internal const int OpeningFingers = 4;

    private static readonly RunLocal<DevContent?> Current = new();
    private static readonly RunLocal<bool> Serializes = new();
    private static readonly RunLocal<Action<bool>?> ActiveStateChanged = new();
    private static readonly RunLocal<Action<float>?> MenuOpacityChanged = new();

    private readonly List<WidgetModel> widgets = [];
    private UaDataFile? savedData;
    private int defaultTabIndex;
    private int nextIndexForId;

    /// <summary>Raised with the new visibility of the panel.</summary>
    public static event Action<bool> OnActiveStateChanged
    {
        add => ActiveStateChanged.Value += value;
        remove => ActiveStateChanged.Value -= value;
    }

    /// <summary>Raised with the new alpha of the backgrounds.</summary>
    public static event Action<float> OnMenuOpacityChanged
    {
        add => MenuOpacityChanged.Value += value;
        remove => MenuOpacityChanged.Value -= value;
    }

    public static DevContent Instance => Current.Value ??= Create();

    /// <summary>
    /// Switching it on reads the save file, which then fills the widgets that are added from there on.
    /// </summary>
    public static bool IsSerializationEnabled
    {
        get => Serializes.Value;
        set
        {
            Serializes.Value = value;
            if (value)
                Instance.savedData = UaDataFile.Load();
        }
    }

    /// <summary>The background of the panel, whose object is what is shown and hidden.</summary>
    public required Image MenuObject { get; init; }

    public required Image TabsBackground { get; init; }
    public required TabsWidget Tabs { get; init; }
    public required Popup Popup { get; init; }

    public bool IsActive => MenuObject.Node.Active;

    public void SetDefaultTabIndex(int tabIndex) => defaultTabIndex = tabIndex;

    public void SetActive(bool state)
    {
        if (IsActive == state)
            return;

        MenuObject.Node.Active = state;
        ActiveStateChanged.Value?.Invoke(state);
        if (!state)
            SaveIfEnabled();
    }

    public void Close() => SetActive(false);

    /// <summary>Adds a widget at the end of a tab.</summary>
    public T AddWidget<T>(T model, int tabIndex = DefaultTab)
        where T : WidgetModel
    {
        AddWidget(model, Tabs.GetTabContainer(tabIndex < 0 ? defaultTabIndex : tabIndex));
        return model;
    }

    /// <summary>
    /// Adds a widget under an object. Gives null, and adds nothing, if its kind's templet has no view.
    /// </summary>
    public T? AddWidget<T>(T model, Scenode container)
        where T : WidgetModel
    {
        if (WidgetsConfigStorage.Instance.GetTemplet(model.GetType()) is not { } templet)
            return null;

        if (string.IsNullOrEmpty(model.Id))
            model.Id = $"widget_{++nextIndexForId}";
        model.Bind(Scenode.Instantiate(templet, container));
        widgets.Add(model);
        if (IsSerializationEnabled)
            savedData?.Populate(model);
        return model;
    }

    /// <summary>
    /// Adds a slider for the backgrounds' alpha, which follows any others, and makes them transparent.
    /// </summary>
    public void AddTransparencySlider(int tabIndex = DefaultTab)
    {
        var slider = new SliderModel
        {
            Id = "transparency_slider",
            Label = "Прозрачность меню",
            Value = 1,
            OnChange = SetOpacity,
        };
        OnMenuOpacityChanged += alpha => slider.Value = alpha;
        AddWidget(slider, tabIndex).Value = 0;
    }

    public void AddSaveLoadButtons(int tabIndex = DefaultTab) =>
        AddWidget(
            new DoubleButtonModel
            {
                Id = "save_button",
                MainButton = "Сохранить",
                SecondaryButton = "Загрузить",
                OnMainButtonClick = SaveData,
                OnSecondaryButtonClick = LoadData,
            },
            tabIndex
        );

    public void SaveData() => UaDataFile.Save(widgets);

    /// <summary>Reads the save file again, and fills every widget from it.</summary>
    public void LoadData()
    {
        savedData = UaDataFile.Load();
        foreach (var widget in widgets.ToArray())
            savedData.Populate(widget);
    }

    protected override void LateUpdate()
    {
        if (Input.Touches.Length == OpeningFingers)
            SetActive(true);
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (!focused)
            SaveIfEnabled();
    }

    // A window can be closed without having lost the focus first.
    protected override void OnApplicationQuit() => SaveIfEnabled();

    private static DevContent Create()
    {
        var menu = Scenode.Instantiate(Resources.Require<DevContent>(TempletPath));
        menu.Node.IsPersistent = true;
        return menu;
    }

    private void SaveIfEnabled()
    {
        if (IsSerializationEnabled)
            SaveData();
    }

    private void SetOpacity(float alpha)
    {
        MenuObject.Color = MenuObject.Color.WithAlpha(alpha);
        TabsBackground.Color = TabsBackground.Color.WithAlpha(alpha);
        MenuOpacityChanged.Value?.Invoke(alpha);
    }
}
