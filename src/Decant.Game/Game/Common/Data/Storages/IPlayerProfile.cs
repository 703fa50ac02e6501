/*
 * Gives access to a name and avatar, either of which may be null.
 */
namespace Game.Common.Data.Storages;

public interface IPlayerProfile
{
    string? Name { get; set; }
    string? Avatar { get; set; }
}
