using Platform.Rendering;

namespace Engine.Sprites;

/// <summary>Pictures by name.</summary>
public interface ISpritesDatabase
{
    Sprite Get(string name);
}
