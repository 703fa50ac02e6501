namespace Engine.Mediators;

/// <summary>Fans the engine's frame and application hooks out to the scene's listeners.</summary>
public interface IEngineEventMediator
{
    void Update(float deltaTime);
    void ApplicationPause(bool pauseStatus);
    void ApplicationQuit();
}
