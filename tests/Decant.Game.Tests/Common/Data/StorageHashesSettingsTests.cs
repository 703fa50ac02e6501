/*
 * Checks the start-up validation of the storage salt: the authored one must pass, and a bad one
 * must raise an error that names the file and the member.
 */
using Game.Common.Data;
using Platform.Assets;

namespace Common.Data;

public class StorageHashesSettingsTests
{
    /// <summary>
    /// Passes when Validated does not throw.
    /// </summary>
    [Fact]
    public void TheAuthoredSaltIsUsable() =>
        new AssetLoader().Load<StorageHashesSettings>().Validated("StorageHashesSettings.json");

    /// <summary>
    /// Lengths 18 and 20 bracket the required 19.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("eighteen-chars-abc")]
    [InlineData("twenty-characters-ab")]
    [InlineData("with a blank inside!")]
    [InlineData("nineteen-chars-abé")]
    public void ASaltThatIsNot19PrintableAsciiCharactersStopsStartUp(string salt)
    {
        var error = Assert.Throws<AssetException>(() => new StorageHashesSettings(salt).Validated("S.json"));

        Assert.Equal("S.json", error.File);
        Assert.Equal("_salt", error.Member);
    }
}
