namespace Game.Installers.StandIns;

/// <summary>Stand-in until the level timer lands: no time is counted, so no record is ever set.</summary>
public sealed class NoLevelTimer : Core.Gameplay.ITimer
{
    public bool IsTimeRecord => false;

    public int CurrentTime => -1;
}
