/*
 * Builds the coin's node in code as a template: a sized root carrying both this view and its
 * image. The factory instantiates it by TemplateName and looks for the view on the root.
 */
using System.Numerics;
using Platform.Nodes;
using Platform.Rendering;
using Platform.Templates;
using Platform.Ui;

namespace Game.Core.Coins;

/// <summary>One flying coin: the gold coin picture, passing taps through to what lies under it.</summary>
public sealed class FlightingCoinView : Component
{
    public const string TemplateName = "FlightingCoinView";
    public const float CoinSize = 84f;

    /// <summary>
    /// Filled in by Build right after the component is added, so it is null only until then.
    /// </summary>
    public Image Image { get; private set; } = null!;

    public static ObjectTemplate CreateTemplate() => new(TemplateName, Build);

    private static Node Build()
    {
        var root = new Node(TemplateName);
        root.EnsureRect().SetSize(new Vector2(CoinSize, CoinSize));
        var view = root.AddComponent<FlightingCoinView>();
        view.Image = root.AddComponent<Image>();
        view.Image.Sprite = SpriteLibrary.Shared.Get(SpriteNames.IconCoin);
        view.Image.RaycastTarget = false;
        return root;
    }
}
