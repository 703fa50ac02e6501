/*
 * Holds the coin balance as a plain integer; the setter takes any value, negative ones included,
 * without checking.
 */
using System.Text.Json.Serialization;

namespace Game.Common.Data.Storages;

/// <summary>The player's coin balance.</summary>
public sealed class CurrencyStorage : IStorage, ICurrencyStorage
{
    [JsonInclude] private int _coins;

    public string Key => "GameCurrencyStorage";

    public int Coins { get => _coins; set => _coins = value; }
}
