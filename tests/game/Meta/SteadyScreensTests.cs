namespace Ductlander.Game.Tests;

public sealed class SteadyScreensTests
{
    [Theory]
    [InlineData("Main/Gallery")]
    [InlineData("Main/Roulette")]
    public void A_popup_that_is_left_alone_over_the_menu_allocates_nothing(string button)
    {
        using var game = new GameSession(level: 5);
        game.Click(button);
        game.Run(15);

        Assert.Equal(0, game.Host.MeasureAllocations());
    }
}
