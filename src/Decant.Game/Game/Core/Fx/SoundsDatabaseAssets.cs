using Platform.Assets;

namespace Game.Core.Fx;

/// <summary>The authored list of every effect's clips (SoundsDatabaseAssets.json).</summary>
public sealed class SoundsDatabaseAssets : ICheckedAsset
{
    public required List<SoundData> Sounds { get; init; }

    /// <summary>Every effect has its sound, at a volume a player can hear and not be hurt by.</summary>
    public void Check(AssetCheck check)
    {
        foreach (var type in Enum.GetValues<EFxGameType>())
            check.That(Sounds.Exists(s => s.SoundType == type), nameof(Sounds), $"has no sound for {type}");
        check.Each(nameof(Sounds), Sounds, static (c, sound) => c.Range(nameof(SoundData.Volume), sound.Volume, 0, 1));
    }
}
