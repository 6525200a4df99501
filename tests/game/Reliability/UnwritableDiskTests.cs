/*
 * Closes a game, puts a plain file where its data folder was so that saves fail, and plays on;
 * then it restores the folder and checks that a win made meanwhile reaches the next launch.
 */
namespace Ductlander.Game.Tests;

public sealed class UnwritableDiskTests
{
    private const float RetriesSeconds = 20;

    [Fact]
    public void A_disk_that_refuses_the_saves_is_told_once_and_what_was_won_meanwhile_is_saved_once_it_recovers()
    {
        using var game = new GameSession();
        var folder = "";
        game.Restart(whileClosed: data =>
        {
            folder = data.Path;
            Directory.Delete(folder, recursive: true);
            File.WriteAllText(folder, "in the way");
        });

        game.Host.RunUntil(() => Notices(game) == 1, timeout: 2);
        game.Host.RunUntil(() => Notices(game) == 0, timeout: 5);
        // Each pass changes a value so that there is something to save; 80 passes of 0.25 s make
        // up the 20 s.
        for (var time = 0f; time < RetriesSeconds; time += 0.25f)
        {
            Stowbox.SetFloat("a change to save", time);
            game.Run(0.25f);
            Assert.Equal(0, Notices(game));
        }

        game.WinLevel();
        game.Click("ResultWin/NoThanks");
        game.GoToMenu();
        Assert.Equal((2, 45), (game.LevelNumber, game.Tickets));

        File.Delete(folder);
        Directory.CreateDirectory(folder);
        // Gives a retry time to write before the restart reads the folder.
        game.Run(6);
        game.Restart();
        Assert.Equal((2, 45), (game.LevelNumber, game.Tickets));
    }

    private static int Notices(GameSession game) =>
        game.Host.Scene.FindAll<Label>().Count(label => label.Text == SaveFailureNotice.Text);
}
