/*
 * Chooses canvas settings by tube count; TableAlignerController applies them before it tries a
 * fitted layout.
 */
namespace Game.Core.Field.Table;

public interface ITableCanvasConfigProvider
{
    CanvasConfig Get(int count);
}
