/*
 * Checks how ShownPath.FolderOf drops the file name and shortens the home folder to a tilde.
 */
using Platform.Storage;

namespace Decant.Platform.Tests.Storage;

public class ShownPathTests
{
    /// <summary>
    /// Home matches only as whole path segments: "/home/adam" merely starts with "/home/ada" and
    /// stays as it is. A null or root home shortens nothing.
    /// </summary>
    [Theory]
    [InlineData("/home/ada/.local/share/decant/preferences.json.rejected-1", "/home/ada", "~/.local/share/decant")]
    [InlineData("/home/ada/.local/share/decant/preferences.json.rejected-1", "/home/ada/", "~/.local/share/decant")]
    [InlineData("/home/ada/x.json", "/home/ada", "~")]
    [InlineData("/home/adam/decant/x.json", "/home/ada", "/home/adam/decant")]
    [InlineData("/srv/decant/x.json", "/home/ada", "/srv/decant")]
    [InlineData("/srv/decant/x.json", null, "/srv/decant")]
    [InlineData("/srv/decant/x.json", "/", "/srv/decant")]
    public void The_folder_is_shown_with_the_home_folder_as_a_tilde(string path, string? home, string shown) =>
        Assert.Equal(shown, ShownPath.FolderOf(path, home));
}
