namespace Game.Core.Field.Tubes;

/// <summary>Whether pieces may go from one tube onto another; how many go is the mover's affair.</summary>
public static class TubeMoveRules
{
    public static bool IsCanMove(ITube? source, ITube target)
    {
        if (source == null || target.Container.IsFull) return false;
        if (target.Container.IsEmpty) return true;
        return !source.Container.IsEmpty && source.Container.Peek().Id == target.Container.Peek().Id;
    }
}
