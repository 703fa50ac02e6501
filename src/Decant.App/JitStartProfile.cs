using System.Runtime;
using Platform.Hosting;
using Platform.Storage;

namespace Decant.App;

/// <summary>
/// The runtime's record of the methods a start compiles (multicore JIT): each start of the game writes it into the
/// cache folder, and the next start of the same build has a background thread compile those methods ahead of the
/// main thread, which then finds most of its start-up code ready instead of compiling it in turn. A build without
/// the JIT (published, compiled ahead of time) gains as little as it records. The record is named by the build's
/// folder and the assembly's identity, so a rebuilt game starts a new one and removes its old one, while the builds
/// of other folders (Debug, Release, published) keep theirs.
/// </summary>
internal static class JitStartProfile
{
    private const string Prefix = "start-";
    private const string Extension = ".jitprofile";

    public static void Begin()
    {
        StartTrace.Mark("jit profile: starting");
        if (CacheFolder.Resolve() is not { } folder) return;
        try
        {
            Directory.CreateDirectory(folder);
            // One record a build folder (a published build runs the same assembly as the one it was made from).
            var build = Prefix + FolderHash(AppContext.BaseDirectory).ToString("x16", System.Globalization.CultureInfo.InvariantCulture) + "-";
            var name = build + typeof(JitStartProfile).Assembly.ManifestModule.ModuleVersionId.ToString("N") + Extension;
            ProfileOptimization.SetProfileRoot(folder);
            ProfileOptimization.StartProfile(name);
            _ = Task.Run(() => RemoveOthers(folder, build, name));
            StartTrace.Mark("jit profile: started");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Without a cache folder the start compiles as it goes, as before.
        }
    }

    // FNV-1a: stable from run to run (string hashes are not), and without loading a cryptography library at start.
    private static ulong FolderHash(string text)
    {
        var hash = 14695981039346656037UL;
        foreach (var c in text) hash = (hash ^ c) * 1099511628211UL;
        return hash;
    }

    private static void RemoveOthers(string folder, string build, string keep)
    {
        try
        {
            foreach (var file in Directory.EnumerateFiles(folder, build + "*" + Extension))
                if (!string.Equals(Path.GetFileName(file), keep, StringComparison.Ordinal))
                    File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Another start may be using or removing the same file; the next start tries again.
        }
    }
}
