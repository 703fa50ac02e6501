using Platform.Nodes;

namespace Engine.CoroutineManager;

/// <summary>Hosts a scheduler's routines; it has no behaviour of its own.</summary>
public sealed class CoroutineManagerView : Behaviour
{
}
