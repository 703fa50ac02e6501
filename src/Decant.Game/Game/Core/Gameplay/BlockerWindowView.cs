using Game.Common.UI;
using Platform.Rendering;
using Platform.Templates;
using Platform.Ui;

namespace Game.Core.Gameplay;

/// <summary>A clear cover over everything below it that takes every tap and shows nothing.</summary>
public sealed class BlockerWindowView : WindowView
{
    public const string TemplateName = "BlockerWindowView";

    public static ObjectTemplate CreateTemplate() => new(TemplateName, () =>
    {
        var (root, _) = WindowTemplate.Root<BlockerWindowView>(TemplateName, fade: false);
        var cover = root.AddComponent<Image>();
        cover.Sprite = SpriteLibrary.Shared.White;
        cover.Color = Color.Clear;
        return root;
    });
}
