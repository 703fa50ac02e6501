namespace Game.Core.Fx;

/// <summary>The authored list of every effect's clips (SoundsDatabaseAssets.json).</summary>
public sealed class SoundsDatabaseAssets
{
    public required List<SoundData> Sounds { get; init; }
}
