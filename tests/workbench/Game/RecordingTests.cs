/*
 * Drives a whole game session through the recording menu and checks what each switch, list and
 * button does to the running game. The session belongs to one test, because xUnit builds a new
 * instance of the class for each test and disposes of it afterwards. Flip, Press and ForceLevel
 * find a control by its exact label and hand it to InMenu, which opens the menu, clicks and closes
 * it again. Game time stands still while the menu is open, so a test steps or plays the game only
 * between those calls.
 */
using Ductlander.DevMenu;
using Ductlander.Game;

namespace Ductlander.Workbench.Tests;

public sealed class RecordingTests : IDisposable
{
    private readonly GameSession game = new(beforeStart: () =>
    {
        Resources.Mount(WorkbenchResources.Table());
        RecordingScene.AddMenu();
    });

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_game_itself_makes_no_menu_and_no_file_for_one()
    {
        // No callback is passed here, so nothing adds the menu. The level is won and restarted
        // before the checks, so that a menu or a file made late would be found too.
        using var shipped = new GameSession();
        shipped.WinLevel();
        shipped.Restart();

        Assert.Empty(shipped.Host.Scene.FindAll<DevContent>(includeInactive: true));
        Assert.False(File.Exists(UaDataFile.FilePath));
    }

    [Fact]
    public void A_level_is_won_in_the_square_view_without_gui_or_shakes_and_these_outlive_a_restart()
    {
        // Each label is a switch, so this turns the square view on and both the shakes and the
        // interface off. The restart comes before any check, to show that the settings survive it.
        Flip("Квадратный вид", "Тряска", "GUI включен");
        game.Restart();
        game.Play();

        // A shake is asked for on purpose: after three steps the camera's size must still be the
        // plain in-game one. The height 0.5625 is 9/16, the share that a square as wide as a 9:16
        // screen fills.
        game.Camera.GetOrAddShakesContainer().ShakeZoom();
        game.Host.Step(3);
        Assert.Equal((0.5625f, CameraSizes.Ingame), (game.Camera.Viewport.Height, game.Camera.OrthographicSize));
        Assert.Null(game.Host.Scene.Find("Skip"));

        // Only the interface comes back, with no restart. The solution is then played with the
        // square view still on and the shakes still off.
        Flip("GUI включен");
        Assert.NotNull(game.Host.Scene.Find("Skip"));
        Assert.Equal(Outcome.Won, game.PlaySolution());
    }

    [Fact]
    public void The_square_view_widens_the_interface_and_a_scaler_without_a_canvas_does_nothing()
    {
        var canvas = Meta.UiManagerCanvas.Instance!.Node.Require<UiRect>();
        UaSquareCanvasScaler.Setup();

        Flip("Квадратный вид");
        // The one-argument vector repeats its number, so both sides of the canvas must equal the
        // screen's height.
        Assert.Equal(new Vector2(Screen.Height), canvas.Size);
        Flip("Квадратный вид");
        Assert.Equal(Screen.Size, canvas.Size);
    }

    [Fact]
    public void Colours_last_through_new_levels_and_are_given_back_when_switched_off()
    {
        string[] overrides =
        [
            "Цвет элементов GUI",
            "Цвет фона",
            "Цвет гофр",
            "Цвет волос принцессы",
            "Цвет платья принцессы",
            "Цвет доспехов героя",
            "Цвет кожи гоблина",
        ];
        // The level is chosen first because Colors takes the first hose and the first goblin nose
        // by index, which throws in a level without them.
        ForceLevel(8);
        var own = Colors();

        Flip(overrides);
        // Resetting the level after the switches are on shows that the overrides reach a freshly
        // built level and not just the objects that were there.
        Press("Сбросить уровень");
        Assert.All(Colors(), color => Assert.Equal(Color.Black, color));
        // The background plate is checked apart from the rest: it is enabled only while its
        // override is on, and its first colour is this green instead of black.
        Assert.Equal((true, new Color(0, 0.69f, 0.25f)), (Plate().Enabled, Plate().Color));

        Flip(overrides);
        Assert.Equal(own, Colors());
        Assert.False(Plate().Enabled);

        SpriteRenderer Plate() => All<UaBackgroundColor>().Single().Node.Require<SpriteRenderer>();

        // Reads the colours afresh at each call and in a fixed order, so that the lists from
        // before and after can be compared item by item.
        List<Color> Colors() =>
            [
                All<UaGraphicColor>()[0].Node.Require<Graphic>().Color,
                All<HoseMesh>()[0].SharedMaterial!.Color,
                All<UaGoblinNoseSkinColor>()[0].Node.Require<Renderer>().SharedMaterial!.Colors["_MainColor"],
                .. All<UaSharedMaterialColor>().Select(applier => applier.Material.Colors["_TintColor"]),
            ];
    }

    [Fact]
    public void Two_heroes_in_one_armour_do_not_take_the_override_for_its_own_colour()
    {
        var first = All<UaHeroArmourColor>().Single();
        var own = first.Material.Colors["_TintColor"];
        Flip("Цвет доспехов героя");
        // The twin joins when the shared material is already black. If it took that black for the
        // material's own colour, the last check would find black instead of the colour read at the
        // start.
        var second = Scenode.Create("Twin").Add(new UaHeroArmourColor { Material = first.Material });
        game.Host.Step();

        // The override must stay while one hero still uses the material, and the own colour
        // returns only when the second is gone as well.
        first.DestroyImmediately();
        Assert.Equal(Color.Black, first.Material.Colors["_TintColor"]);
        second.DestroyImmediately();
        Assert.Equal(own, first.Material.Colors["_TintColor"]);
    }

    [Fact]
    public void A_forced_level_is_built_at_once_and_again_after_a_restart()
    {
        ForceLevel(4);
        Assert.StartsWith("04-", game.LevelRoot.Name);
        game.Restart();
        Assert.StartsWith("04-", game.LevelRoot.Name);
        // Switching forced levels off rebuilds at once too: the level goes from "04-" back to
        // "01-" without a restart.
        Flip("Уровни");
        Assert.StartsWith("01-", game.LevelRoot.Name);
    }

    [Fact]
    public void A_cross_follows_the_finger_only_while_taps_are_shown()
    {
        var point = new Vector2(300, 900);
        Flip("Показывать тапы");

        // The press lands at (150, 450) and the finger then moves to (300, 900), so a cross that
        // stayed where it was pressed would fail the distance check.
        game.Host.Pointer.Press(point / 2);
        game.Host.Pointer.MoveTo(point);
        Assert.Equal(
            0,
            Vector2.Distance(point, game.Host.Scene.Find("Ua_cross")!.Require<UiRect>().ScreenArea.Center),
            0.1f
        );
        game.Host.Pointer.Release();
        Assert.Null(game.Host.Scene.Find("Ua_cross"));

        Flip("Показывать тапы");
        Assert.Empty(All<UaTapPositionsPresenter>());
    }

    [Fact]
    public void The_cheats_add_money_win_the_level_and_delete_the_progress()
    {
        game.Play();
        Press("Добавить 1000000 денег");
        Assert.Equal(1_000_000, game.Hub.CurrencyService.GetSoftCurrency());

        Press("Выиграть уровень");
        Assert.Equal(GameStateType.ResultWin, game.State);

        Press("Сбросить данные");
        game.Restart();
        Assert.Equal(0, game.Hub.CurrencyService.GetSoftCurrency());
    }

    [Fact]
    public void One_of_a_numbered_set_of_colours_is_switched_on_alone()
    {
        // Labels count from 1 and indices from 0, so "Gas 2" is index 1. Index 0 must stay without
        // a colour, and one flip must raise one update.
        var (colors, updates) = (new UaIndexedColorService("Gas", 2), 0);
        colors.OnSettingsUpdated += _ => updates++;
        colors.CreateWidgets(DevContent.Instance, DevContent.Instance.Tabs.AddTab());

        Flip("Gas 2");

        Assert.Equal(
            (false, true, 1),
            (colors.TryGetCustomColor(0, out _), colors.TryGetCustomColor(1, out _), updates)
        );
    }

    /// <summary>
    /// Inactive objects are included because callers look a control up before InMenu has opened the
    /// menu.
    /// </summary>
    private List<T> All<T>()
        where T : class => game.Host.Scene.FindAll<T>(includeInactive: true);

    /// <summary>
    /// The switch and the list share the label "Уровни" and are told apart by their view type. The
    /// switch is flipped at each call, so a second call in one test would turn forced levels off
    /// before choosing.
    /// </summary>
    private void ForceLevel(int number)
    {
        Flip("Уровни");
        InMenu(
            All<DropdownView>().Single(view => view.Label?.Text == "Уровни").Dropdown,
            thenClick: $"Уровень {number}"
        );
    }

    /// <summary>
    /// Reverses each switch from whatever state it is in, with the menu opened and closed once per
    /// label. Single throws if a label is missing or occurs twice.
    /// </summary>
    private void Flip(params string[] labels)
    {
        foreach (var label in labels)
            InMenu(All<TumblerView>().Single(view => view.Label?.Text == label).Button);
    }

    private void Press(string text) => InMenu(All<ButtonView>().Single(view => view.ButtonText.Text == text).Button);

    /// <summary>Opens the menu with F1, goes to a control's tab, clicks it and closes the menu.</summary>
    private void InMenu(Control control, string? thenClick = null)
    {
        Input.Feed.PressKey(Key.F1);
        // The key is only queued until a step reads it. The stopped time scale then proves that
        // the menu is open.
        game.Host.Step();
        Assert.Equal(0, Time.TimeScale);

        // Tabs and panels are matched by position: a control in the panel with sibling index 2 is
        // reached through the third tab.
        game.Host.Pointer.Click(All<Tab>()[control.Node.RequireInParent<TabPanel>().Node.SiblingIndex]);
        game.Host.Pointer.Click(control);
        // An entry of a list can be clicked only after the click above has opened the list.
        if (thenClick is not null)
            game.Click(thenClick);
        game.Click("DevMenu/Close");
        Assert.Equal(1, Time.TimeScale);
    }
}
