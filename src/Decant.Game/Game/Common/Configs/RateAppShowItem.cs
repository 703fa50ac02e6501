namespace Game.Common.Configs;

/// <summary>
/// One offer of the rate-app schedule: due once the player has advanced at least <see cref="Level"/> levels
/// and launched the game at least <see cref="Launch"/> times since the offer was last put off.
/// </summary>
public sealed class RateAppShowItem
{
    public int Level = 35;
    public int Launch = 6;
}
