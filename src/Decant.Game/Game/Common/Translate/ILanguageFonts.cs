using Platform.Rendering;

namespace Game.Common.Translate;

/// <summary>Which font draws each language, and whether it can draw every letter of its texts.</summary>
public interface ILanguageFonts
{
    /// <summary>True when the font for the column's language has a glyph for every letter of its texts and its name.</summary>
    bool CanDraw(LanguageList list);

    /// <summary>The font that draws a language (for a label that shows another language than the current one).</summary>
    FontAsset FontFor(int language);

    /// <summary>Makes the language's font the one labels without a font of their own draw in.</summary>
    void Use(int language);
}
