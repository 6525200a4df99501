/*
 * Checks the screen that follows a lost level: the reason it shows, the picture of the hero on it
 * and the way back to the menu. The tests raise the loss through the level events instead of
 * playing badly, which lets them choose its cause. A level must be in play before the loss is
 * raised, and Retry must lead to the menu before the next one starts.
 */
using Ductlander.UiKit;

namespace Ductlander.Game.Tests;

public sealed class LoseScreenTests
{
    [Theory]
    [InlineData(2, LevelLoseReason.HeroKilled)]
    [InlineData(4, LevelLoseReason.PrincessKilled)]
    [InlineData(5, LevelLoseReason.HealingGasSourceInfected)]
    public void It_shows_the_one_reason_and_leads_back_to_the_same_level_with_nothing_paid(
        int level,
        LevelLoseReason reason
    )
    {
        using var game = new GameSession(level);
        game.Play();
        // The reason is not passed in but has to be worked out by the game, from who died or, with
        // nobody named, from the flag. The cast is read only in the arm that is chosen.
        game.Hub.GameEventService.LevelEvents.LoseLevel(
            reason switch
            {
                LevelLoseReason.HeroKilled => new(game.Cast.Hero, false),
                LevelLoseReason.PrincessKilled => new(game.Cast.Princess, false),
                _ => new(null, true),
            }
        );
        game.WaitForScreen(UiScreenType.ResultLose);

        var screen = game.The<ResultLoseScreen>();
        // Fails for two active icons as well as for none.
        var shown = Assert.Single(screen.LoseReasonDatas, data => data.IconRoot.Active);
        Assert.Equal((reason, shown.Text), (shown.LoseReason, screen.HeaderLabel.Text));

        game.Click("ResultLose/Retry");
        game.WaitForScreen(UiScreenType.Main);
        // The reason must be back at None, or it would linger into the next attempt.
        Assert.Equal((level, 0, LevelLoseReason.None), (game.LevelNumber, game.Tickets, game.LoseReason));
    }

    [Fact]
    public void The_melted_hero_is_the_one_in_the_skin_that_the_player_wears_at_each_loss()
    {
        // One session serves all five losses, so a picture kept from an earlier loss would be
        // caught.
        using var game = new GameSession(level: 2);
        Dictionary<HeroSkinType, Sprite?> shown = [];
        foreach (
            var skin in (HeroSkinType[])
                [
                    HeroSkinType.Savage,
                    HeroSkinType.Kratos,
                    HeroSkinType.Hero,
                    HeroSkinType.Wizard,
                    HeroSkinType.RobinHood,
                ]
        )
        {
            game.Hub.SkinsService.Hero = skin;
            game.Play();
            game.Hub.GameEventService.LevelEvents.LoseLevel(new(game.Cast.Hero, false));
            game.WaitForScreen(UiScreenType.ResultLose);
            shown[skin] = game.The<WornHeroPicture>().Picture.Sprite;
            game.Click("ResultLose/Retry");
            game.WaitForScreen(UiScreenType.Main);
        }

        Assert.All(
            shown,
            pair =>
                Assert.Same(Resources.Require<Sprite>($"Textures/Result/Result_Lose_HeroKilled/{pair.Key}"), pair.Value)
        );
        // Five skins must give five different sprites. The check above would also pass if several
        // names led to the same picture.
        Assert.Equal(shown.Count, shown.Values.Distinct().Count());
    }
}
