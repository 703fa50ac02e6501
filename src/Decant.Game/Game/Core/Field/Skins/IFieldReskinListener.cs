namespace Game.Core.Field.Skins;

/// <summary>Hears that the table was repainted in a new skin; nothing is selected on it any more.</summary>
public interface IFieldReskinListener
{
    void OnFieldReskin();
}
