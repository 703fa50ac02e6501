namespace Game.Core.Field.Table;

/// <summary>Shows a freshly built table being filled.</summary>
public interface ITableFillAnimator
{
    void Play();
}
