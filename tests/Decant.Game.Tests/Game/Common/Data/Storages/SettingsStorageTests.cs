/*
 * Checks how the sound and music switches of SettingsStorage are stored. Each switch is kept
 * twice, as a volume and as a flag: setting it writes both, but reading it looks at the volume
 * alone.
 */
using Game.Common.Data.Storages;
using Platform.Serialization;

namespace Decant.Game.Tests.Game.Common.Data.Storages;

public class SettingsStorageTests
{
    private static readonly JsonRecordSerializer Serializer = new();

    [Theory]
    [InlineData(true, "\"_soundsVolume\":1", "\"_isSound\":true")]
    [InlineData(false, "\"_soundsVolume\":0", "\"_isSound\":false")]
    public void Setting_the_sound_writes_the_volume_and_the_flag(bool on, string volume, string flag)
    {
        // Starts from the opposite value, so the next line makes a real change in both rows.
        var settings = new SettingsStorage { IsSound = !on };
        settings.IsSound = on;

        var text = Serializer.ToJson(settings);

        Assert.Equal(on, settings.IsSound);
        Assert.Contains(volume, text);
        Assert.Contains(flag, text);
    }

    /// <summary>
    /// In the first two rows the flag contradicts the volume and must lose: volume 0 is off, 0.5 is
    /// on. A negative volume counts as off.
    /// </summary>
    [Theory]
    [InlineData("{\"_soundsVolume\":0,\"_isSound\":true}", false)]
    [InlineData("{\"_soundsVolume\":0.5,\"_isSound\":false}", true)]
    [InlineData("{\"_soundsVolume\":-1}", false)]
    public void The_sound_is_read_from_the_volume_only(string stored, bool isSound)
    {
        var settings = new SettingsStorage();
        Serializer.FromJsonOverwrite(stored, settings);

        Assert.Equal(isSound, settings.IsSound);
    }

    [Fact]
    public void Music_follows_the_same_rule_with_its_own_fields()
    {
        var settings = new SettingsStorage { IsMusic = true };

        var text = Serializer.ToJson(settings);

        Assert.True(settings.IsMusic);
        Assert.False(settings.IsSound);
        Assert.Contains("\"_musicVolume\":1,\"_soundsVolume\":0,\"_isMusic\":true,\"_isSound\":false", text);
    }
}
