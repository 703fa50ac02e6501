namespace Game.Common.Translate;

/// <summary>The flag of each language, by the name of its picture.</summary>
[Serializable]
public sealed class LanguageIconsDatabaseAssets
{
    public LanguageIconItem[] Items = Array.Empty<LanguageIconItem>();
}
