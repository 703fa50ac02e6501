namespace Game.Common.Configs;

/// <summary>The authored rate-app schedule.</summary>
public interface IRateAppConfigs
{
    /// <summary>The rate dialog may be offered at all.</summary>
    bool RateAppEnable { get; }

    /// <summary>The offers, used in order.</summary>
    IReadOnlyList<RateAppShowItem> ShowItems { get; }
}
