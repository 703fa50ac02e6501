namespace SoundSynth;

/// <summary>Every clip the game plays, as recipes. The file names are the ones the sounds asset lists.</summary>
public static class SoundCatalogue
{
    // Small glass marbles: a bright clink with inharmonic overtones that dies in a few hundredths of a second.
    private static readonly Partial[] Marble = [new(1f, 1f, 38f), new(2.76f, 0.5f, 60f), new(5.4f, 0.22f, 95f)];

    // A glass tube or bell: long-ringing modes in the ratios of a struck cylinder.
    private static readonly Partial[] Glass = [new(1f, 1f, 12f), new(2.32f, 0.45f, 20f), new(4.17f, 0.22f, 32f), new(6.4f, 0.08f, 48f)];

    private static readonly Partial[] Bell = [new(1f, 1f, 5f), new(2.0f, 0.3f, 9f), new(3.01f, 0.12f, 14f), new(4.1f, 0.05f, 20f)];

    // Coins: a metallic tick with close, clashing overtones.
    private static readonly Partial[] Metal = [new(1f, 1f, 24f), new(1.48f, 0.55f, 32f), new(2.9f, 0.3f, 48f)];

    private static readonly Partial[] Body = [new(1f, 1f, 30f)];

    public static IReadOnlyList<ClipRecipe> All { get; } =
    [
        Select("select-1", 440f, 7),
        Select("select-2", 523f, 8),
        Pushed("pushed-1", 2200f),
        Pushed("pushed-2", 2500f),
        Pushed("pushed-3", 2800f),
        Jumped("jumped-1", 380f, 11),
        Jumped("jumped-2", 430f, 12),
        Fall("fall-1", 2700f),
        Fall("fall-2", 3100f),
        Fall("fall-3", 3500f),
        GlassTap("empty-1", 880f, 21),
        GlassTap("empty-2", 990f, 22),
        Chime("sorted-1", 1047f, 1568f),
        Chime("sorted-2", 1319f, 1976f),
        new("coins-1", 0.45f, false, b =>
        {
            Voices.Strike(b, 0.00f, 2637f, 0.8f, Metal);
            Voices.Strike(b, 0.07f, 3136f, 0.8f, Metal);
            Voices.Strike(b, 0.14f, 3951f, 0.9f, Metal);
        }),
        Coin("coin-1", 3520f),
        Coin("coin-2", 3951f),
        new("win-1", 1.8f, false, Win),
        Confetti("confetti-1", 31),
        Confetti("confetti-2", 32),
        new("pour", 1.6f, true, Pour),
        Click("click-1", 1568f),
    ];

    private static ClipRecipe Select(string name, float hz, uint seed) => new(name, 0.25f, false, b =>
    {
        Voices.Pluck(b, 0f, hz, 1f, 0.25f, brightness: 0.35f, seed);
        Voices.Strike(b, 0f, hz * 2f, 0.12f, Body);
    });

    private static ClipRecipe Pushed(string name, float hz) => new(name, 0.25f, false, b =>
    {
        Voices.Strike(b, 0f, hz, 0.7f, Marble, attack: 0.001f);
        Voices.Strike(b, 0f, 300f, 0.35f, Body, attack: 0.003f);
    });

    private static ClipRecipe Jumped(string name, float hz, uint seed) => new(name, 0.12f, false, b =>
    {
        Voices.Chirp(b, 0f, 0.1f, hz, hz * 2f, 0.8f);
        Voices.Hiss(b, 0f, 0.1f, 1500f, 3000f, 1.5f, 0.25f, 0.01f, 30f, seed);
    });

    private static ClipRecipe Fall(string name, float hz) => new(name, 0.12f, false, b =>
    {
        Voices.Strike(b, 0f, hz, 0.6f, [new(1f, 1f, 70f), new(2.4f, 0.4f, 110f)], attack: 0.001f);
        Voices.Chirp(b, 0f, 0.035f, 600f, 300f, 0.5f);
    });

    private static ClipRecipe GlassTap(string name, float hz, uint seed) => new(name, 0.45f, false, b =>
    {
        Voices.Strike(b, 0f, hz, 0.8f, Glass, attack: 0.001f);
        Voices.Hiss(b, 0f, 0.03f, 2200f, 1600f, 2f, 0.5f, 0.0005f, 120f, seed);
    });

    private static ClipRecipe Chime(string name, float first, float second) => new(name, 0.9f, false, b =>
    {
        Voices.Strike(b, 0f, first, 0.6f, Bell);
        Voices.Strike(b, 0.09f, second, 0.6f, Bell);
    });

    // A soft, short tick for buttons: a muted wooden tap under a faint high glint, so it sits below the game's own sounds.
    private static ClipRecipe Click(string name, float hz) => new(name, 0.1f, false, b =>
    {
        Voices.Strike(b, 0f, hz, 0.5f, [new(1f, 1f, 90f), new(2.1f, 0.25f, 140f)], attack: 0.001f);
        Voices.Strike(b, 0f, 420f, 0.45f, Body, attack: 0.002f);
    });

    private static ClipRecipe Coin(string name, float hz) => new(name, 0.2f, false, b => Voices.Strike(b, 0f, hz, 0.9f, Metal));

    private static ClipRecipe Confetti(string name, uint seed) => new(name, 0.6f, false, b =>
    {
        // The pop of the popper, its low thump, then a few glints of falling paper.
        Voices.Hiss(b, 0f, 0.25f, 3500f, 600f, 0.9f, 1f, 0.001f, 18f, seed);
        Voices.Chirp(b, 0f, 0.06f, 300f, 120f, 0.6f);
        var noise = new Noise(seed * 7919u);
        for (var i = 0; i < 6; i++)
            Voices.Strike(b, 0.06f + i * 0.06f + noise.Range(0f, 0.03f), noise.Range(2500f, 5000f), 0.12f, Bell);
    });

    /// <summary>A rising arpeggio of plucks over a low root, then a bell chord with glints above it.</summary>
    private static void Win(float[] b)
    {
        float[] arpeggio = [523.25f, 659.25f, 783.99f, 1046.5f];
        for (var i = 0; i < arpeggio.Length; i++)
            Voices.Pluck(b, i * 0.085f, arpeggio[i], 0.7f, 0.6f, brightness: 0.4f, (uint)(40 + i));
        Voices.Pluck(b, 0f, 261.63f, 0.5f, 1.2f, brightness: 0.25f, 50);
        foreach (var hz in new[] { 1046.5f, 1318.5f, 1568f })
            Voices.Strike(b, 0.36f, hz, 0.3f, Bell);
        var noise = new Noise(77);
        for (var i = 0; i < 5; i++)
            Voices.Strike(b, 0.45f + i * 0.11f, noise.Range(2600f, 4200f), 0.08f, Bell);
    }

    /// <summary>
    /// Water running into a tube: a band of noise that swells four times in the loop (the loop's length is a
    /// whole number of swells, so it repeats without a seam) with bubbles rising through it.
    /// </summary>
    private static void Pour(float[] b)
    {
        var stream = new Noise(91);
        var low = new BandPass();
        var high = new BandPass();
        var seconds = b.Length / (float)Voices.SampleRate;
        var swell = 4f / seconds;
        for (var i = 0; i < b.Length; i++)
        {
            var t = i / (float)Voices.SampleRate;
            var n = stream.Next();
            var level = 0.75f + 0.25f * MathF.Sin(2 * MathF.PI * swell * t);
            b[i] += (low.Process(n, 900f, 0.7f) * 0.6f + high.Process(n, 2600f, 1.2f) * 0.2f) * level;
        }
        var bubbles = new Noise(92);
        for (var at = 0.03f; at < seconds - 0.08f; at += bubbles.Range(0.06f, 0.14f))
        {
            var hz = bubbles.Range(260f, 520f);
            Voices.Chirp(b, at, bubbles.Range(0.03f, 0.06f), hz, hz * 1.7f, bubbles.Range(0.05f, 0.12f));
        }
    }
}
