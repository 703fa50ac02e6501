namespace Game.Menu.Help;

/// <summary>A build whose keys differ from the player's (the development cheats) says so on the keys help.</summary>
public interface IKeysHelpNote
{
    /// <summary>The line to show in place of the help's line <paramref name="key"/>, or null to keep it.</summary>
    string? LineFor(string key);
}
