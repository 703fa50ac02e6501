namespace Game.Common.Advertising;

/// <summary>Whether a banner may show now.</summary>
public interface IAdsBannerCondition
{
    bool CanShow { get; }
}
