namespace Engine.Mediators;

/// <summary>
/// Disposes the scene's disposable services in registration order when asked. It is deliberately not an
/// <see cref="IDisposable"/> itself: it would then be among the services it disposes, and the scope's own
/// disposal at scene end would run every Dispose twice.
/// </summary>
public interface IDisposableMediator
{
    void Dispose();
}
