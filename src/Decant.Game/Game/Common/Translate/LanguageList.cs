using System.Text.Json.Serialization;

namespace Game.Common.Translate;

/// <summary>One column of the translation table: the texts of one language, row by row, and its display name.</summary>
/// <remarks>The stored members are internal, not private, so the table's reading code written at compile time
/// (<see cref="Game.Installers.AssetRecords"/>) reaches them: it is the largest asset the start reads.</remarks>
[Serializable]
public sealed class LanguageList
{
    [JsonInclude] internal List<string> _list = new();
    [JsonInclude] internal int _language;
    [JsonInclude] internal string _name = "";

    public LanguageList()
    {
    }

    /// <summary>A column of <paramref name="count"/> empty texts.</summary>
    public LanguageList(int count)
    {
        for (var i = 0; i < count; i++) _list.Add("");
    }

    public int Count => _list.Count;

    public string this[int row]
    {
        get => _list[row];
        set => _list[row] = value;
    }

    public int Language
    {
        get => _language;
        set => _language = value;
    }

    public string Name
    {
        get => _name;
        set => _name = value;
    }

    public void Add(string text) => _list.Add(text);

    public void Clear() => _list.Clear();

    public void Insert(int row, string text) => _list.Insert(row, text);

    public void RemoveAt(int row) => _list.RemoveAt(row);
}
