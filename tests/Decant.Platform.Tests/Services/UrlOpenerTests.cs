/*
 * Checks which addresses XdgUrlOpener passes to xdg-open and how it reports failure. Each test
 * gives the opener a fake start function in place of a real process, so no program is launched. A
 * refused address or a failed start makes Open return false and logs an error; a failure known
 * only when the program exits comes later, through OpenFailed.
 */
using System.Diagnostics;
using Platform.Logging;
using Platform.Services;

namespace Decant.Platform.Tests.Services;

public class UrlOpenerTests
{
    [Theory]
    [InlineData("https://example.com/privacy", true)]
    [InlineData("http://example.com/a?b=c&d=e", true)]
    [InlineData("mailto:support@example.com?subject=Decant", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("ftp://example.com", false)]
    [InlineData("--help", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("example.com", false)]
    [InlineData("https://example.com/a b", true)]
    [InlineData("mailto:support@example.com?subject=Suggestions for Decant&body=", true)]
    [InlineData(" https://example.com", false)]
    [InlineData("https://example.com/\n--x", false)]
    [InlineData("", false)]
    [InlineData("http://", false)]
    public void Only_http_https_and_mailto_are_handed_to_xdg_open_as_one_argument(string url, bool opened)
    {
        var started = new List<ProcessStartInfo>();
        var log = new Log();
        var errors = new List<string>();
        log.MessageLogged += (level, message) => { if (level == LogLevel.Error) errors.Add(message); };
        var opener = new XdgUrlOpener(log, (info, _) => { started.Add(info); return true; });

        Assert.Equal(opened, opener.Open(url));

        if (opened)
        {
            var info = Assert.Single(started);
            Assert.Equal("xdg-open", info.FileName);
            Assert.False(info.UseShellExecute);
            var argument = Assert.Single(info.ArgumentList);
            // The argument is the escaped form, not the text as given: "a b" arrives as "a%20b".
            Assert.Equal(new Uri(url).AbsoluteUri, argument);
            Assert.DoesNotContain(' ', argument);
            Assert.Empty(errors);
        }
        else
        {
            Assert.Empty(started);
            Assert.Single(errors);
        }
    }

    [Fact]
    public void A_missing_xdg_open_is_reported_not_thrown()
    {
        var log = new Log();
        var errors = new List<string>();
        log.MessageLogged += (_, m) => errors.Add(m);
        // Process.Start throws this exception type when the program can't be found.
        var opener = new XdgUrlOpener(log, (_, _) => throw new System.ComponentModel.Win32Exception(2, "No such file"));

        Assert.False(opener.Open("https://example.com"));
        Assert.Single(errors);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(3, true)]
    public void An_address_xdg_open_could_not_hand_to_any_program_is_reported_after_the_fact(int exitCode, bool failed)
    {
        var log = new Log();
        Action<int>? exit = null;
        // Keeps the exit callback, so the test can decide when the program ends and with which
        // code.
        var opener = new XdgUrlOpener(log, (_, exited) => { exit = exited; return true; });
        var failures = new List<string>();
        opener.OpenFailed += failures.Add;

        // Open returns true as soon as the program has started; the exit code is not known yet.
        Assert.True(opener.Open("mailto:feedback@example.org?subject=Hello"));
        exit!(exitCode);

        Assert.Equal(failed ? ["mailto:feedback@example.org?subject=Hello"] : [], failures);
    }
}
