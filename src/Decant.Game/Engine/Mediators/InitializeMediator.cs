using Platform.Composition;

namespace Engine.Mediators;

/// <summary>Run by the scope once all eager services exist: initialises the scene's services in registration order.</summary>
public sealed class InitializeMediator : IInitializeMediator, IContainerInitializable
{
    private readonly IInitializable[] _initializables;

    public InitializeMediator(IEnumerable<IInitializable> initializables) => _initializables = initializables.ToArray();

    public void Initialize()
    {
        foreach (var initializable in _initializables) initializable.Initialize();
    }
}
