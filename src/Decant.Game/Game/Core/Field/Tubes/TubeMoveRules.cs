namespace Game.Core.Field.Tubes;

/// <summary>
/// Whether pieces may go from one tube onto another, and how long a tube's top run is; how many of that run
/// actually go is the mover's affair.
/// </summary>
public static class TubeMoveRules
{
    public static bool IsCanMove(ITube? source, ITube target)
    {
        if (source == null || target.Container.IsFull) return false;
        if (target.Container.IsEmpty) return true;
        return !source.Container.IsEmpty && source.Container.Peek().Id == target.Container.Peek().Id;
    }

    /// <summary>How many pieces of the top colour lie on top of each other; 0 for an empty tube.</summary>
    public static int TopRun(ITube tube)
    {
        if (tube.Container.IsEmpty) return 0;
        var colour = tube.Container.Peek().Id;
        var run = 0;
        foreach (var tile in tube.Container)
        {
            if (tile.Id != colour) break;
            run++;
        }
        return run;
    }
}
