namespace Game.Core.Keyboard;

/// <summary>Something that takes the letter and digit keys from the tube keys while it is on (the development cheats).</summary>
public interface IPlayKeysOwner
{
    bool OwnsLettersAndDigits { get; }
}
