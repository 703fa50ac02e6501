namespace Game.Core.Field.Skins;

public enum ETubeSkin
{
    Default = 0,
}
