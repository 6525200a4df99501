using System.Text.Json.Nodes;

namespace Ductlander.Desktop.Tests;

/// <summary>
/// Starts the real game on a display of its own, plays it with the mouse, and reads what it writes down.
/// </summary>
public sealed class Player : IDisposable
{
    /// <summary>How long the closing shot of a won level takes, before its win screen shows.</summary>
    public static readonly TimeSpan WinScreenShows = TimeSpan.FromSeconds(4);

    private static readonly TimeSpan PauseBetweenTries = TimeSpan.FromSeconds(0.3);

    private readonly VirtualDisplay display = new();
    private readonly Rehearsal rehearsal;
    private readonly TempFolder home;
    private readonly Func<VirtualDisplay, TempFolder, GameProcess> launch;

    /// <param name="launch">How the game is started; by default as on Linux.</param>
    public Player(Rehearsal rehearsal, TempFolder home, Func<VirtualDisplay, TempFolder, GameProcess>? launch = null)
    {
        (this.rehearsal, this.home) = (rehearsal, home);
        this.launch = launch ?? ((display, home) => new GameProcess(GameProcess.Game, display, home));
        Game = this.launch(display, home);
    }

    public GameProcess Game { get; private set; }

    public VirtualDisplay Display => display;

    /// <summary>A preference as it is on the disk now, or null. A file that is not whole throws.</summary>
    public string? Saved(string key) =>
        Read("preferences.json") is { } text ? JsonNode.Parse(text)![key]?.ToString() : null;

    /// <summary>How many analytics events of a name all launches so far have recorded.</summary>
    public int Reported(string name) => Read("events.jsonl").AsSpan().Count($"\"{name}\"");

    /// <param name="offset">From the button's middle, in logical pixels.</param>
    public void Press(string button, Vector2 offset = default) =>
        Game.Click(GameProcess.ToWindow(rehearsal[button] + offset));

    public void Drag(Stroke stroke)
    {
        Game.MoveTo(GameProcess.ToWindow(stroke.From));
        display.Xdotool("mousedown 1 sleep 0.2");
        Game.MoveTo(GameProcess.ToWindow(stroke.To));
        display.Xdotool("sleep 0.4 mouseup 1 sleep 0.5");
    }

    /// <summary>Plays the first level from the menu and wins it, with the mouse.</summary>
    public void WinTheFirstLevel()
    {
        PressUntil("Main/Play", () => Reported("level_start") == 1);
        Repeat(() => Drag(rehearsal.WinningDrag), () => Reported("level_finish") == 1, "the first level is won");
    }

    /// <summary>Opens the first level's chest, which is free, and goes on to the next level's menu.</summary>
    public void TakeTheFirstChest()
    {
        PressUntil("SingleChest/Free", () => Saved("hero_skin") is not null);
        PressUntil("NewItemUnlock/Close", () => Saved("current_level_number") is not null);
    }

    /// <summary>How long a screen takes to come up depends on the machine, so a move is made until it counts.</summary>
    public void Repeat(Action move, Func<bool> until, string description) =>
        Game.WaitUntil(
            () =>
            {
                if (until())
                    return true;

                move();
                Thread.Sleep(PauseBetweenTries);
                return false;
            },
            description
        );

    public void PressUntil(string button, Func<bool> until) =>
        Repeat(() => Press(button), until, $"{button} has worked");

    /// <summary>Ends the game with a signal, and gives its exit code.</summary>
    public int Stop(string signal)
    {
        Game.Signal(signal);
        return Game.WaitForExit();
    }

    public void Relaunch()
    {
        Game.Dispose();
        Game = launch(display, home);
    }

    public void AssertNothingWentWrong() => Assert.DoesNotMatch(@"\[(Warning|Error|Exception)\]", Game.Log);

    public void Dispose()
    {
        Game.Dispose();
        display.Dispose();
    }

    private string? Read(string name) =>
        Path.Combine(Game.DataFolder, name) is var file && File.Exists(file) ? File.ReadAllText(file) : null;
}
