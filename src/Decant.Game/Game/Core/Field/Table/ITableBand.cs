namespace Game.Core.Field.Table;

/// <summary>The strip of the window left to the table between what the play screen draws above and below it.</summary>
public interface ITableBand
{
    /// <summary>The band of the window as it is laid out now.</summary>
    TableBand Measure();
}
