namespace Ductlander.Desktop.Tests;

/// <summary>The published Windows game, played under Wine as a new player would: a new prefix, the mouse, Alt+F4.</summary>
public sealed class WindowsTests(Rehearsal rehearsal) : IClassFixture<Rehearsal>, IDisposable
{
    private readonly TempFolder home = new();

    [WineFact]
    public void The_first_level_is_won_the_chest_opened_and_the_game_closed_with_alt_F4()
    {
        using var player = new Player(rehearsal, home, (display, home) => Start(display, home));

        player.PressUntil("Main/Play", () => player.Reported("level_start") == 1);
        player.Repeat(
            () => player.Drag(rehearsal.WinningDrag),
            () => player.Reported("level_finish") == 1,
            "the first level is won"
        );
        player.PressUntil("ResultWin/NoThanks", () => player.Saved("soft_currency") is not null);
        player.PressUntil("SingleChest/Free", () => player.Saved("hero_skin") is not null);
        player.PressUntil("NewItemUnlock/Close", () => player.Saved("current_level_number") is not null);
        player.Game.PressKeys("alt+F4");

        Assert.Equal(0, player.Game.WaitForExit());
        Assert.Equal(("2", "45"), (player.Saved("current_level_number"), player.Saved("soft_currency")));
        player.AssertNothingWentWrong();
    }

    [WineFact]
    public void Without_OpenGL_3_3_a_message_box_says_why_and_the_game_fails()
    {
        using var display = new VirtualDisplay();
        using var game = Start(
            display,
            home,
            ("MESA_GL_VERSION_OVERRIDE", "2.1"),
            ("MESA_GLSL_VERSION_OVERRIDE", "120")
        );

        // The message box bears the game's name, and the line is logged before it is shown.
        game.WaitForLog("does not offer OpenGL 3.3");
        game.PressKeys("Return");

        Assert.Equal(1, game.WaitForExit());
        Assert.Matches(@"^\S+ \[Error\] Ductlander cannot open its window: [^\n]*OpenGL 3\.3[^\n]*\.\r?\n$", game.Log);
    }

    public void Dispose() => home.Dispose();

    private static GameProcess Start(VirtualDisplay display, TempFolder home, params (string, string?)[] variables) =>
        GameProcess.UnderWine(WineFactAttribute.Program!, display, home, variables);
}
