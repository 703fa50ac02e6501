namespace Engine.CoroutineManager;

/// <summary>The scene's routine scheduler: its routines end with the scene.</summary>
public interface ICoroutineManager : IBaseCoroutineManager
{
}
