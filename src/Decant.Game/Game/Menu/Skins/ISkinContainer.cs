using Platform.Nodes;

namespace Game.Menu.Skins;

/// <summary>One slot of a catalogue grid: where its preview goes, and how it looks while locked, chosen or lit.</summary>
public interface ISkinContainer
{
    /// <summary>Where the slot's preview is placed.</summary>
    Node Container { get; }

    /// <summary>A tap on the slot calls <paramref name="onClick"/> with the slot; only unlocked slots answer.</summary>
    void Listen(Action<ISkinContainer> onClick);

    void Unlisten();

    void SetSelect(bool selected);

    void SetLock(bool locked);

    void SetBacklight(bool enable);
}
