/*
 * Starts the game, or a small probe scene, as a process of its own and judges it from outside: by
 * exit code, console, log, screenshots and saved files. Tests set up the fault first, then launch,
 * and mostly wait for a log line or a drawn picture before they send input or a signal, since the
 * program handles both in its own time. The tests of unusable levels and settings give tables of
 * edits and expected messages to AssertRefused, which tries them in turn on one copy of the game.
 * Processes are held in using declarations, so they are released even when an assertion throws.
 */
using System.Net.Sockets;

namespace Ductlander.Desktop.Tests;

public sealed class StartAndStopTests : ProbeTest
{
    [WindowFact]
    public void A_window_that_cannot_open_is_explained_in_one_line_on_the_console_and_in_the_log()
    {
        // The options of the display's server, or null for none; and the variables of the game.
        (string[]? Server, (string, string?)[] Variables, string Problem)[] starts =
        [
            (null, [], "there is no display"),
            (null, [("DISPLAY", ":64999")], "the display :64999 does not answer"),
            (["-extension", "GLX"], [], "has no OpenGL"),
            ([], [("MESA_GL_VERSION_OVERRIDE", "2.1"), ("MESA_GLSL_VERSION_OVERRIDE", "120")], "OpenGL 3.3"),
        ];

        // The first two cases have no server of their own and differ only in DISPLAY; the third
        // has a server without GLX, and the last has a full one but overrides that hold the driver
        // to OpenGL 2.1, below the 3.3 that the message names.
        foreach (var (server, variables, problem) in starts)
        {
            // A using declaration accepts null and then disposes nothing. At the end of each pass
            // the game is disposed before its display, in the reverse of the order of declaration.
            using var display = server is null ? null : new VirtualDisplay(options: server);
            using var game = new GameProcess(GameProcess.Game, display, Home, variables);

            Assert.Equal(1, game.WaitForExit());
            var line = Assert.Single(game.Console);
            Assert.Contains(problem, line);
            // A log entry begins with a word that the console line lacks. Cutting at the first
            // space and trimming turns "T [Error] x\n" into "[Error] x\n". Comparing for equality,
            // not containment, also proves that the log holds nothing after that line.
            Assert.Equal($"{line}\n", game.Log[game.Log.IndexOf(' ')..].TrimStart());
        }
    }

    [WindowFact]
    public void A_level_that_cannot_be_used_is_named_in_one_line_and_no_window_opens()
    {
        (Action<GameCopy> Change, string Refusal)[] levels =
        [
            (LoseAComma, "01-first-drop.json: line 3, at $.room: a comma is missing after this value."),
            (
                copy => File.Move(copy["levels/09-wrong-number.json"], copy["levels/9-nine.json"]),
                "9-nine.json: a level's number has two digits: name it '09-nine.json'."
            ),
            (
                copy => File.Move(copy["levels/05-mind-the-remedy.json"], copy["levels/05-mind-the-remedy.json.txt"]),
                "05-mind-the-remedy.json.txt: the name of a level file ends in '.json', and this one has '.txt' after "
                    + "it: name it '05-mind-the-remedy.json'."
            ),
            (
                copy => Change(copy, "05-mind-the-remedy.json", "\"on\": \"poison\"", "\"on\": \"poisn\""),
                "05-mind-the-remedy.json: line 10, at $.hoses.hose.on: 'poisn' is no tank, no opening of a cage, and "
                    + "nothing else that can be joined here: the names are poison and remedy."
            ),
            (
                copy =>
                    Change(
                        copy,
                        "06-hose-to-hose.json",
                        "\"pluggedInto\": [-2, -2.2]",
                        "\"pluggedInto\": [-2.5, -2.2]"
                    ),
                "06-hose-to-hose.json: line 9, at $.hoses.lower.pluggedInto: the hose 'lower' is plugged into "
                    + "[-2.5, -2.2], and no socket is there: the nearest is at [-2, -2.2]."
            ),
            (
                // As a failing disk leaves a file: its size as it was, and nothing in it.
                copy =>
                    File.WriteAllBytes(
                        copy["levels/07-the-fork.json"],
                        new byte[new FileInfo(copy["levels/07-the-fork.json"]).Length]
                    ),
                "07-the-fork.json: the file is damaged: it holds nothing but NUL bytes. Install the game again."
            ),
        ];
        AssertRefused(levels);

        static void LoseAComma(GameCopy copy) => Change(copy, "01-first-drop.json", "\"Purple\",", "\"Purple\"");

        static void Change(GameCopy copy, string level, string sound, string faulty)
        {
            var file = copy[$"levels/{level}"];
            var text = File.ReadAllText(file);
            // Replace returns the text as it was when it finds nothing, so a level that had been
            // reworded would reach the game undamaged. This check makes the test fail at the cause
            // instead.
            Assert.Contains(sound, text);
            File.WriteAllText(file, text.Replace(sound, faulty));
        }
    }

    /// <summary>
    /// The cases go from broken syntax, through an unknown key and a value outside its set, to
    /// files without any text. The first edit uncomments an entry and drops its comma, so the entry
    /// becomes $.ModuleInfos[0] and collides with the next one.
    /// </summary>
    [WindowFact]
    public void A_settings_file_that_cannot_be_used_is_named_in_one_line_and_no_window_opens()
    {
        (Action<GameCopy> Change, string Refusal)[] settings =
        [
            (
                Edit(
                    "VkMoPubSettings",
                    "// { \"Module\": \"Banner\", \"ModuleId\": \"placeholder-banner\" },",
                    "{ \"Module\": \"Banner\", \"ModuleId\": \"placeholder-banner\" }"
                ),
                "VkMoPubSettings.json: line 4, at $.ModuleInfos[0]: a comma is missing after this value."
            ),
            (
                Edit("AbTestServerSettings", "\"Endpoint\": \"\"", "\"Endpoint\": \""),
                "AbTestServerSettings.json: line 2, at $.Endpoint: the line ends inside a text in quotes: close its quotes."
            ),
            (
                Edit("RateUsSettings", "\"UrlAndroid\"", "\"UrlAndriod\""),
                "RateUsSettings.json: line 3, at $.UrlAndriod: 'UrlAndriod' is no key here: the keys are UrlIos and UrlAndroid."
            ),
            (
                Edit("VkMoPubSettings", "\"Position\": \"Bottom\"", "\"Position\": 5"),
                "VkMoPubSettings.json: line 7, at $.BannerSettings.Position: 'Position' must be one of \"Top\", "
                    + "\"Bottom\", \"TopLeft\", \"TopRight\", \"BottomLeft\" and \"BottomRight\", not 5."
            ),
            (
                copy => File.WriteAllBytes(copy["settings/DeviceIdSettings.json"], new byte[64]),
                "DeviceIdSettings.json: the file holds nothing but NUL bytes, as a failing disk leaves a file: write its "
                    + "settings again, or install the game again."
            ),
            (
                copy => File.WriteAllText(copy["settings/UiSoundSettings.json"], ""),
                "UiSoundSettings.json: the file is empty."
            ),
        ];

        AssertRefused(settings);

        // Edit changes nothing when it is called in the table: it returns the change, which runs
        // once AssertRefused hands it the copy.
        static Action<GameCopy> Edit(string record, string before, string after) =>
            copy =>
            {
                var file = copy[$"settings/{record}.json"];
                File.WriteAllText(file, File.ReadAllText(file).Replace(before, after));
            };
    }

    [WindowFact]
    public void A_missing_asset_is_named()
    {
        using var probe = new GameProcess(GameProcess.Probe, Display, Home, "Textures/Lost/Lost_Thing");

        Assert.Equal(1, probe.WaitForExit());
        // One matching line is enough, so other output on the console does not fail this test.
        Assert.Contains(probe.Console, line => line.Contains("'Textures/Lost/Lost_Thing' is missing"));
    }

    [WindowFact]
    public void Without_an_audio_device_the_game_runs_silent()
    {
        using var game = new GameProcess(GameProcess.Game, Display, Home);

        game.WaitForLog("There is no audio device");
        // A window that is empty or cleared to one colour has a single distinct colour. More than
        // 1000 can come only from a rendered picture, so the signal is not sent before the game
        // has really run.
        game.WaitUntil(() => game.Screenshot().Pixels.DistinctBy(pixel => pixel.Color).Count() > 1000, "it has drawn");
        game.Signal("TERM");

        Assert.Equal(0, game.WaitForExit());
        // This passes on an empty console too; what it forbids is a line about anything but the
        // playback device.
        Assert.All(game.Console, line => Assert.Contains("Failed to initialize playback device", line));
    }

    [WindowFact]
    public void A_sound_server_that_never_answers_does_not_hold_up_the_window()
    {
        // It takes the call and says nothing, so the sound library waits half a minute before it hangs up.
        using var deaf = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        deaf.Bind(new UnixDomainSocketEndPoint(Home["sound-server"]));
        // The socket has to listen before the game starts: otherwise the connection would be
        // refused at once, and the long wait under test would not arise.
        deaf.Listen();
        var call = deaf.AcceptAsync();
        // Drain returns when Receive gives 0, that is, when the caller closes its end, so this
        // task stays incomplete for as long as the sound library is still waiting. The default
        // scheduler runs the blocking loop on the thread pool.
        var hungUp = call.ContinueWith(answered => Drain(answered.Result), TaskScheduler.Default);
        using var game = new GameProcess(GameProcess.Game, Display, Home);

        game.WaitUntil(
            () => call.IsCompleted && game.Screenshot().Pixels.DistinctBy(pixel => pixel.Color).Count() > 1000,
            "it has called the sound server and drawn"
        );
        Assert.False(hungUp.IsCompleted, "The game drew only once it had given up on the sound server.");
        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit());

        static void Drain(Socket caller)
        {
            using (caller)
                while (caller.Receive(new byte[4096]) > 0) { }
        }
    }

    /// <summary>
    /// Each pass starts from what the pass before it saved, so the index is also the number of
    /// clicks expected at the start. Pass 0 goes from 0 clicks to 1 and ends by TERM; pass 1 goes
    /// from 1 to 2 and ends by KILL, with the exit code 128 + 9 = 137; the last start must then
    /// read 2.
    /// </summary>
    [WindowFact]
    public void A_change_survives_a_request_to_stop_at_once_and_a_kill_two_seconds_later()
    {
        (string Signal, int Seconds, int ExitCode)[] endings = [("TERM", 0, 0), ("KILL", 2, 137)];

        foreach (var (clicks, (signal, seconds, exitCode)) in endings.Index())
        {
            using var probe = StartProbe();
            probe.WaitForLog($"started with {clicks} clicks");
            probe.Click(OnButton);
            probe.WaitForLog($"click {clicks + 1}.");

            // TERM leaves the program time to save on its way out, so no wait is needed. KILL
            // cannot be handled, so the change must have been written within these two seconds.
            Thread.Sleep(TimeSpan.FromSeconds(seconds));
            probe.Signal(signal);
            Assert.Equal(exitCode, probe.WaitForExit());
        }

        using var last = StartProbe();
        Assert.Contains($"started with {endings.Length} clicks", last.Log);
    }

    [WindowFact]
    public void Every_way_out_passes_through_the_background_once()
    {
        // Closing by alt+F4 and minimising are both carried out by a window manager; a bare X
        // server does neither.
        Display.StartWindowManager();
        (string Road, Action<GameProcess> Leave)[] roads =
        [
            ("closed", probe => probe.PressKeys("alt+F4")),
            ("TERM", probe => probe.Signal("TERM")),
            ("HUP", probe => probe.Signal("HUP")),
            (
                "minimised, then TERM",
                probe =>
                {
                    Display.Xdotool($"windowminimize {probe.Window}");
                    probe.WaitForLog("paused");
                    probe.Signal("TERM");
                }
            ),
        ];

        foreach (var (road, leave) in roads)
        {
            using var probe = StartProbe();
            leave(probe);

            Assert.Equal(0, probe.WaitForExit());
            // On the minimised road the one pause has been logged before TERM arrives, so a count
            // of 1 there shows that closing does not pause a second time.
            Assert.True(Pauses(probe) == 1, $"{road}:\n{probe.Log}");
        }
    }

    [WindowFact]
    public void A_display_that_goes_away_closes_the_game_as_its_closing_does_and_says_so()
    {
        using var probe = StartProbe();
        probe.Click(OnButton);
        probe.WaitForLog("click 1.");

        // At once, before the change is due to be saved.
        var name = Display.Name;
        // The display goes while the probe still runs on it. Its name was read beforehand, for the
        // line expected in the log.
        Display.Dispose();

        Assert.Equal(0, probe.WaitForExit());
        Assert.EndsWith($" [Info] The display {name} went away, so the game closed.\n", probe.Log);
        Assert.Equal(1, Pauses(probe));
        // The change was not yet due when the display went, so finding it here shows that the
        // closing itself saves what is pending.
        Assert.Contains("\"clicks\": 1", File.ReadAllText(Path.Combine(probe.DataFolder, "preferences.json")));
    }

    [WindowFact]
    public void A_data_folder_that_cannot_be_written_is_reported_and_it_plays_on()
    {
        // A plain file with the folder's name makes it impossible to create the folder, so it has
        // to be there before the probe starts.
        File.WriteAllText(Home["Ductlander"], "A file is in the folder's way.");

        using var probe = StartProbe();
        probe.Click(OnButton);
        probe.Signal("TERM");

        Assert.Equal(0, probe.WaitForExit());
        Assert.Contains(probe.Console, line => line.StartsWith("The log cannot be written"));
    }

    /// <summary>
    /// Counts in the log as it stands at the call, so callers wait for the exit first; a pause
    /// logged later would be missed.
    /// </summary>
    private static int Pauses(GameProcess probe) => probe.Log.AsSpan().Count("[Info] paused");

    // Each change in turn, to a copy of the game that is mended after each: the game names it and opens no window.
    private void AssertRefused((Action<GameCopy> Change, string Refusal)[] changes)
    {
        var copy = GameCopy.OfTheGame(Home);
        foreach (var (change, refusal) in changes)
        {
            change(copy);
            using var broken = copy.Start(Display, Home);

            // The pair is the exit code and whether a window was seen, so a window that opens only
            // briefly fails the test as well.
            Assert.Equal((1, false), broken.WaitForExitWatchingForWindows());
            // The sound library may complain on a machine without audio, and its lines are set
            // aside so that Single counts only the game's own.
            var line = Assert.Single(broken.Console, line => !line.Contains("playback device"));
            Assert.Equal($"[Error] Ductlander cannot start: {refusal}", line);
            // The log may hold other entries, but only one error or exception: a second one beside
            // the refusal would fail here.
            var logged = Assert.Single(
                broken.Log.Split('\n'),
                entry => entry.Contains("[Error]") || entry.Contains("[Exception]")
            );
            Assert.EndsWith(line, logged);
            // Without mending, the faults would add up, and a later start could name the file of
            // an earlier case.
            copy.Mend();
        }
    }
}
