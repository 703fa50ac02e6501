namespace Game.Core.Field.Skins;

/// <summary>Makes a skin the current one and repaints the table with it, keeping the level as it stands.</summary>
public interface IFieldReskiner
{
    void Reskin(ETileSkin tileSkin);
    void Reskin(ETubeSkin tubeSkin);
}
