namespace Engine.CoroutineManager;

/// <summary>The application's routine scheduler: its routines survive scene changes.</summary>
public interface ICoroutineProjectManager : IBaseCoroutineManager
{
}
