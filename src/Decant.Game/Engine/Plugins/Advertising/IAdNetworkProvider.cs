namespace Engine.Plugins.Advertising;

/// <summary>Every registered ad network, by type.</summary>
public interface IAdNetworkProvider
{
    int Count { get; }

    IAdNetwork Get(EAdNetworkType type);
}
