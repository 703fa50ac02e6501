/*
 * Checks which folders SystemFolders picks for data, cache and pictures on a given system. The
 * system and the special-folder lookup are both passed in, so Windows and macOS rules run on any
 * machine. A null result means the caller has to choose by the XDG rules.
 */
using Platform.Storage;

namespace Decant.Platform.Tests.Storage;

public sealed class SystemFoldersTests
{
    /// <summary>
    /// The root has to be absolute on the machine running the test, because a relative answer is
    /// treated as unusable.
    /// </summary>
    private static readonly string Root = OperatingSystem.IsWindows() ? @"C:\Users\ada" : "/Users/ada";

    // What a system would answer for its special folders; everything else is unknown to it.
    private static string? Answer(Environment.SpecialFolder folder) => folder switch
    {
        Environment.SpecialFolder.ApplicationData => Path.Combine(Root, "AppData", "Roaming"),
        Environment.SpecialFolder.LocalApplicationData => Path.Combine(Root, "AppData", "Local"),
        Environment.SpecialFolder.MyPictures => Path.Combine(Root, "Pictures"),
        Environment.SpecialFolder.UserProfile => Root,
        _ => null,
    };

    [Theory]
    [InlineData(EHostSystem.Windows, "AppData/Roaming/Decant", "AppData/Local/Decant", "Pictures")]
    [InlineData(EHostSystem.MacOS, "Library/Application Support/Decant", "Library/Caches/Decant", "Pictures")]
    public void Windows_and_macos_keep_data_cache_and_pictures_in_the_folders_the_system_names(EHostSystem system,
        string data, string cache, string pictures)
    {
        // Splitting on '/' lets one row serve both separators: "Library/Caches/Decant" becomes
        // "/Users/ada/Library/Caches/Decant" on Unix.
        string Under(string relative) => Path.Combine([Root, .. relative.Split('/')]);

        Assert.Equal(Under(data), SystemFolders.Data(system, Answer));
        Assert.Equal(Under(cache), SystemFolders.Cache(system, Answer));
        Assert.Equal(Under(pictures), SystemFolders.Pictures(system, Answer));
    }

    /// <summary>
    /// The Linux row supplies a good absolute path and still expects null, so there the system
    /// decides, not the answer.
    /// </summary>
    [Theory]
    [InlineData(EHostSystem.Linux, "/home/ada")]
    [InlineData(EHostSystem.Windows, "")]
    [InlineData(EHostSystem.Windows, "relative")]
    [InlineData(EHostSystem.MacOS, "")]
    public void Linux_and_a_system_without_a_usable_answer_leave_the_choice_to_the_xdg_rules(EHostSystem system, string answer)
    {
        // Linux names its folders through XDG variables; an empty or relative answer would put the save in the working folder.
        Assert.Null(SystemFolders.Data(system, _ => answer));
        Assert.Null(SystemFolders.Cache(system, _ => answer));
        Assert.Null(SystemFolders.Pictures(system, _ => answer));
    }
}
