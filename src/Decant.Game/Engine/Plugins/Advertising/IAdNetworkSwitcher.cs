namespace Engine.Plugins.Advertising;

/// <summary>The current network of the priority list; <see cref="Switch"/> moves down the list, never back.</summary>
public interface IAdNetworkSwitcher
{
    IAdNetwork AdNetwork { get; }

    void Switch();
}
