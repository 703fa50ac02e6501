using Game.Core.Field.Skins;
using Platform.Rendering;

namespace Game.Menu.Skins;

/// <summary>What the page needs of one catalogue: its offer, what is owned and shown, and how to choose or buy.</summary>
public sealed class SkinKind
{
    public required ESkinType Type { get; init; }
    public required Func<IReadOnlyList<int>> Offered { get; init; }
    public required Func<IReadOnlyList<int>> Owned { get; init; }
    public required Func<int> Selected { get; init; }
    public required Func<int, (Sprite? Sprite, Color Color)> Preview { get; init; }
    public required Action<int> Select { get; init; }
    public required Func<int> PriceUnlock { get; init; }
    public required Func<bool> Available { get; init; }
    public required Func<bool> IsCanUnlock { get; init; }

    /// <summary>Pays and unlocks one random skin of the kind, and returns it.</summary>
    public required Func<int> Unlock { get; init; }
}
