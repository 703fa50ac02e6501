/*
 * Checks that the sounds database groups its entries by effect type, keeps asset order within a
 * group and picks one by a scripted draw modulo the group's size. A group of one is returned
 * without a draw. A type with no entries makes both lookups throw.
 */
using Decant.Game.Tests.Support;
using Game.Core.Fx;
using Platform.Audio;

namespace Decant.Game.Tests.Game.Core.Fx;

public class SoundsDatabaseTests
{
    private static SoundData Entry(EFxGameType type, string clip) =>
        new() { SoundType = type, AudioClip = new AudioClip(clip, 1000, 1, new short[10]) };

    /// <summary>
    /// The GameOver entry splits the TileFall ones, so a position in the whole list differs from
    /// one in the group: draw 2 must give "fall-c", though "fall-b" stands at position 2.
    /// </summary>
    private static readonly SoundsDatabaseAssets Assets = new()
    {
        Sounds =
        [
            Entry(EFxGameType.TileFall, "fall-a"),
            Entry(EFxGameType.GameOver, "win"),
            Entry(EFxGameType.TileFall, "fall-b"),
            Entry(EFxGameType.TileFall, "fall-c"),
        ],
    };

    [Theory]
    [InlineData(0, "fall-a")]
    [InlineData(2, "fall-c")]
    [InlineData(3, "fall-a")]
    [InlineData(int.MaxValue - 2, "fall-c")] // 2147483645 % 3 == 2
    public void A_random_clip_is_the_draw_modulo_the_number_of_clips_in_asset_order(int draw, string expected)
    {
        var random = new ScriptedRandom();
        random.Ints.Enqueue(draw);
        var database = new SoundsDatabase(Assets, random);
        Assert.Equal(expected, database.GetRandom(EFxGameType.TileFall).AudioClip.Name);
        Assert.Equal(["fall-a", "fall-b", "fall-c"], database.GetAll(EFxGameType.TileFall).Select(s => s.AudioClip.Name));
    }

    [Fact]
    public void A_single_clip_is_taken_without_a_draw_and_a_type_without_clips_fails_the_lookup()
    {
        var random = new ScriptedRandom();
        var database = new SoundsDatabase(Assets, random);
        Assert.Equal("win", database.GetRandom(EFxGameType.GameOver).AudioClip.Name);
        // The draws are counted because the clip cannot show one: any draw modulo 1 is 0.
        Assert.Equal(0, random.IntDraws);
        var error = Assert.Throws<KeyNotFoundException>(() => database.GetRandom(EFxGameType.Coins));
        Assert.Contains("Coins", error.Message);
        // Asking for the whole group fails as well, so a caller never receives an empty list for a
        // type without clips.
        Assert.Throws<KeyNotFoundException>(() => database.GetAll(EFxGameType.Coins));
    }
}
