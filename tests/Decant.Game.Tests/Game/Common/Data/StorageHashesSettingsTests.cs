/*
 * Checks Validated on StorageHashesSettings: the salt in the authored asset passes, while the
 * empty, 18-character and 20-character salts listed here raise an AssetException that names the
 * file passed in and the _salt member.
 */
using Game.Common.Data;
using Platform.Assets;

namespace Decant.Game.Tests.Game.Common.Data;

public class StorageHashesSettingsTests
{
    [Fact]
    public void The_authored_salt_is_usable() =>
        new AssetLoader().Load<StorageHashesSettings>().Validated("StorageHashesSettings.json");

    [Theory]
    [InlineData("")]
    [InlineData("eighteen-chars-abc")]
    [InlineData("twenty-characters-ab")]
    [InlineData("with a blank inside!")]
    [InlineData("nineteen-chars-abé")]
    public void A_salt_that_is_not_19_printable_ascii_characters_stops_start_up(string salt)
    {
        var error = Assert.Throws<AssetException>(() => new StorageHashesSettings(salt).Validated("S.json"));

        Assert.Equal("S.json", error.File);
        Assert.Equal("_salt", error.Member);
    }
}
