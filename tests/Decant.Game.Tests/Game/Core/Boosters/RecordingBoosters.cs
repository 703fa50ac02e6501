/*
 * Plays all the collaborators of a booster at once, so one instance can be passed for several
 * constructor parameters and the order of calls across different interfaces stays visible in a
 * single list. Only the undo count has behaviour; the other calls are just written down.
 */
using Game.Core.Boosters;
using Game.Core.Field.Mover;
using Game.Core.Field.Tubes;
using Game.Core.Gameplay;

namespace Decant.Game.Tests.Game.Core.Boosters;

/// <summary>Everything a booster calls outside itself, as one log of calls in order.</summary>
internal sealed class RecordingBoosters : IBoosterEventChannel, ITubeSelector, ILevelsController, IGameplayStart, ITilesMover
{
    /// <summary>Moves the mover can take back.</summary>
    public int Moves { get; set; }

    public bool IsCanUndo => Moves > 0;

    /// <summary>
    /// Does not check Moves itself, so a booster that skips IsCanUndo drives the count below zero
    /// and leaves an extra entry in the log.
    /// </summary>
    public void Undo()
    {
        Moves--;
        Calls.Add("undo");
    }

    /// <summary>
    /// Boosters have no business moving tiles here, so any such call fails the test at once.
    /// </summary>
    public void MoveSelectTiles(ITube source, ITube target) => throw new NotSupportedException();
    public void MoveQuick(ITube source, ITube target) => throw new NotSupportedException();
    public void MoveUnselectTiles(ITube source, ITube target) => throw new NotSupportedException();

    public List<string> Calls { get; } = new();

    public List<EBoosterType> Announced { get; } = new();

    public ITube? SelectTube => null;

    /// <summary>
    /// Recorded twice: by type for counting announcements, and as text to show its place among the
    /// other calls.
    /// </summary>
    public void Apply(EBoosterType boosterType)
    {
        Announced.Add(boosterType);
        Calls.Add("announce " + boosterType);
    }

    public void Unselect() => Calls.Add("unselect");
    public void Reset() => Calls.Add("reset");
    public void Increment() => Calls.Add("increment");
    public void Decrement() => Calls.Add("decrement");
    public void Start() => Calls.Add("start");
    public void Start(int number) => Calls.Add("start " + number);
    public void Restart() => Calls.Add("restart");
}
