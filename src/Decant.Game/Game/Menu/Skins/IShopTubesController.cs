using Game.Core.Field.Skins;

namespace Game.Menu.Skins;

/// <summary>The tube skins of the catalogue: whether one can still be won, and winning one.</summary>
public interface IShopTubesController
{
    /// <summary>Always 0: tube skins are won through the prize, never sold.</summary>
    int CurrentPrice { get; }

    /// <summary>The prize bar is full.</summary>
    bool IsCanUnlock { get; }

    /// <summary>Tube skins may change, the player is far enough on, and at least one skin is still locked.</summary>
    bool IsAvailable { get; }

    /// <summary>Unlocks one random locked tube skin and returns it.</summary>
    ETubeSkin OpenRandom();
}
