using Game.Core.Field.Skins;
using Game.Core.Themes;

namespace Game.Common.Data.Storages;

public interface ISettingsStorage
{
    bool IsMusic { get; set; }
    bool IsSound { get; set; }
    bool IsVibration { get; set; }
    bool IsAnimation { get; set; }
    bool IsTime { get; set; }
    bool IsAutoMove { get; set; }
    bool IsOneAtTime { get; set; }
    ETileSkin TileSkin { get; set; }
    ETubeSkin TubeSkin { get; set; }
    EThemeType ThemeType { get; set; }

    /// <summary>After a move that leaves the table unwinnable, a notice offers to undo it (off by default).</summary>
    bool IsDeadEndWarning { get; set; }
}
