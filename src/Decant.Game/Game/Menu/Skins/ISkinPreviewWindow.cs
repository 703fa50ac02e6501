using Game.Core.Field.Skins;

namespace Game.Menu.Skins;

/// <summary>The window that shows a newly opened ball skin.</summary>
public interface ISkinPreviewWindow
{
    void SetSkins(ETileSkin skin);
}
