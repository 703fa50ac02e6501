namespace Platform.Rendering;

/// <summary>Fills <paramref name="into"/>, whole rows of RGBA pixels, with a picture's rows from <paramref name="firstRow"/> down.</summary>
public delegate void TextureRows(int firstRow, Span<byte> into);
