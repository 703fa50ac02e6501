namespace Game.Menu;

/// <summary>Which rows of the settings page exist (MenuWindowSettings.json); the skins page reads the tab flag.</summary>
public sealed class MenuWindowSettings
{
    public bool IsTabPanelVisible = true;
    public bool SwicherSoundVisible = true;
    public bool SwitcherVibrationVisible = true;
    public bool SeparatorSwitcherVisible1 = true;
    public bool SwitcherAnimationVisible = true;
    public bool SwitcherTimeVisible = true;
    public bool SeparatorSwitcherVisible2 = true;
    public bool SwitcherAutoVisible = true;
    public bool SwitcherOneAtTimeVisible = true;
}
