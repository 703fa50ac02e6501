/*
 * Checks which folder UserPicture picks and how it names pictures taken within the same second.
 * The folder test passes its own lookup instead of the real environment, so the machine's settings
 * play no part. The other two use a fixed time and a temporary folder of their own, deleted in a
 * finally block so that a failed assertion still cleans up.
 */
using Platform.Raylib;

namespace Decant.App.Tests.Raylib;

public class UserPictureTests
{
    [Theory]
    [InlineData("/pics", "/home/ann", "/pics/Decant")]
    [InlineData(null, "/home/ann", "/home/ann/Pictures/Decant")]
    [InlineData("", "/home/ann", "/home/ann/Pictures/Decant")]
    // A relative XDG folder would land in the working folder: it does not count.
    [InlineData("pics", "/home/ann", "/home/ann/Pictures/Decant")]
    [InlineData(null, null, null)]
    [InlineData(null, "relative/home", null)]
    public void Pictures_go_to_the_users_pictures_folder_and_never_to_the_working_folder(string? xdg, string? home, string? expected)
    {
        var folder = UserPicture.Folder(name => name switch { "XDG_PICTURES_DIR" => xdg, "HOME" => home, _ => null });

        Assert.Equal(expected, folder);
    }

    [Fact]
    public void Pictures_taken_at_once_in_one_second_each_keep_a_file_of_their_own()
    {
        var folder = Directory.CreateTempSubdirectory("decant-pictures-").FullName;
        try
        {
            var now = new DateTime(2026, 12, 24, 11, 22, 33);
            var pixels = new byte[256 * 256 * 4]; // big enough that writing one takes a while

            var paths = new string[12];
            // The iterations compete for names under the same timestamp; each one stores its path
            // in its own array slot, so the test needs no lock.
            Parallel.For(0, paths.Length, i => paths[i] = UserPicture.Write(folder, now, 256, 256, pixels));

            Assert.Equal(paths.Length, paths.Distinct().Count());
            // Neither side has a dependable order, so both are sorted. Equality also shows that
            // nothing else, such as a partial file, is left in the folder.
            Assert.Equal(paths.Order(StringComparer.Ordinal), Directory.GetFiles(folder).Order(StringComparer.Ordinal));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_second_picture_in_the_same_second_gets_its_own_name()
    {
        var folder = Directory.CreateTempSubdirectory("decant-pictures-").FullName;
        try
        {
            var now = new DateTime(2026, 12, 24, 11, 22, 33);
            var first = UserPicture.NewPath(folder, now);
            // Puts a file on the first path, so that name is taken when the same time is asked for
            // again.
            File.WriteAllText(first, "");

            Assert.Equal(Path.Combine(folder, "decant-2026-12-24-112233.png"), first);
            Assert.Equal(Path.Combine(folder, "decant-2026-12-24-112233-2.png"), UserPicture.NewPath(folder, now));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
