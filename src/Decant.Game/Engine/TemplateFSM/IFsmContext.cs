namespace Engine.TemplateFSM;

/// <summary>The data of one run of a context machine; states keep every per-run value here.</summary>
public interface IFsmContext<T> where T : struct, Enum
{
    T CurrentState { get; set; }
}
