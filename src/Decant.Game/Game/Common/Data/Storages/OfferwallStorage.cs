using System.Text.Json.Serialization;

namespace Game.Common.Data.Storages;

/// <summary>How often and when the offer panel was shown, and whether it was tapped.</summary>
public sealed class OfferwallStorage : IStorage, IOfferwallStorage
{
    [JsonInclude] private bool _clicked;
    [JsonInclude] private int _counter;
    [JsonInclude] private int _showLevel;

    public string Key => "OfferwallStorage";

    public bool Clicked { get => _clicked; set => _clicked = value; }
    public int Counter { get => _counter; set => _counter = value; }
    public int ShowLevel { get => _showLevel; set => _showLevel = value; }
}
