namespace Game.Common.Data;

public interface IHashCalculator
{
    /// <summary>The MD5 of the text's UTF-8 bytes as 32 lower-case hexadecimal digits.</summary>
    string GetMD5(string text);

    /// <summary>
    /// The digest of <see cref="GetMD5"/> for the text whose UTF-8 bytes are <paramref name="utf8"/>, written as
    /// <see cref="DigestLength"/> ASCII bytes into <paramref name="digest"/>; makes no string.
    /// </summary>
    void WriteMD5(ReadOnlySpan<byte> utf8, Span<byte> digest);

    /// <summary>The length of a digest text.</summary>
    const int DigestLength = 32;
}
