using System.Text.Json.Serialization;

namespace Game.Common.Data.Storages;

/// <summary>A player name and avatar, kept and saved although nothing in the game shows them yet.</summary>
public sealed class PlayerProfileStorage : IStorage, IPlayerProfile
{
    [JsonInclude] private string? _avatar;
    [JsonInclude] private string? _name;

    public string Key => "PlayerProfileStorage";

    public string? Avatar { get => _avatar; set => _avatar = value; }
    public string? Name { get => _name; set => _name = value; }
}
