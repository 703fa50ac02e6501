using Platform.Assets;

namespace Game.Core.Levels;

/// <summary>The authored look of the level buttons, one entry per state.</summary>
public sealed class LevelViewSettingsDatabaseAssets : ICheckedAsset
{
    public LevelViewSettings[] Items = [];

    public void Check(AssetCheck check)
    {
        foreach (var state in Enum.GetValues<ELevelState>())
            check.That(Array.Exists(Items, i => i.State == state), nameof(Items), $"has no entry for {state} levels");
    }
}
