/*
 * Gives read and write access to the coin balance without its storage key.
 */
namespace Game.Common.Data.Storages;

public interface ICurrencyStorage
{
    int Coins { get; set; }
}
