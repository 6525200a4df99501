using Ductlander.Content;
using Ductlander.Desktop;
using Ductlander.Framework;
using Ductlander.Game;
using Ductlander.Meta;
using Ductlander.UiKit;

namespace Ductlander.Testing;

/// <summary>How the level that is being played has ended.</summary>
public enum Outcome
{
    Undecided,
    Won,
    Lost,
}

/// <summary>
/// The real game, with the desktop's plug-ins, played without a window. It starts in the menu, or on the chest that its
/// last run owed, and every move runs the frames that it takes.
/// </summary>
public sealed class GameSession : IDisposable
{
    private const string LevelNumberKey = "current_level_number";
    private const float DragSeconds = 0.3f;
    private const float AimSeconds = 0.1f;
    private const float SnapSeconds = 0.25f;

    private readonly TempFolder dataFolder = new();
    private readonly Level? ownLevel;
    private readonly Action? beforeStart;
    private readonly (int Width, int Height)? window;
    private RuntimeLevelController? decidedLevel;
    private Outcome outcome;
    private int seed;

    /// <param name="level">The number of the level that the player has reached. Its roulette counts as seen.</param>
    /// <param name="beforeStart">Runs at each launch, once the engine exists and before the game does.</param>
    /// <param name="seed">Of the first launch. Each later one takes the next number.</param>
    /// <param name="window">
    /// The size in pixels of the window that it is played in, where a drag begins and ends on whole pixels. By default
    /// the logical screen, whose points the pointer reaches exactly.
    /// </param>
    public GameSession(int level = 1, Action? beforeStart = null, int seed = 1, (int Width, int Height)? window = null)
        : this(null, level, beforeStart, seed, window) { }

    private GameSession(
        Level? ownLevel,
        int level,
        Action? beforeStart,
        int seed = 1,
        (int Width, int Height)? window = null
    )
    {
        (this.ownLevel, this.beforeStart, this.seed, this.window) = (ownLevel, beforeStart, seed, window);
        Host = new HeadlessHost(dataFolder.Path, seed: seed);
        if (level > 1)
            SkipTo(level);
        Launch();
    }

    public HeadlessHost Host { get; private set; }

    public ServicesHub Hub => ServicesHub.Instance;

    public GameStateType State => GameStateManager.Instance.GameState;

    public int LevelNumber => Services.GetRequiredService<IStatisticsManager>().CurrentLevelNumber;

    /// <summary>The file of the level that the player has reached.</summary>
    public Level Level => ownLevel ?? LevelCatalogue.Load((LevelNumber - 1) % LevelCatalogue.Names().Count + 1);

    /// <summary>The root of the level in the scene.</summary>
    public Scenode LevelRoot =>
        Hub.LevelService.ActiveRuntimeLevel?.Node ?? throw new InvalidOperationException("No level is built.");

    public ILevelContext Cast => LevelRoot.Require<ILevelContext>();

    /// <summary>
    /// The cast with the cage, the tanks and whatever jelly a goblin has become: what a shot should show whole or not at
    /// all.
    /// </summary>
    public IEnumerable<Scenode> Framed =>
        [
            .. ((Scenode?[])[Cast.Hero?.Node, Cast.BadGuy?.Node, Cast.Princess?.Node]).OfType<Scenode>(),
            .. LevelRoot.GetAllInChildren<PrincessCage>().Select(cage => cage.Node),
            .. LevelRoot.GetAllInChildren<GasSource>().Select(tank => tank.Node),
            .. LevelRoot.GetAllInChildren<JellyVibration>().Select(jelly => jelly.Node),
        ];

    public Camera Camera => GameSceneRefs.Instance.GameCamera;

    /// <summary>How the level in the scene has ended. One that is built anew is undecided again.</summary>
    public Outcome Outcome => decidedLevel == Hub.LevelService.ActiveRuntimeLevel ? outcome : Outcome.Undecided;

    public LevelLoseReason LoseReason => Hub.ResultService.LevelLoseReason;

    /// <summary>A game in which every level is the one in a level file's text.</summary>
    public static GameSession WithLevel(string text) => WithLevel(Level.Parse("own-level", text));

    /// <summary>A game in which every level is this one.</summary>
    public static GameSession WithLevel(Level level) => new(level, 1, null);

    /// <summary>Saves, in the running engine, that the player has reached a level and seen its roulette.</summary>
    public static void SkipTo(int level)
    {
        Stowbox.SetInt(LevelNumberKey, level);
        CustomStowbox.SetBool(PrefsKeys.Roulette.WasRefreshedRouletteShowed, true);
    }

    /// <summary>Presses a button, such as "Main/Gallery", as soon as a player could.</summary>
    public void Click(string button) => Host.Pointer.ClickWhenReady(button);

    /// <summary>Presses Play and, unless told not to, waits until the camera's intro is over.</summary>
    public void Play(bool waitsForIntro = true)
    {
        Click("Main/Play");
        Host.RunUntil(() => State == GameStateType.Game);
        var cameraRoot = Camera.GetOrAddShakesContainer().ShakesRoot;
        if (waitsForIntro)
            Host.RunUntil(() => !Tweens.IsTweening(cameraRoot));
    }

    public void Run(float seconds) => Host.Run(seconds);

    public CorrugatedHose Hose(string name) => LevelRoot.Find($"Plumbing/{name}")!.Require<CorrugatedHose>();

    /// <summary>Where a hose's free end is now.</summary>
    public Vector2 EndOf(string hose) => Hose(hose).FreeConnector.Node.Position.XY();

    public Vector2 ToScreen(Vector2 worldPoint) => Camera.WorldToScreenPoint(worldPoint.WithZ()).XY();

    /// <summary>Drags between two points of the world, and waits as long as a hose takes to snap in.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        Host.Pointer.Drag(Aim(from), Aim(to), DragSeconds, AimSeconds);
        Run(SnapSeconds);
    }

    /// <summary>Drags a hose's free end to a point of the world.</summary>
    public void Drag(string hose, Vector2 to) => Drag(EndOf(hose), to);

    /// <summary>Makes the drags that the level's file gives.</summary>
    public void MakeSolutionDrags()
    {
        foreach (var step in Level.File.Solution)
        {
            Drag(step.From, step.To);
            Run(step.Wait);
        }
    }

    /// <summary>Makes those drags, and waits for the outcome.</summary>
    public Outcome PlaySolution()
    {
        MakeSolutionDrags();
        RunUntilDecided();
        return Outcome;
    }

    /// <summary>Gives the seconds that it took.</summary>
    public float RunUntilDecided(float timeout = 40) => Host.RunUntil(() => Outcome != Outcome.Undecided, timeout);

    /// <summary>Runs until the win or the lose screen is asked for, and gives the seconds that it took.</summary>
    public float RunUntilResult() =>
        Host.RunUntil(() => State is GameStateType.ResultWin or GameStateType.ResultLose, 50);

    /// <summary>Plays the current level from the menu to the win screen.</summary>
    public void WinLevel()
    {
        Play();
        if (PlaySolution() != Outcome.Won)
            throw new InvalidOperationException($"The solution of {Level.Name} loses: {LoseReason}.");
        RunUntilResult();
    }

    public void SetOnline(bool isOnline)
    {
        Network.Reachability = isOnline ? NetworkReachability.LocalAreaNetwork : NetworkReachability.NotReachable;
        Host.Step(2);
    }

    /// <summary>Minimises the window for a while, and restores it.</summary>
    public void Minimise(TimeSpan time)
    {
        Host.Engine.SetPaused(true);
        Host.Step();
        Host.Clock.Advance(time);
        Host.Engine.SetPaused(false);
        Host.Step(2);
    }

    /// <summary>Closes the game and, some time later, starts it again on what it saved.</summary>
    /// <param name="whileClosed">Gets the data folder, to tamper with.</param>
    public void Restart(TimeSpan after = default, Action<TempFolder>? whileClosed = null)
    {
        Host.Dispose();
        whileClosed?.Invoke(dataFolder);
        Host.Clock.Advance(after);
        Host = new HeadlessHost(dataFolder.Path, Host.Clock, ++seed);
        Launch();
    }

    /// <summary>
    /// Ends the game as a kill does, leaving what it has written so far and nothing that a close would add, and starts
    /// it again on that.
    /// </summary>
    public void Kill()
    {
        var written = Directory.GetFiles(dataFolder.Path).ToDictionary(file => file, File.ReadAllBytes);
        Restart(whileClosed: folder =>
        {
            foreach (var file in Directory.GetFiles(folder.Path))
                File.Delete(file);
            foreach (var (file, bytes) in written)
                File.WriteAllBytes(file, bytes);
        });
    }

    public void Dispose()
    {
        using (dataFolder)
            Host.Dispose();
    }

    private static ResourceTable OnlyLevel(Level level) =>
        new()
        {
            { level.Name, () => LevelTemplet.Build(level) },
            {
                ResourcePaths.LevelsData,
                () =>
                    new LevelsData
                    {
                        LevelsInfoPaths = new Dictionary<LevelType, string[]>
                        {
                            [LevelType.Default] = [level.Name],
                            [LevelType.Princess] = [],
                        },
                    }
            },
        };

    private Vector2 Aim(Vector2 worldPoint) =>
        window is var (width, height) ? WindowShape.OnPixel(ToScreen(worldPoint), width, height) : ToScreen(worldPoint);

    private void Launch()
    {
        if (window is var (width, height))
            Screen.Visible = WindowShape.Showing(width, height);
        DesktopPlugIns.Register();
        GameScene.Load();
        if (ownLevel is not null)
            Resources.Mount(OnlyLevel(ownLevel));
        beforeStart?.Invoke();

        Hub.GameEventService.LevelEvents.LevelWon += () => Decide(Outcome.Won);
        Hub.GameEventService.LevelEvents.LevelLost += _ => Decide(Outcome.Lost);
        // A chest that the last run owed is offered before the menu.
        Host.WaitFor(() =>
            State == GameStateType.Main
            || UiManager.InstanceIfExist is not null && this.Screen == UiScreenType.SingleChest
        );
    }

    private void Decide(Outcome result) => (decidedLevel, outcome) = (Hub.LevelService.ActiveRuntimeLevel, result);
}
