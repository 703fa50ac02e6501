namespace Engine.Plugins.Advertising.AdMob;

/// <summary>One of the AdMob network's ads, driven by the network once the SDK is ready.</summary>
public interface IAdMobComponent
{
    void OnInitialize();

    void OnUpdate(float deltaTime);

    void OnDispose();
}
