using System.Collections.Concurrent;
using System.Diagnostics;

namespace Ductlander.Desktop.Tests;

/// <summary>A real run of the game, or of another program on the desktop host, played through xdotool.</summary>
/// <remarks>Where PUBLISHED_GAME names a published game's executable, that is the game that runs.</remarks>
public sealed class GameProcess : IDisposable
{
    public const string Game = "Ductlander";
    public const string Probe = "Ductlander.Probe";

    private readonly ConcurrentQueue<string> console = [];
    private readonly VirtualDisplay? display;
    private readonly Process process;
    private readonly Action? ended;

    /// <param name="display">None runs it with no display at all.</param>
    /// <param name="home">
    /// Stands in for the player's home: it is the working folder, and holds the data folder and any
    /// <see cref="SoundServer"/>.
    /// </param>
    public GameProcess(string program, VirtualDisplay? display, TempFolder home, params string[] arguments)
        : this([.. CommandOf(program), .. arguments], display, home, home["Ductlander"], [], ended: null) { }

    /// <summary>Runs a command as it stands, such as the program of a <see cref="GameCopy"/>.</summary>
    public GameProcess(string[] command, VirtualDisplay display, TempFolder home)
        : this(command, display, home, home["Ductlander"], [], ended: null) { }

    /// <param name="variables">Each is set, or for null removed.</param>
    public GameProcess(
        string program,
        VirtualDisplay? display,
        TempFolder home,
        (string Name, string? Value)[] variables
    )
        : this(CommandOf(program), display, home, home["Ductlander"], variables, ended: null) { }

    private GameProcess(
        string[] command,
        VirtualDisplay? display,
        TempFolder home,
        string dataFolder,
        (string Name, string? Value)[] variables,
        Action? ended
    )
    {
        (this.display, this.ended) = (display, ended);
        DataFolder = dataFolder;
        if (File.Exists(LogFile))
            File.Delete(LogFile);

        process = Shell.Start(
            ["env", "--chdir", home.Path, .. command],
            [
                ("DISPLAY", display?.Name),
                ("XDG_DATA_HOME", home.Path),
                ("PULSE_SERVER", SoundServer.AddressIn(home)),
                ("ALSA_CONFIG_PATH", "/dev/null"),
                .. variables,
            ]
        );
        process.OutputDataReceived += Keep;
        process.ErrorDataReceived += Keep;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public string DataFolder { get; }

    /// <summary>
    /// Runs a published Windows game under Wine, in a prefix of its own in <paramref name="home"/>, which Wine makes at
    /// the first start. Each variable is set, or for null removed.
    /// </summary>
    public static GameProcess UnderWine(
        string program,
        VirtualDisplay display,
        TempFolder home,
        params (string Name, string? Value)[] variables
    )
    {
        var prefix = home["wine"];
        var dataFolder = Path.Combine(prefix, "drive_c", "users", Environment.UserName, "AppData", "Local", Game);
        (string, string?)[] wine =
        [
            ("WINEPREFIX", prefix),
            ("WINEDEBUG", "-all"),
            // Or a new prefix asks whether to download what the game does not need.
            ("WINEDLLOVERRIDES", "mscoree,mshtml="),
        ];
        // The programs that Wine runs beside the game hold its output open, and a crash may leave a debugger waiting.
        void EndPrefix() => Shell.Run(["timeout", "30", "wineserver", "-k"], ("WINEPREFIX", prefix));
        return new(["wine", program], display, home, dataFolder, [.. wine, .. variables], EndPrefix);
    }

    /// <summary>The lines written so far to the standard output and error.</summary>
    public IReadOnlyCollection<string> Console => console;

    public string Log => File.Exists(LogFile) ? File.ReadAllText(LogFile) : "";

    public TimeSpan ProcessorTime => Process.GetProcessById(process.Id).TotalProcessorTime;

    /// <summary>The id of its window, once that is shown.</summary>
    public string Window
    {
        get
        {
            WaitUntil(() =>
                !string.IsNullOrEmpty(field)
                || (field = Display.Xdotool("search --onlyvisible --name ^Ductlander$")) != ""
            );
            return field!;
        }
    }

    private VirtualDisplay Display => display ?? throw new InvalidOperationException("It has no display.");

    private string LogFile => Path.Combine(DataFolder, "game.log");

    /// <summary>
    /// The pixel that shows a point of the logical screen, in the half-sized window of a display 1080 pixels high.
    /// </summary>
    public static Vector2 ToWindow(Vector2 point) => new Vector2(point.X, Screen.Height - point.Y) / 2;

    public Picture Screenshot() =>
        new(Display.Run(["import", "-silent", "-window", Window, "-strip", "-depth", "8", "ppm:-"]));

    /// <summary>Moves the pointer to a pixel of the window, counted from its top left corner.</summary>
    public void MoveTo(Vector2 pixel) => Display.Xdotool($"mousemove --window {Window} {(int)pixel.X} {(int)pixel.Y}");

    /// <summary>Presses and releases with no time in between, as a tap on a touchpad does.</summary>
    public void Click(Vector2 pixel)
    {
        MoveTo(pixel);
        Display.Xdotool("click --delay 0 1");
    }

    /// <summary>Gives its window the focus and presses keys there, as in "alt+F4".</summary>
    public void PressKeys(string keys)
    {
        Display.Xdotool($"windowfocus {Window}");
        Display.Xdotool($"key --delay 50 {keys}");
    }

    public void WaitForLog(string text) => WaitUntil(() => Log.Contains(text), $"the log says '{text}'");

    /// <summary>Waits for something to hold, and gives up at once if the program ends first.</summary>
    public void WaitUntil(Func<bool> condition, string description = "what the test waits for")
    {
        Shell.WaitUntil(() => process.HasExited || condition(), Transcript, description);
        if (process.HasExited && !condition())
            Assert.Fail($"It ended with {process.ExitCode} before {description}.\n{Transcript()}");
    }

    /// <summary>Sends a signal, such as "TERM".</summary>
    public void Signal(string name) => Shell.Run(["sh", "-c", $"kill -{name} {process.Id}"]);

    /// <summary>
    /// Waits for it to end, as <see cref="WaitForExit"/> does, looking meanwhile for a window of its name, shown or not.
    /// </summary>
    public (int ExitCode, bool HadWindow) WaitForExitWatchingForWindows()
    {
        var hadWindow = false;
        Shell.WaitUntil(
            () =>
            {
                hadWindow |= Display.Xdotool("search --name ^Ductlander$") != "";
                return process.HasExited;
            },
            Transcript
        );
        return (WaitForExit(), hadWindow);
    }

    public int WaitForExit()
    {
        Shell.WaitUntil(() => process.HasExited, Transcript);
        ended?.Invoke();
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        process.Kill();
        ended?.Invoke();
        Shell.End(process);
    }

    private static string[] CommandOf(string program) =>
        program == Game && PublishedFactAttribute.Program is { } published
            ? [published]
            : ["dotnet", Path.Combine(AppContext.BaseDirectory, program + ".dll")];

    private string Transcript() => string.Join('\n', [.. console, Log]);

    private void Keep(object sender, DataReceivedEventArgs line)
    {
        if (line.Data is not null)
            console.Enqueue(line.Data);
    }
}
