using Platform.Nodes;

namespace Game.Core.Levels;

/// <summary>One round level button of the levels window.</summary>
public interface ILevelItem
{
    void Attach(Node parent);

    /// <summary>Shows level <paramref name="number"/> in the look of its state; <paramref name="selected"/> rings the level being played.</summary>
    void SetValue(int number, LevelViewSettings settings, bool selected);

    /// <summary>The best time in whole seconds under the number; 0 shows none.</summary>
    void SetTime(int seconds);

    /// <summary>A click reports the number the item shows.</summary>
    void Listen(Action<int> onClick);

    void Unlisten();
}
