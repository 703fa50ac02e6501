namespace Engine.Mediators;

/// <summary>Initialises every initialisable service of the scene, in registration order.</summary>
public interface IInitializeMediator
{
    void Initialize();
}
