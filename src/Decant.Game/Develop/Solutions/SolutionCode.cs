using Game.Core.Solver;

namespace Develop.Solutions;

/// <summary>
/// The text of a stored solution. The plain form is the Base64 of one byte per move: the source tube's
/// table index in the high four bits, the target's in the low four. Only tubes 0 to 15 fit there, and tables
/// of the old generator have up to 18; a solution that needs a higher tube is written in the wide form
/// instead: <c>#</c> and then the Base64 of the same bytes, where a move that does not fit is the byte 0
/// (never a move: a tube onto itself) followed by one byte for the source and one for the target. The
/// <c>#</c> is not Base64, so a reader that knows only the plain form refuses the whole text before it
/// plays a move rather than playing a wrong one.
/// </summary>
public static class SolutionCode
{
    public const char WideMark = '#';
    private const byte Escape = 0;
    private const int MaxTube = byte.MaxValue;

    public static string Encode(IReadOnlyList<SolverMove> moves)
    {
        ArgumentNullException.ThrowIfNull(moves);
        var bytes = new List<byte>(moves.Count);
        var wide = false;
        foreach (var (from, to) in moves)
        {
            if (from == to || (uint)from > MaxTube || (uint)to > MaxTube)
                throw new ArgumentException($"The move {from} → {to} cannot be stored.", nameof(moves));
            if (from < 16 && to < 16)
            {
                bytes.Add((byte)((from << 4) | to));
                continue;
            }
            wide = true;
            bytes.Add(Escape);
            bytes.Add((byte)from);
            bytes.Add((byte)to);
        }
        var text = Convert.ToBase64String(bytes.ToArray());
        return wide ? WideMark + text : text;
    }

    /// <summary>The moves of a stored text, or null with the reason when it is not a solution.</summary>
    public static SolverMove[]? Decode(string text, out string? error)
    {
        ArgumentNullException.ThrowIfNull(text);
        var wide = text.Length > 0 && text[0] == WideMark;
        byte[] bytes;
        try
        {
            bytes = Convert.FromBase64String(wide ? text[1..] : text);
        }
        catch (FormatException)
        {
            error = "it is not valid Base64";
            return null;
        }
        var moves = new List<SolverMove>(bytes.Length);
        for (var i = 0; i < bytes.Length; i++)
        {
            if (bytes[i] != Escape)
            {
                // A tube onto itself would tap the tube up and down for ever.
                if (bytes[i] >> 4 == (bytes[i] & 0xF))
                {
                    error = $"byte {i} is no move";
                    return null;
                }
                moves.Add(new SolverMove(bytes[i] >> 4, bytes[i] & 0xF));
                continue;
            }
            if (!wide || i + 2 >= bytes.Length || bytes[i + 1] == bytes[i + 2])
            {
                error = $"byte {i} is no move";
                return null;
            }
            moves.Add(new SolverMove(bytes[i + 1], bytes[i + 2]));
            i += 2;
        }
        error = null;
        return moves.ToArray();
    }
}
