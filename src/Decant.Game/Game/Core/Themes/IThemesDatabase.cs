/*
 * Looks up theme settings by theme type, adding nothing to IDatabase.
 */
using Engine.Data;

namespace Game.Core.Themes;

public interface IThemesDatabase : IDatabase<EThemeType, ThemeSettings>
{
}
