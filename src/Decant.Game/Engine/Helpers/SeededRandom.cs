using System.Runtime.CompilerServices;

namespace Engine.Helpers;

/// <summary>
/// Knuth's subtractive generator with its own seeding. Every device must deal the same level from the same
/// seed, so this is written out here rather than taken from a runtime whose generator may change.
/// </summary>
public sealed class SeededRandom
{
    private const int Modulus = int.MaxValue;
    private const int SeedConstant = 161803398;

    private readonly int[] _state = new int[56];
    private int _inext;
    private int _inextp;

    // Levels are dealt in bulk (the export, benchmarks): skip the slow first tier of the JIT.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public SeededRandom(int seed)
    {
        var d = seed == int.MinValue ? int.MaxValue : Math.Abs(seed);
        var a = SeedConstant - d;
        _state[55] = a;
        var b = 1;
        for (var i = 1; i < 55; i++)
        {
            var k = 21 * i % 55;
            _state[k] = b;
            b = a - b;
            if (b < 0) b += Modulus;
            a = _state[k];
        }

        for (var pass = 0; pass < 4; pass++)
        {
            for (var i = 1; i < 56; i++)
            {
                _state[i] = unchecked(_state[i] - _state[1 + (i + 30) % 55]);
                if (_state[i] < 0) _state[i] += Modulus;
            }
        }

        _inext = 0;
        _inextp = 21;
    }

    /// <summary>The next value, from 0 to 2147483646.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int Next()
    {
        if (++_inext >= 56) _inext = 1;
        if (++_inextp >= 56) _inextp = 1;
        var r = unchecked(_state[_inext] - _state[_inextp]);
        if (r == Modulus) r = Modulus - 1;
        if (r < 0) r += Modulus;
        _state[_inext] = r;
        return r;
    }
}
