namespace Game.Common.Translate;

/// <summary>The languages whose script needs a font family of its own; every other language draws in the default font.</summary>
[Serializable]
public sealed class LanguageFontsAssets
{
    public LanguageFontItem[] Items = Array.Empty<LanguageFontItem>();
}
