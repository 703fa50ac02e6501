namespace Game.Core.Levels;

/// <summary>The authored look of the level buttons, one entry per state.</summary>
public sealed class LevelViewSettingsDatabaseAssets
{
    public LevelViewSettings[] Items = [];
}
