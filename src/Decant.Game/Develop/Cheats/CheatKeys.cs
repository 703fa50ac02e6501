using Game.Core.Keyboard;
using Game.Menu.Help;

namespace Develop.Cheats;

/// <summary>
/// While the cheat keys are on, the letters and digits are theirs: the keyboard's tube keys stand aside and
/// the keys help says how the keys play instead. Development builds only, so the lines are not translated,
/// like the cheats' own list.
/// </summary>
public sealed class CheatKeys : IPlayKeysOwner, IKeysHelpNote
{
    public bool OwnsLettersAndDigits => true;

    public string? LineFor(string key) => key switch
    {
        "Help.Keys.Tubes" => "Cheat keys are on: 0 to 9 click the tubes in table order (0 is the first); other letters do nothing",
        "Help.Keys.Labels" => "W: win the level; O: show or hide the offer; S: show or hide the cheat list",
        "Help.Keys.Restart" => "Backspace: undo; Delete: restart the level",
        _ => null,
    };
}
