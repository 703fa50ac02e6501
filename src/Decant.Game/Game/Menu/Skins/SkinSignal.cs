using Game.Core.Field.Skins;

namespace Game.Menu.Skins;

/// <summary>A skin was unlocked: its kind, and the skin itself (for tubes, the boxed <see cref="ETubeSkin"/>).</summary>
public sealed class SkinSignal
{
    public SkinSignal(ESkinType skinType, object args)
    {
        SkinType = skinType;
        Args = args;
    }

    public ESkinType SkinType { get; }
    public object Args { get; }
}
