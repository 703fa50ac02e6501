/*
 * Pairs a language number with a picture name; the private fields carry JsonInclude so the
 * serializer can fill them, while other code only reads the properties.
 */
using System.Text.Json.Serialization;

namespace Game.Common.Translate;

/// <summary>A language and the name of its flag picture.</summary>
[Serializable]
public sealed class LanguageIconItem
{
    [JsonInclude] private int _language;
    [JsonInclude] private string _sprite = "";

    public LanguageIconItem()
    {
    }

    public LanguageIconItem(int language, string sprite)
    {
        _language = language;
        _sprite = sprite;
    }

    public int Language => _language;
    public string Sprite => _sprite;
}
