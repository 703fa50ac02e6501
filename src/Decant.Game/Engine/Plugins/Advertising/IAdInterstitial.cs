namespace Engine.Plugins.Advertising;

/// <summary>The full-screen ad shown between levels.</summary>
public interface IAdInterstitial
{
    bool IsReady { get; }

    void Show();
}
