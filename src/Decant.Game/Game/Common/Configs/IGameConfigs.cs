namespace Game.Common.Configs;

/// <summary>Authored game rules and ad pacing; read-only for the game.</summary>
public interface IGameConfigs
{
    int MinLevelDoublePrize { get; }

    /// <summary>The levels-window hint shows only on a level whose number is greater than this.</summary>
    int MinLevelHintLevelsShow { get; }

    /// <summary>Undos a level starts with and gets back on restart.</summary>
    int MaxUndo { get; }

    /// <summary>Coins for a rewarded video on the skins page.</summary>
    int RewardVideoPrize { get; }

    /// <summary>Lowest level at which interstitial and banner ads may show.</summary>
    int AdsMinLevelInterstitial { get; }

    /// <summary>Minimum seconds between two interstitial ads.</summary>
    float TimeBetweenInterstitialAds { get; }

    bool AdsEnableBanner { get; }

    /// <summary>Tube skins can be won as level prizes.</summary>
    bool TubeChangeEnable { get; }

    /// <summary>How many extra empty tubes the extra-tube booster may add to the given level.</summary>
    int MaxAddBarrelTile(int level);
}
