namespace Platform.Composition;

/// <summary>Called by a scope once, after its eager services were made, in registration order.</summary>
public interface IContainerInitializable
{
    void Initialize();
}
