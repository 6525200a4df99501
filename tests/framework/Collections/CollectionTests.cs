/*
 * Pins down how the list helpers treat random picks and arguments out of range: counts and indices
 * are brought into range, not refused.
 */
namespace Ductlander.Framework.Tests;

public sealed class CollectionTests : HeadlessTest
{
    [Fact]
    public void Shuffling_reaches_every_order_and_random_picks_stay_within_the_list()
    {
        int[] numbers = [1, 2, 3];

        // The count of 9 is cut to the 3 there are, so each pick is a whole shuffle and 3! = 6
        // orders exist. Missing one in 200 fair shuffles is practically impossible.
        Assert.Equal(
            6,
            Enumerable.Range(0, 200).Select(_ => string.Concat(numbers.RandomObjects(9))).Distinct().Count()
        );
        // A count of 0 is raised to 1.
        Assert.Single(numbers.RandomObjects(0));
        Assert.Null(Array.Empty<string>().RandomObject());
    }

    [Fact]
    public void A_randomizer_that_remembers_all_it_can_goes_round()
    {
        var randomizer = new StackRandomizer(10, 3, 5);

        var picks = new int[9].FillWith(randomizer.GetRandomIndex);

        // Asked to remember 5 of 3 indices, it can bar only the last two, which leaves one choice
        // from the third pick on. The first three then repeat.
        Assert.Equal([10, 11, 12], picks[..3].Order());
        Assert.Equal(picks[..6], picks[3..]);
    }

    [Fact]
    public void Indices_out_of_range_are_forgiven()
    {
        List<int> list = [1];
        // Index -5 becomes 0 and 9 becomes the end, giving 0, 1, 2. The range then adds only 3, as
        // 2 is already there.
        list.InsertExclusive(-5, 0);
        list.InsertExclusive(9, 2);
        list.AddRangeExclusive([2, 3]);

        Assert.Equal([0, 1, 3], list.ToArray().RemoveAt(2).RemoveAt(3));
        // Diff keeps what is in just one of the two lists.
        Assert.Equal([0, 3, 7], list.Diff([7, 2, 1]));
    }
}
