/*
 * Checks how a stamped version string is split into number and commit, and that the running build
 * reports its own assembly's version.
 */
using Platform.Hosting;

namespace Decant.Platform.Tests.Hosting;

public sealed class AppVersionTests
{
    /// <summary>
    /// What follows the plus sign is the commit, cut to 12 characters when shown. With nothing
    /// after the sign the commit is null, and a null stamp reads as 0.0.0.
    /// </summary>
    [Theory]
    [InlineData("1.2.3+0123456789abcdef0123", "1.2.3", "0123456789abcdef0123", "1.2.3 (commit 0123456789ab)")]
    [InlineData("2.0.0-beta.1+abc", "2.0.0-beta.1", "abc", "2.0.0-beta.1 (commit abc)")]
    [InlineData("1.0.0", "1.0.0", null, "1.0.0")]
    [InlineData("1.0.0+", "1.0.0", null, "1.0.0")]
    [InlineData(null, "0.0.0", null, "0.0.0")]
    public void The_stamped_version_reads_as_number_and_commit(string? stamped, string number, string? commit, string shown)
    {
        var version = AppVersion.Parse(stamped);

        Assert.Equal((number, commit, shown), (version.Number, version.Commit, version.ToString()));
    }

    [Fact]
    public void This_build_carries_the_version_the_build_set()
    {
        // The build stamps every assembly with the same version; a checkout adds its commit.
        Assert.Equal(typeof(AppVersion).Assembly.GetName().Version!.ToString(3), AppVersion.Current.Number.Split('-')[0]);
    }
}
