using Game.Core.Field.Skins;

namespace Game.Core.Installers;

/// <summary>The tube skins the catalogue shows, in slot order; they are won, never sold.</summary>
[Serializable]
public sealed class SkinTubesConfig
{
    public ETubeSkin[] Items = Array.Empty<ETubeSkin>();
}
