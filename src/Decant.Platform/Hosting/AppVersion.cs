using System.Reflection;

namespace Platform.Hosting;

/// <summary>
/// The version of this build and the commit it was built from, as the build stamped them into the assembly
/// (<c>1.2.3+0123abcd</c>). A build made outside a git checkout has no commit.
/// </summary>
public sealed record AppVersion(string Number, string? Commit)
{
    /// <summary>This build's version.</summary>
    public static AppVersion Current { get; } =
        Parse(typeof(AppVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion);

    /// <summary>Reads an informational version: the number, then the commit after a '+'.</summary>
    public static AppVersion Parse(string? informational)
    {
        if (string.IsNullOrWhiteSpace(informational)) return new AppVersion("0.0.0", null);
        var plus = informational.IndexOf('+', StringComparison.Ordinal);
        if (plus < 0) return new AppVersion(informational.Trim(), null);
        var commit = informational[(plus + 1)..].Trim();
        return new AppVersion(informational[..plus].Trim(), commit.Length == 0 ? null : commit);
    }

    /// <summary>The commit's first twelve digits, enough to name it in any history this size.</summary>
    public string? ShortCommit => Commit is { Length: > 12 } ? Commit[..12] : Commit;

    /// <summary>"1.2.3 (commit 0123abcd4567)", or the number alone when there is no commit.</summary>
    public override string ToString() => Commit == null ? Number : $"{Number} (commit {ShortCommit})";
}
