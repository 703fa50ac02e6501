namespace Platform.Assets;

/// <summary>An authored asset that cannot be used; start-up stops with this message.</summary>
public sealed class AssetException : Exception
{
    public AssetException(string file, string? member, string message, Exception? inner = null) : base(message, inner)
    {
        File = file;
        Member = member;
    }

    public string File { get; }
    public string? Member { get; }
}
