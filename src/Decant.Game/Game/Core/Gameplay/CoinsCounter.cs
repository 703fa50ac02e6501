using System.Numerics;
using Game.Common.UI;
using Platform.Nodes;
using Platform.Rendering;
using Platform.Ui;

namespace Game.Core.Gameplay;

/// <summary>
/// The balance pill at the upper right. The play window and the level-won window put it in the same
/// place, so coins that fly into the level-won window's counter land on the play window's once it closes.
/// </summary>
public static class CoinsCounter
{
    public static readonly Vector2 Anchor = new(1f, 1f);
    public static readonly Vector2 Position = new(-160, -110);
    public static readonly Vector2 Size = new(250, 96);

    private static readonly Color Back = Color.FromHex("#151A45E6");

    /// <summary>The pill; returns the coin picture (the point coins fly to) and the balance text.</summary>
    public static (Node Coin, Label Text) Create(Node parent)
    {
        var pill = UiWidgets.Place(parent, "Coins", Anchor, Position, Size);
        var image = pill.AddComponent<Image>();
        image.Sprite = SpriteLibrary.Shared.Pill;
        image.Type = ImageType.Sliced;
        image.Color = Back;
        image.RaycastTarget = false;
        var coin = UiWidgets.Place(pill, "Coin", new Vector2(0f, 0.5f), new Vector2(Size.Y * 0.5f, 0), new Vector2(Size.Y * 0.92f, Size.Y * 0.92f));
        var coinImage = coin.AddComponent<Image>();
        coinImage.Sprite = SpriteLibrary.Shared.Get(SpriteNames.IconCoin);
        coinImage.RaycastTarget = false;
        var text = UiWidgets.Label(pill, "Balance", new Vector2(0.5f, 0.5f), new Vector2(Size.Y * 0.4f, 0), new Vector2(Size.X - Size.Y * 1.2f, Size.Y * 0.8f),
            Size.Y * 0.5f, UiPalette.Coins);
        text.Wrap = false;
        return (coin, text);
    }
}
