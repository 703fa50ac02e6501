using System.Numerics;
using System.Runtime.CompilerServices;

namespace Game.Core.Solver;

/// <summary>
/// A tube packed into one 64-bit word: slot k (0 at the bottom) holds its colour + 1 in bits 5k to 5k + 4,
/// and an empty slot is 0, so the height is read from the highest set bit. Moves are a few shifts and masks.
/// </summary>
internal static class PackedTube
{
    public const int Bits = 5;
    public const int MaxCapacity = 12;
    public const int MaxColour = 30;
    private const ulong SlotMask = 31;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static int Height(ulong tube) => (64 - BitOperations.LeadingZeroCount(tube) + Bits - 1) / Bits;

    /// <summary>The colour + 1 in the top slot of a tube of height <paramref name="height"/> (≥ 1).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static int Top(ulong tube, int height) => (int)((tube >> (Bits * (height - 1))) & SlotMask);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static int Bottom(ulong tube) => (int)(tube & SlotMask);

    /// <summary>How many pieces from the top down share the top colour.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static int TopRun(ulong tube, int height)
    {
        // Slots that hold the top colour come out 0 when the top colour is xor-ed into every slot; the highest
        // slot that does not is where the run ends.
        var differ = (tube ^ ((ulong)Top(tube, height) * LowBits)) & ((1UL << (Bits * height)) - 1);
        if (differ == 0) return height;
        return height - 1 - (63 - BitOperations.LeadingZeroCount(differ)) / Bits;
    }

    /// <summary>How many runs of one colour the tube holds, bottom to top (0 for an empty tube).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static int Runs(ulong tube)
    {
        if (tube == 0) return 0;
        // A slot that differs from the one below starts a run: xor each slot with its neighbour below and
        // count the slots that come out non-zero, up to the top one.
        var changes = (tube ^ (tube >> Bits)) & ((1UL << (Bits * (Height(tube) - 1))) - 1);
        var any = (changes | (changes >> 1) | (changes >> 2) | (changes >> 3) | (changes >> 4)) & LowBits;
        return 1 + BitOperations.PopCount(any);
    }

    // The lowest bit of every slot.
    private const ulong LowBits = 0x0842108421084210UL >> 4;

    /// <summary>Takes the top <paramref name="count"/> pieces off <paramref name="from"/> and puts them on <paramref name="to"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Move(ref ulong from, int fromHeight, ref ulong to, int toHeight, int count)
    {
        var keep = Bits * (fromHeight - count);
        var pieces = from >> keep;
        from &= (1UL << keep) - 1;
        to |= pieces << (Bits * toHeight);
    }

    /// <summary>A well-spread hash of one tube; a table's key is the sum over its tubes, blind to their order.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static ulong Mix(ulong tube)
    {
        var z = tube + 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
