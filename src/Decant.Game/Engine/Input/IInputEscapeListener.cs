namespace Engine.Input;

/// <summary>The back key (Escape on the desktop) went down this frame.</summary>
public interface IInputEscapeListener
{
    void OnEscape();
}
