using Game.Core.Fx;
using Platform.Assets;
using Platform.Audio;
using SoundSynth;

namespace Decant.Game.Tests.Game.Core.Fx;

/// <summary>The committed clips: each decodes, is what the synthesis tool makes, is short, soft, balanced and starts and ends without a click.</summary>
public class SoundClipsTests
{
    private static readonly string SoundsFolder = Path.Combine(new AssetLoader().Directory, AssetLoader.SoundsFolder);

    public static TheoryData<string> Clips()
    {
        var data = new TheoryData<string>();
        foreach (var recipe in SoundCatalogue.All) data.Add(recipe.Name);
        return data;
    }

    private static ClipRecipe Recipe(string name) => SoundCatalogue.All.Single(r => r.Name == name);

    private static float[] Levels(AudioClip clip) => clip.Samples.Select(s => s / 32768f).ToArray();

    [Theory]
    [MemberData(nameof(Clips))]
    public void The_clip_decodes_to_what_the_tool_makes_at_its_length(string name)
    {
        var recipe = Recipe(name);
        var clip = WavReader.Read(Path.Combine(SoundsFolder, name + ".wav"));
        Assert.Equal(1, clip.Channels);
        Assert.Equal(Voices.SampleRate, clip.SampleRate);
        Assert.Equal(Voices.Frames(recipe.Seconds), clip.Samples.Length);
        Assert.InRange(clip.Length, 0.1f, 2f);

        // One step of rounding is allowed: another machine's sine may differ in its last bit.
        var made = Mastering.Render(recipe).Samples;
        var worst = clip.Samples.Zip(made, (a, b) => Math.Abs(a - b)).Max();
        Assert.True(worst <= 1, $"{name} differs from the tool's output by {worst} steps; run the tool again");
    }

    [Theory]
    [MemberData(nameof(Clips))]
    public void The_clip_is_soft_and_as_loud_as_the_others(string name)
    {
        var levels = Levels(WavReader.Read(Path.Combine(SoundsFolder, name + ".wav")));
        var peak = levels.Max(MathF.Abs);
        Assert.InRange(Db(peak), -14.0, -3.0);

        // The loudest 30 ms, as the ear takes a short sound's loudness: all within a decibel or so of -16 dBFS.
        var window = Voices.SampleRate * 30 / 1000;
        var loudest = 0.0;
        for (var start = 0; start + window <= levels.Length; start += window / 6)
            loudest = Math.Max(loudest, Math.Sqrt(levels.Skip(start).Take(window).Average(v => v * (double)v)));
        Assert.InRange(Db((float)loudest), -17.5, -14.5);
    }

    [Theory]
    [MemberData(nameof(Clips))]
    public void The_clip_starts_and_ends_at_silence_without_a_click(string name)
    {
        var levels = Levels(WavReader.Read(Path.Combine(SoundsFolder, name + ".wav")));
        var peak = levels.Max(MathF.Abs);
        Assert.True(MathF.Abs(levels[0]) <= 2 / 32768f && MathF.Abs(levels[^1]) <= 2 / 32768f,
            $"{name} starts at {levels[0]} and ends at {levels[^1]}");
        // The first 4 samples rise out of silence and the last millisecond has died away: no step either side.
        Assert.True(levels.Take(4).Max(MathF.Abs) <= 0.1f * peak, $"{name} jumps in at its start");
        Assert.True(levels.TakeLast(Voices.SampleRate / 1000).Max(MathF.Abs) <= 0.1f * peak, $"{name} is cut off at its end");
    }

    [Fact]
    public void Every_effect_has_clips_and_every_clip_is_used_with_a_volume_that_keeps_it_soft()
    {
        var assets = new AssetLoader().Load<SoundsDatabaseAssets>();
        foreach (var type in Enum.GetValues<EFxGameType>())
            Assert.Contains(assets.Sounds, s => s.SoundType == type);
        Assert.Equal(SoundCatalogue.All.Select(r => r.Name).Order(), assets.Sounds.Select(s => s.AudioClip.Name).Distinct().Order());
        Assert.All(assets.Sounds, s => Assert.InRange(s.Volume, 0.2f, 1f));
        // The pour is the one loop: its recipe fades both ends so its seam is soft.
        Assert.Equal(["pour"], SoundCatalogue.All.Where(r => r.Loop).Select(r => r.Name));
        Assert.All(assets.Sounds.Where(s => s.SoundType == EFxGameType.Water), s => Assert.Equal("pour", s.AudioClip.Name));
    }

    [Theory]
    [InlineData("""{ "Sounds": [ { "SoundType": "Water", "AudioClip": "no-such-clip" } ] }""", "no-such-clip")]
    [InlineData("""{ "Sounds": [ { "SoundType": "Water", "AudioClip": "../GameConfigs" } ] }""", "GameConfigs")]
    [InlineData("""{ "Sounds": [ { "SoundType": "Water" } ] }""", "AudioClip")]
    public void A_sound_entry_without_a_playable_file_stops_the_start_naming_the_asset(string json, string named)
    {
        var error = Assert.Throws<AssetException>(() => AssetLoader.Parse<SoundsDatabaseAssets>(json, "SoundsDatabaseAssets.json"));
        Assert.Equal("SoundsDatabaseAssets.json", error.File);
        Assert.Contains(named, error.Message);
    }

    private static double Db(float level) => 20 * Math.Log10(Math.Max(level, 1e-6f));
}
