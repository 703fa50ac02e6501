namespace Game.Common.Data.Storages;

/// <summary>
/// The table of a level in progress as it is stored: the booster counters of the level and, per tube in
/// table order, its tile ids from the bottom of the tube to its top. Public fields: they are the stored members.
/// </summary>
public sealed class LevelSaveData
{
    public int UndoCounter;
    public int UndoLeft;
    public int RestartCount;
    public int AddBarrelCount;
    public List<Tiles> Barrels = new();

    /// <summary>One tube: the numeric tile ids, bottom first. An empty list is an empty tube.</summary>
    public sealed class Tiles
    {
        public List<int> Items = new();
    }
}
