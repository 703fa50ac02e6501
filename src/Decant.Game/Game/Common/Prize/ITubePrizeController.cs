namespace Game.Common.Prize;

/// <summary>The stored progress towards the next tube skin won by finishing new levels.</summary>
public interface ITubePrizeController
{
    /// <summary>0 … 1.</summary>
    float Progress { get; }

    /// <summary>The bar is full: the prize is due.</summary>
    bool IsAvailable { get; }

    /// <summary>Tube prizes can be handed out at all now.</summary>
    bool Enable { get; }

    /// <summary>Advances the bar by one win, stores and returns the new progress.</summary>
    float Increment();

    void Clear();
}
