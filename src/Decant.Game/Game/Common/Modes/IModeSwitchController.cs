namespace Game.Common.Modes;

/// <summary>
/// Changes the mode from inside the game: the open scene saves and is closed behind a short curtain, and the
/// scene of the other mode opens on its own progress. It lives for the whole run, above the scenes.
/// </summary>
public interface IModeSwitchController
{
    /// <summary>The mode of the open scene, or null while none is open (or a development scene is).</summary>
    EGameMode? Current { get; }

    /// <summary>True from the call of <see cref="Switch"/> until the new scene shows in full.</summary>
    bool IsSwitching { get; }

    /// <summary>
    /// Starts the change to <paramref name="mode"/>; the scene changes once the curtain covers the window, a few
    /// frames later. Returns false and does nothing when that mode is open already or a change is under way.
    /// Safe to call from a click, a listener or a frame hook: the old scene is not closed inside the call.
    /// </summary>
    /// <param name="mode">The mode to open.</param>
    /// <param name="title">The mode's name in the player's language, shown on the curtain under its picture; none when null.</param>
    bool Switch(EGameMode mode, string? title = null);
}
