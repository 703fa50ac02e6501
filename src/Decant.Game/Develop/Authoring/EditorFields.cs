using Game.Core.Levels;

namespace Develop.Authoring;

/// <summary>The editing fields of the levels asset, to tell whether the file's were changed.</summary>
internal readonly record struct EditorFields(int CurrentLevel, int BarrelsTotal, int BarrelsEmpty, int BarrelsSize, int Seed,
    bool IsRandomRange, bool Copy)
{
    public static EditorFields Of(LevelsInfoDatabaseAssets assets) => new(assets.CurrentLevel, assets.BarrelsTotal,
        assets.BarrelsEmpty, assets.BarrelsSize, assets.Seed, assets.IsRandomRange, assets.Copy);

    public void CopyTo(LevelsInfoDatabaseAssets assets)
    {
        assets.CurrentLevel = CurrentLevel;
        assets.BarrelsTotal = BarrelsTotal;
        assets.BarrelsEmpty = BarrelsEmpty;
        assets.BarrelsSize = BarrelsSize;
        assets.Seed = Seed;
        assets.IsRandomRange = IsRandomRange;
        assets.Copy = Copy;
    }

    /// <summary>The level these fields describe, as the editor would save it.</summary>
    public LevelInfo AsLevel() => new() { Total = BarrelsTotal, Empty = BarrelsEmpty, Size = BarrelsSize, Seed = Seed, Shuffle = IsRandomRange };
}
