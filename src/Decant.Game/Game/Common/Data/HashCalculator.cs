using System.Security.Cryptography;
using System.Text;

namespace Game.Common.Data;

/// <summary>
/// Digests of the stored texts. MD5 only detects edits of the save; it is no protection against someone
/// who knows the salt, and it is not meant to be.
/// </summary>
public sealed class HashCalculator : IHashCalculator
{
    public string GetMD5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    public void WriteMD5(ReadOnlySpan<byte> utf8, Span<byte> digest)
    {
        Span<byte> hash = stackalloc byte[MD5.HashSizeInBytes];
        MD5.HashData(utf8, hash);
        if (!Convert.TryToHexStringLower(hash, digest, out _))
            throw new ArgumentException($"A digest takes {IHashCalculator.DigestLength} bytes.", nameof(digest));
    }
}
