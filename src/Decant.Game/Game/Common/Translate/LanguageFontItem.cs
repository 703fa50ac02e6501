namespace Game.Common.Translate;

/// <summary>A language drawn with a font family of its own, and the Debian package that installs it.</summary>
[Serializable]
public sealed class LanguageFontItem
{
    public int Language;
    public string Family = "";
    public string Package = "";

    /// <summary>Whether the language is written right to left: its texts read from the right and its screens mirror.</summary>
    public bool RightToLeft;
}
