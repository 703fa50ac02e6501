/*
 * Keeps each setting in memory on the instance, so a test sets a value and code sharing that
 * instance reads it back, with nothing stored or signalled on a change.
 */
using Game.Common.Data.Storages;
using Game.Core.Field.Skins;
using Game.Core.Themes;

namespace Decant.Game.Tests.Support.Balls;

public sealed class FakeSettings : ISettingsStorage
{
    public bool IsMusic { get; set; }
    /// <summary>
    /// Starts true, unlike the other flags, which start false; the enum settings start at their
    /// zero value.
    /// </summary>
    public bool IsSound { get; set; } = true;
    public bool IsVibration { get; set; }
    public bool IsAnimation { get; set; }
    public bool IsTime { get; set; }
    public bool IsAutoMove { get; set; }
    public bool IsOneAtTime { get; set; }
    public ETileSkin TileSkin { get; set; }
    public ETubeSkin TubeSkin { get; set; }
    public EThemeType ThemeType { get; set; }
    public bool IsDeadEndWarning { get; set; }
}
