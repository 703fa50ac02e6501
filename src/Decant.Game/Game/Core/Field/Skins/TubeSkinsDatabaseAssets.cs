namespace Game.Core.Field.Skins;

/// <summary>The authored tube skins: pictures by sprite name and the body tint as "#RRGGBB" or "#RRGGBBAA".</summary>
[Serializable]
public sealed class TubeSkinsDatabaseAssets
{
    public TubeSkinAsset[] Skins = Array.Empty<TubeSkinAsset>();

    [Serializable]
    public sealed class TubeSkinAsset
    {
        public ETubeSkin TubeSkin;
        public string Barrel = "";
        public string Glow = "";
        public string Color = "#FFFFFF";
        public bool IsBacklight;
    }
}
