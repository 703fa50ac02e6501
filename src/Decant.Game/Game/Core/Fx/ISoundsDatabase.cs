namespace Game.Core.Fx;

public interface ISoundsDatabase
{
    /// <summary>One of the type's clips, at random; a type without clips is a configuration error.</summary>
    SoundData GetRandom(EFxGameType type);

    IReadOnlyList<SoundData> GetAll(EFxGameType type);
}
