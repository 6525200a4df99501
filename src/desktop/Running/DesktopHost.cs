namespace Ductlander.Desktop;

/// <summary>Runs the engine in a window until the player, the application or the system ends it.</summary>
public sealed class DesktopHost
{
#if DEBUG
    private const bool IsDebugBuild = true;
#else
    private const bool IsDebugBuild = false;
#endif

    // Minimised or behind another window, it wakes only to see whether it is back or has been told to stop, and to save
    // what has changed.
    private static readonly TimeSpan AwayNap = TimeSpan.FromMilliseconds(100);

    /// <summary>The title of the window, and the name of the data folder.</summary>
    public required string Title { get; init; }

    /// <summary>A folder inside that one to keep the data in, for a program that has several sets.</summary>
    public string DataSubfolder { get; init; } = "";

    /// <summary>The resource path of the window's icon.</summary>
    public string? Icon { get; init; }

    /// <summary>The colour that the window opens in, until the scene is first painted.</summary>
    public Color Background { get; init; }

    /// <summary>Work like that of the first frames, for the <see cref="WarmUp"/>.</summary>
    public Action? Rehearsal { get; init; }

    /// <summary>
    /// Reads what the program needs and refuses, with an <see cref="InvalidDataException"/> that says why, what it
    /// cannot use. It runs beside the checks of the program's own files, on a thread of its own and with no engine, and no
    /// window opens before it has passed.
    /// </summary>
    public Action? Check { get; init; }

    // Unless told not to check, a folder that does not exist yet comes back as "".
    private string DataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            Title,
            DataSubfolder
        );

    /// <summary>Opens the window, has <paramref name="start"/> set the scene, and plays. Returns the exit code.</summary>
    public int Run(Action start)
    {
        NativeHeap.ReturnLargeBlocks();

        // A start that cannot go on shows no window: the window opens once the checks have passed, and looks meanwhile
        // whether it can. The program's own files speak first, as a damaged copy may fail the other check too.
        Task[] checks =
        [
            Task.Run(() => ProgramFiles.CheckRuntime(AppContext.BaseDirectory)),
            Task.Run(() => ShippedFiles.Check(EngineSetup.ShippedAssetsFolder)),
            Check is null ? Task.CompletedTask : Task.Run(Check),
        ];
        if (Rehearsal is not null)
            WarmUp.Start(Rehearsal);

        using var stop = new StopSignals();
        using var audio = new RaylibAudioOutput();
        var setup = new EngineSetup
        {
            DataFolder = DataFolder,
            IsDebugBuild = IsDebugBuild,
            AudioOutput = audio,
            UrlLauncher = SystemBrowser.Launch,
        };

        // Opened first, so that a window that cannot open, or a start that cannot go on, is explained there too.
        using var log = new LogFile(setup.DataFolder, setup.Clock);
        using var window = OpenWindow(log, checks, out var failure);
        if (window is null)
            return failure;

        using var engine = new Engine(setup);
        Log.MessageLogged += log.Write;

        // The display or the session may end with no close request and no frame to come: the game closes there and then.
        using var watch = new WindowWatch(reason =>
        {
            Leave(engine);
            Log.Info(reason);
            engine.Dispose();
            log.Dispose();
        });

        try
        {
            if (Icon is not null && Resources.Load<Sprite>(Icon) is { } icon)
                window.SetIcon(icon.Texture);

            using var painter = new Painter();
            SystemNetwork.Watch();
            DesktopPlugIns.Register();
            start();
            Play(engine, window, watch, painter, audio, stop);
            return 0;
        }
        catch (InvalidDataException refusal)
        {
            return FailedStart.Report(log, Title, $"{Title} cannot start: {refusal.Message}");
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return 1;
        }
        finally
        {
            Leave(engine);
        }
    }

    // A phone's game passes through the background on every way out, and what is done there, such as ending the
    // analytics session, is done here too before the engine shuts down. A game already in the background has done it.
    private static void Leave(Engine engine) => engine.SetPaused(true);

    // The checks speak in turn, and the first that refuses is told.
    private GameWindow? OpenWindow(LogFile log, Task[] checks, out int failure)
    {
        try
        {
            var window = GameWindow.TryOpen(
                Title,
                out var problem,
                Background,
                () => Array.ForEach(checks, check => check.GetAwaiter().GetResult())
            );
            failure = window is null ? FailedStart.Report(log, Title, $"{Title} cannot open its window: {problem}") : 0;
            return window;
        }
        catch (InvalidDataException refusal)
        {
            failure = FailedStart.Report(log, Title, $"{Title} cannot start: {refusal.Message}");
        }
        catch (Exception exception)
        {
            log.Write(new LogEntry(LogLevel.Exception, exception.Message, exception));
            failure = 1;
        }

        return null;
    }

    private static void Play(
        Engine engine,
        GameWindow window,
        WindowWatch watch,
        Painter painter,
        RaylibAudioOutput audio,
        StopSignals stop
    )
    {
        var input = new WindowInput(Input.Feed);
        var picture = new DrawList();
        var shown = default(ScreenFit);
        var isPictureLost = false;

        // The first frame starts everything and is long, so the scene is shown as it was loaded before that.
        Screen.Visible = window.Fit.Visible;
        Canvas.FitAll();
        Show(window.Fit);
        var pacer = new FramePacer(Time.Clock);

        while (!stop.WasReceived && !Application.IsQuitRequested)
        {
            window.PollEvents();
            if (window.IsCloseRequested)
                return;

            // Heard at any turn, minimised too, and kept until the picture is drawn again.
            isPictureLost |= watch.TakeExposed();
            engine.SetFocused(window.IsFocused);
            engine.SetPaused(window.IsMinimised);
            if (engine.IsPaused)
            {
                Idle();
                continue;
            }

            var fit = window.Fit;
            Screen.Visible = fit.Visible;
            input.Report(fit, window.IsAway);

            // Behind another window the game stands still and silent as it does minimised, so that a level is never
            // lost while the player looks elsewhere. It is not in the background, though, where a return would bring an
            // advertisement and a new analytics session. It is still seen, so its picture is drawn again where the
            // window system has lost it, or the window has a new size.
            if (window.IsAway)
            {
                audio.Play([]);
                if (isPictureLost || fit != shown)
                    Show(fit);
                Idle();
                continue;
            }

            engine.RunFrame(pacer.BeginFrame());

            Show(fit);
            pacer.SleepUntilNextFrame(Application.TargetFrameRate);
        }

        // No frame runs: the game only looks whether it is back or has been told to stop, and what keeps the clock's
        // pace, such as a save, goes on.
        void Idle()
        {
            engine.RunIdleTurn();
            Thread.Sleep(AwayNap);
            pacer.Restart();
        }

        void Show(ScreenFit fit)
        {
            (shown, isPictureLost) = (fit, false);
            picture.Record();
            painter.Paint(picture, fit);
            while (ScreenCapture.TryTakeRequest(out var file))
                Log.Guard(file, window.SavePicture);
            window.Present();
        }
    }
}
