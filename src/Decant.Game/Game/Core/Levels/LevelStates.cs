namespace Game.Core.Levels;

public static class LevelStates
{
    /// <summary>The state of level <paramref name="level"/> for a player whose newest level is <paramref name="lastLevel"/>.</summary>
    public static ELevelState Of(int level, int lastLevel) =>
        level > lastLevel ? ELevelState.Locked
        : level == lastLevel ? ELevelState.Current
        : ELevelState.Passed;
}
