/*
 * Keeps the coin count as one stored field; its setter hands StoredField.Set both the field and
 * the counter that Changes reports.
 */
using System.Text.Json.Serialization;

namespace Game.Common.Data.Storages;

/// <summary>The player's coin balance.</summary>
public sealed class CurrencyStorage : IStorage, ICurrencyStorage, IChangeCounted
{
    [JsonInclude] private int _coins;

    [NonSerialized] private int _changes;

    public int Changes => _changes;
    public int PlayChanges => 0;

    public string Key => "GameCurrencyStorage";

    public int Coins { get => _coins; set => StoredField.Set(ref _coins, value, ref _changes); }
}
