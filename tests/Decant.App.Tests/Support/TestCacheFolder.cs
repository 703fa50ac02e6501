using System.Runtime.CompilerServices;

namespace Decant.App.Tests.Support;

/// <summary>
/// The games these tests start, in this process or as children, keep their sprite cache in a folder of the
/// test run rather than in the user's own cache folder.
/// </summary>
internal static class TestCacheFolder
{
    public static string Path { get; private set; } = "";

    [ModuleInitializer]
    internal static void Set()
    {
        Path = Directory.CreateTempSubdirectory("decant-test-cache-").FullName;
        Environment.SetEnvironmentVariable("XDG_CACHE_HOME", Path);
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            try
            {
                Directory.Delete(Path, recursive: true);
            }
            catch (IOException)
            {
            }
        };
    }
}
