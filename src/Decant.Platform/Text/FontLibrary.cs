using Platform.Rendering;

namespace Platform.Text;

/// <summary>The game's fonts: a regular and a bold face with the game's codepoints.</summary>
public sealed class FontLibrary
{
    public const int BaseSize = 64;

    public FontLibrary(FontAsset regular, FontAsset bold)
    {
        Default = regular;
        Bold = bold;
    }

    public FontAsset Default { get; }
    public FontAsset Bold { get; }

    /// <summary>Finds DejaVu Sans (or what fontconfig gives for it) and its bold face; throws <see cref="FontNotFoundException"/>.</summary>
    public static FontLibrary Locate(FontLocator? locator = null)
    {
        locator ??= new FontLocator();
        var regular = locator.Locate("DejaVu Sans", FontLocator.RegularFallbacks);
        string bold;
        try
        {
            bold = locator.Locate("DejaVu Sans:style=Bold", FontLocator.BoldFallbacks);
        }
        catch (FontNotFoundException)
        {
            // A missing bold face is no reason to stop: bold texts fall back to the regular face.
            bold = regular;
        }
        return FromFiles(regular, bold);
    }

    /// <summary>Fonts over known files with the game's codepoints.</summary>
    public static FontLibrary FromFiles(string regular, string bold)
    {
        var codepoints = GameCodepoints.All();
        return new FontLibrary(new FontAsset("Default", regular, BaseSize, codepoints), new FontAsset("Bold", bold, BaseSize, codepoints));
    }

    /// <summary>Fonts that name no file, for runs that never rasterise text (the headless renderer).</summary>
    public static FontLibrary Placeholder()
    {
        var codepoints = GameCodepoints.All();
        return new FontLibrary(new FontAsset("Default", "", BaseSize, codepoints), new FontAsset("Bold", "", BaseSize, codepoints));
    }

    /// <summary>Adds the letters of a text to both faces (a translation's table); true when any was new.</summary>
    public bool AddText(string text)
    {
        var a = Default.AddCodepoints(GameCodepoints.Of(text));
        var b = Bold.AddCodepoints(GameCodepoints.Of(text));
        return a || b;
    }
}
