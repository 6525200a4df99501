/*
 * Checks how a prize pool hands out prizes from named lists that may share a prize, where giving
 * one without receiving it reserves it for that list.
 */
namespace Ductlander.Framework.Tests;

public sealed class PrizePoolTests : HeadlessTest
{
    [Fact]
    public void A_prize_reserved_for_one_list_is_passed_over_by_the_others_until_it_is_received()
    {
        var pool = new PrizePoolManager();
        pool.SetPoolFromAbTest(
            new Dictionary<string, List<string>> { ["A"] = ["hat", "cape"], ["B"] = ["hat", "boots"] }
        );

        // The calls run left to right on one pool. Hat is reserved for A, so B gives boots; A then
        // receives hat; B is used up, so the search moves on to A's cape; nothing is left for the
        // last call.
        Assert.Equal(
            ["hat", "boots", "hat", "cape", "none"],
            [Next(false, "A"), Next(true, "B"), Next(true, "A"), Next(true, "B", "A"), Next(true, "A", "B")]
        );
        Assert.True(CustomStowbox.GetBool("prize_received_hat"));

        pool.MarkAllAsNotReceived();
        Assert.Equal("cape", CustomStowbox.GetString("prize_pool_reserve_a"));
        // A's reservation is now on cape, so hat is free for B again.
        Assert.Equal("hat", Next(true, "B"));
        Assert.Equal(
            "List C not found in prizes pool.",
            Assert.Throws<KeyNotFoundException>(() => Next(true, "C")).Message
        );

        string Next(bool receive, params string[] lists) => pool.GetNextPrize(lists, receive)?.Id ?? "none";
    }

    [Fact]
    public void Every_list_of_an_enumeration_takes_unreserved_prizes()
    {
        var pool = new SamplePrizePoolManager
        {
            PrizePools = { [PrizeList.Cats] = ["ball"], [PrizeList.Dogs] = ["ball"] },
        };

        Assert.Null(pool.GetReservedList("ball"));
        Assert.Equal("ball", pool.GetNextPrize(PrizeList.Dogs, markAsReceived: false)?.Id);
        // Cats holds only the ball, which the call before reserved for Dogs.
        Assert.Null(pool.GetNextPrize(PrizeList.Cats, markAsReceived: false));
    }
}
