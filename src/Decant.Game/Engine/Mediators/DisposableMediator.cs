/*
 * Copies the given disposables at construction and disposes them in that same order when disposed
 * itself.
 */
namespace Engine.Mediators;

public sealed class DisposableMediator : IDisposableMediator
{
    private readonly IDisposable[] _disposables;

    public DisposableMediator(IEnumerable<IDisposable> disposables) => _disposables = disposables.ToArray();

    public void Dispose()
    {
        foreach (var disposable in _disposables) disposable.Dispose();
    }
}
