namespace Platform.Hosting;

/// <summary>Hands work from any thread to the main thread, where the game's state lives.</summary>
public interface IMainThread
{
    /// <summary>Runs <paramref name="action"/> on the main thread at the start of a coming frame; callable from any thread.</summary>
    void Post(Action action);
}
