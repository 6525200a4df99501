namespace Ductlander.DevMenu.Tests;

/// <summary>A fresh engine with the menus' templets, at time scale 0 as in a game whose menu is open.</summary>
public abstract class MenuTest : IDisposable
{
    private readonly TempFolder dataFolder = new();

    protected MenuTest() => Start();

    protected HeadlessHost Host { get; private set; } = null!;

    protected static DevContent Menu => DevContent.Instance;

    public void Dispose()
    {
        using (dataFolder)
            Host.Dispose();
    }

    protected static void Mount(string path, object resource) =>
        Resources.Mount(new ResourceTable { { path, () => resource } });

    protected void Restart()
    {
        Host.Dispose();
        Start();
    }

    /// <summary>Adds a widget and opens the menu on it.</summary>
    protected T Show<T>(T model)
        where T : WidgetModel
    {
        Menu.AddWidget(model);
        Menu.SetActive(true);
        Host.Step();
        return model;
    }

    protected void Click(params string[] names)
    {
        foreach (var name in names)
            Host.Pointer.ClickWhenReady(name, timeout: 1);
    }

    /// <summary>Taps the object of a name at fractions of its size.</summary>
    protected void TapOn(string name, float x, float y = 0.5f) =>
        Host.Pointer.Tap(Host.Scene.Find(name)!.Require<UiRect>().ScreenArea.PointAt(new Vector2(x, y)));

    /// <summary>Replaces the text of a field and presses Enter.</summary>
    protected void Retype(string field, string text)
    {
        Click(field);
        Host.Scene.FindAll<TextInput>().Single(input => input.IsEditing).Text = "";
        Input.Feed.Type(text);
        Input.Feed.PressKey(Key.Enter);
        Host.Step();
    }

    protected void PutDown(int fingers)
    {
        for (var finger = 0; finger < fingers; finger++)
            Input.Feed.Press(Screen.Area.Center, finger);
        Host.Step();
    }

    private void Start()
    {
        Host = new HeadlessHost(dataFolder.Path);
        Time.TimeScale = 0;
        ResourceTable table = [];
        DevMenuTemplets.Register(table);
        Resources.Mount(table);
    }
}
