using Platform.Assets;
using System.Text.Json.Serialization;

namespace Game.Core.Levels;

/// <summary>
/// The hand-made levels, indexed by level number, and the fields of the level editor that edits them.
/// The running game only reads <see cref="Levels"/>; the rest serves live editing in development builds.
/// </summary>
[Serializable]
public sealed class LevelsInfoDatabaseAssets : ICheckedAsset
{
    public List<LevelInfo> Levels = new();

    public int CurrentLevel;
    public int BarrelsTotal = 4;
    public int BarrelsEmpty = 1;
    public int BarrelsSize = 4;
    public int Seed;
    public bool IsRandomRange;
    public bool Copy;

    /// <summary>Set by the development build to replay the edited level at once.</summary>
    [NonSerialized, JsonIgnore]
    public Action? onReload;

    /// <summary>The entry of a level, appending blank entries until the number is a valid index.</summary>
    public LevelInfo Get(int number)
    {
        while (Levels.Count <= number)
            Levels.Add(new LevelInfo());
        return Levels[number];
    }

    public void Save()
    {
        var entry = Get(CurrentLevel);
        entry.Total = BarrelsTotal;
        entry.Empty = BarrelsEmpty;
        entry.Size = BarrelsSize;
        entry.Seed = Seed;
        entry.Shuffle = IsRandomRange;
    }

    public void Load()
    {
        var entry = Get(CurrentLevel);
        BarrelsTotal = entry.Total;
        BarrelsEmpty = entry.Empty;
        BarrelsSize = entry.Size;
        Seed = entry.Seed;
        IsRandomRange = entry.Shuffle;
    }

    public void Reload()
    {
        Save();
        onReload?.Invoke();
        Load();
    }

    public void ReloadWithoutSave()
    {
        onReload?.Invoke();
        Load();
    }

    /// <summary>Called by the editor after any of the fields changed.</summary>
    public void OnEdit() => Reload();

    public void Next(int k)
    {
        Save();
        CurrentLevel += k;
        // With Copy on, stepping onto a level that does not exist yet starts it from the values being edited.
        if (Copy && CurrentLevel >= Levels.Count)
            Save();
        onReload?.Invoke();
        Load();
    }

    public void Back(int k)
    {
        Save();
        CurrentLevel = Math.Max(0, CurrentLevel - k);
        onReload?.Invoke();
        Load();
    }

    /// <summary>Every authored level can be dealt and drawn.</summary>
    public void Check(AssetCheck check) => check.Each(nameof(Levels), Levels, static (c, level) =>
    {
        c.Range(nameof(LevelInfo.Total), level.Total, 1, LevelLimits.MaxTubes);
        c.Range(nameof(LevelInfo.Empty), level.Empty, 0, level.Total);
        c.Range(nameof(LevelInfo.Size), level.Size, LevelLimits.MinTubeSize, LevelLimits.MaxTubeSize);
        c.That(level.Total - level.Empty <= LevelLimits.MaxColours, nameof(LevelInfo.Empty),
            $"leaves {level.Total - level.Empty} full tubes, one colour each, but there are at most {LevelLimits.MaxColours} colours");
    });
}
