/*
 * Receives application focus changes, with the new state as a flag.
 */
namespace Engine.Mediators;

public interface IApplicationFocusListener
{
    void OnApplicationFocus(bool focusState);
}
