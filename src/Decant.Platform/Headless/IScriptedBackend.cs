namespace Platform.Headless;

/// <summary>A backend driven by a script: the headless backend itself, or one that shows its run in a window.</summary>
public interface IScriptedBackend
{
    /// <summary>Where the script's pointer, keys and fixed clock come from.</summary>
    HeadlessBackend Scripted { get; }
}
