namespace Platform.Rendering;

/// <summary>A TTF font file that backends load with <see cref="Codepoints"/> at <see cref="BaseSize"/> pixels.</summary>
public sealed class FontAsset
{
    public FontAsset(string name, string path, int baseSize, IReadOnlyList<int> codepoints)
    {
        Name = name;
        Path = path;
        BaseSize = baseSize;
        Codepoints = codepoints;
    }

    public string Name { get; }
    public string Path { get; }
    public int BaseSize { get; }
    public IReadOnlyList<int> Codepoints { get; }
}
