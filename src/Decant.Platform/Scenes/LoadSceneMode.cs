namespace Platform.Scenes;

public enum LoadSceneMode
{
    /// <summary>The new scene replaces the current one.</summary>
    Single,

    /// <summary>The new scene is loaded next to the open ones (the game never does this).</summary>
    Additive,
}
