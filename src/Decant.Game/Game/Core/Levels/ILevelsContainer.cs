using Platform.Nodes;

namespace Game.Core.Levels;

/// <summary>The page of level buttons of the levels window.</summary>
public interface ILevelsContainer
{
    /// <summary>A level that may be chosen was clicked.</summary>
    event Action<int> OnLevelClick;

    bool IsInitialize { get; }

    /// <summary>Makes the buttons under <paramref name="parent"/>; once per scene.</summary>
    void Initialize(Node parent);

    /// <summary>The page with the newest level in its middle.</summary>
    void ToHome();

    void ToRight();

    void ToLeft();

    /// <summary>Whether a page lies before the one on show.</summary>
    bool CanGoLeft { get; }

    /// <summary>Whether the player may page on past the one on show.</summary>
    bool CanGoRight { get; }

    /// <summary>The page last shown, for the progress as it stands now.</summary>
    void Refresh();

    /// <summary>The first level of the page on show.</summary>
    int StartLevel { get; }
}
