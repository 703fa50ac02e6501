namespace Game.Core.Field.Skins;

/// <summary>Makes a skin the current one and repaints the table with it.</summary>
public interface IFieldReskiner
{
    void Reskin(ETubeSkin tubeSkin);
}
