/*
 * Drives sessions through state requests, restarts and single services, and checks what follows in
 * events, level, camera, loader, music, time scale and haptics. A requested state is applied when
 * frames run, so the tests step the host before they look. The test of a level without menus
 * builds a bare HeadlessHost instead of a session.
 */
using Ductlander.Content;
using Ductlander.Framework;

namespace Ductlander.Game.Tests;

public sealed class GameStateTests
{
    [Fact]
    public void Only_the_last_request_of_a_frame_is_applied_and_a_reset_leads_to_the_menu()
    {
        using var game = new GameSession();
        List<string> events = [];
        // Subscribed once the session is up, so the changes of state during the start are not in
        // the list.
        GameStateManager.OnGameStateWillChange += (_, next) => events.Add($"will {next}");
        GameStateManager.OnGameStateChanged += manager => events.Add($"did {manager.GameState}");
        var menuLevel = game.LevelRoot;

        // Both requests fall in one frame, so ResultLose leaves no event, and the game goes on in
        // the level that the menu already showed.
        Request(GameStateType.ResultLose, GameStateType.Game);
        Assert.Same(menuLevel, game.LevelRoot);
        Request(GameStateType.Game);
        Request(GameStateType.Reset);
        Assert.NotSame(menuLevel, game.LevelRoot);
        Request(GameStateType.Reset);

        // Reset itself has no "did" event: from Game it leads on to Main, while the last one, made
        // when the state is Main already, adds only its "will".
        Assert.Equal(["will Game", "did Game", "will Reset", "will Main", "did Main", "will Reset"], events);

        void Request(params GameStateType[] states)
        {
            Array.ForEach(states, GameStateManager.Instance.RequestGameState);
            game.Host.Step(2);
        }
    }

    [Fact]
    public void Playing_with_no_level_builds_one_and_the_intro_still_runs()
    {
        using var game = new GameSession();
        game.Hub.LevelService.DisposeActiveRuntimeLevel();

        game.Play();

        Assert.Equal(CameraSizes.Ingame, game.Camera.OrthographicSize, 1e-3f);
        Assert.Equal(Outcome.Won, game.PlaySolution());
    }

    [Fact]
    public void The_loader_covers_the_start_and_the_first_launch_is_recorded_once()
    {
        RawImage loader = null!;
        using var game = new GameSession(beforeStart: () =>
        {
            // The callback runs inside the constructor, before the variable for the session is
            // assigned, so the scene is reached through Engine.Current.
            loader = Engine.Current.Scene.FindAll<LoaderScreen>().Single().LoaderImage;
            Assert.True(loader.Node.ActiveInHierarchy);
        });
        var firstLaunch = game.Hub.PlayerDataService.FirstLaunchDateTime;
        Assert.Equal(Time.Now, firstLaunch, TimeSpan.FromSeconds(1));
        game.Host.RunUntil(() => !loader.Node.Active, timeout: 2);

        // A day later, a launch date recorded anew would differ plainly from the first.
        game.Restart(after: TimeSpan.FromDays(1));

        Assert.Equal(firstLaunch, game.Hub.PlayerDataService.FirstLaunchDateTime);
    }

    [Fact]
    public void The_music_follows_the_game_from_the_menu_to_the_result()
    {
        using var game = new GameSession();
        game.Host.Step();
        Assert.Equal([AudioKeys.Music.Menu], Music());
        game.Play();
        Assert.Equal([AudioKeys.Music.Gameplay], Music());

        game.PlaySolution();
        // This moment lies between the win and the result screen, when no music loops and the
        // winning sound is still audible.
        game.Run(1.6f);
        Assert.Empty(Music());
        Assert.Contains(game.Host.Speaker.Audible, voice => voice.Clip.Name == AudioKeys.Level.Won);

        game.RunUntilResult();
        Assert.Equal([AudioKeys.Music.Menu], Music());

        // Looping tells music from sound effects, which is why the winning sound does not appear
        // here.
        string[] Music() => [.. game.Host.Speaker.Audible.Where(voice => voice.Loop).Select(voice => voice.Clip.Name)];
    }

    [Fact]
    public void Deleting_personal_data_freezes_and_silences_the_game()
    {
        using var game = new GameSession();

        EventDispatcher.Dispatch(new PrivacyPersonalDataDeletingDetected());
        game.Host.Step();

        Assert.Equal(0, Time.TimeScale);
        Assert.Empty(game.Host.Speaker.Audible);
    }

    [Fact]
    public void A_scene_with_one_level_and_no_menus_starts_that_level()
    {
        using var host = new HeadlessHost();
        Desktop.DesktopPlugIns.Register();

        GameScene.LoadAlone(Level.Parse("cage", TestLevels.Cage));

        // Poison reaches the cage through the red hose, which the level starts with plugged in, so
        // finding it there shows that the level runs.
        host.WaitFor(() => host.Scene.FindAll<GasCage>() is [{ ActiveGasContext.GasType: GasType.Poison }]);
    }

    [Fact]
    public void Haptics_that_come_too_soon_are_dropped()
    {
        using var game = new GameSession();
        var vibration = game.Hub.VibrationService;
        vibration.SetVibrationDelay(HapticType.Warning, 1);
        game.Run(0.1f);

        // Failure comes 2 frames (about 0.033 s) after the played Warning and is dropped. The
        // second Warning comes at 4 frames (about 0.067 s), within its own delay of 1. Success
        // follows in that same frame and plays, so a dropped request does not hold back the next.
        foreach (
            var (type, frames) in new[]
            {
                (HapticType.Warning, 2),
                (HapticType.Failure, 2),
                (HapticType.Warning, 0),
                (HapticType.Success, 0),
            }
        )
        {
            vibration.PlayVibration(type);
            game.Host.Step(frames);
        }

        Assert.Equal([HapticType.Warning, HapticType.Success], game.Host.PlayedHaptics);
    }
}
