namespace Engine.Plugins.Advertising;

/// <summary>The banner strip of an ad network.</summary>
public interface IAdBanner
{
    bool IsReady { get; }

    void Hide();

    void Show();
}
