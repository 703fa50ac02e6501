namespace Platform.Text;

/// <summary>No usable font file: the game cannot draw text and stops at start-up.</summary>
public sealed class FontNotFoundException : Exception
{
    public FontNotFoundException(string font, IReadOnlyList<string> tried)
        : base($"No font file found for '{font}'. Tried: {string.Join("; ", tried)}. " +
               "Install a font package (on Debian or Ubuntu: sudo apt-get install fonts-dejavu-core).")
    {
        Font = font;
        Tried = tried;
    }

    public string Font { get; }
    public IReadOnlyList<string> Tried { get; }
}
