/*
 * Tests the in-place shuffle of CollectionsHelper. Tests that depend on exact order or on the
 * number of draws pass a SeededRandom; the last one uses the RandomSource given to the helper and
 * checks only the contents.
 */
using Platform.Randomness;
using Engine.Helpers;

namespace Decant.Game.Tests.Engine.Helpers;

public class CollectionsHelperTests
{
    private readonly CollectionsHelper _helper = new(new RandomSource(1));

    [Fact]
    public void Partners_are_drawn_from_the_whole_list()
    {
        // Seed 0 draws 1559595546, 1755192844, 1649316166: modulo 3 that is 0, 1, 1, so only the last
        // step swaps (positions 2 and 1). A Fisher-Yates shuffle could never pick a partner before i.
        var list = new List<int> { 10, 11, 12 };

        _helper.Shuffle(list, new SeededRandom(0));

        Assert.Equal(new[] { 10, 12, 11 }, list);
    }

    [Fact]
    public void An_array_shuffles_like_a_list_with_the_same_source()
    {
        var array = Enumerable.Range(0, 40).ToArray();
        var list = Enumerable.Range(0, 40).ToList();

        // Each call gets its own source with the same seed, because a shared one would have moved
        // on by 40 draws before the list's turn.
        _helper.Shuffle(array, new SeededRandom(77));
        _helper.Shuffle(list, new SeededRandom(77));

        Assert.Equal(list, array);
        Assert.NotEqual(Enumerable.Range(0, 40), array);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Short_lists_are_left_alone_and_draw_nothing(int length)
    {
        var list = Enumerable.Range(5, length).ToList();
        var random = new SeededRandom(0);

        _helper.Shuffle(list, random);

        Assert.Equal(Enumerable.Range(5, length), list);
        // This is the first value seed 0 deals, so the shuffle has taken none.
        Assert.Equal(1559595546, random.Next());
    }

    [Fact]
    public void One_draw_per_element()
    {
        var random = new SeededRandom(3);
        var reference = new SeededRandom(3);
        // Moves the reference on by 25 draws, one per array element, so equal next values mean
        // equal use.
        for (var i = 0; i < 25; i++) reference.Next();

        _helper.Shuffle(new int[25], random);

        Assert.Equal(reference.Next(), random.Next());
    }

    [Fact]
    public void The_unseeded_shuffle_keeps_every_element()
    {
        var list = Enumerable.Range(0, 50).ToList();

        _helper.Shuffle(list);

        // Sorting undoes the shuffle, so a lost or doubled element would show.
        Assert.Equal(Enumerable.Range(0, 50), list.Order());
    }
}
