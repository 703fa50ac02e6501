using Game.Installers;
using Platform.Assets;
using Platform.Hosting;

namespace Decant.App;

/// <summary>
/// Reads every authored asset once on a worker while the window opens, so that the first scene's installers take
/// the records read (<see cref="AssetLoader.Prefetch"/>) instead of reading the files on the main thread, with the
/// sounds decoded. The first file it cannot use (bad structure or a value out of its limits) is its result, so
/// that the start can stop on it before anything is written to the data folder.
/// </summary>
internal static class AssetWarmUp
{
    /// <returns>The first asset that cannot be used, or null.</returns>
    public static Task<AssetException?> Begin(AssetLoader assets) => Task.Run(() => Run(assets));

    /// <summary>
    /// A file the game reads that is not there at all: the play scenes' registration groups, run on a throwaway
    /// list, ask for every asset they are built from (and take what was read ahead without taking it from the scene).
    /// </summary>
    private static AssetException? Missing(AssetLoader assets)
    {
        var peeking = assets.Peeking();
        foreach (var scene in new[] { SceneInstallers.Balls, SceneInstallers.Water })
            try
            {
                var services = new Microsoft.Extensions.DependencyInjection.ServiceCollection();
                foreach (var installer in SceneInstallers.For(new InstallContext(peeking, scene, develop: false)))
                    installer.Install(services);
            }
            catch (AssetException e)
            {
                return e;
            }
        return null;
    }

    private static AssetException? Run(AssetLoader assets)
    {
        StartTrace.Mark("asset check: begins");
        var found = Check(assets);
        StartTrace.Mark("asset check: ends");
        return found;
    }

    private static AssetException? Check(AssetLoader assets)
    {
        if (!Directory.Exists(assets.Directory)) return new AssetException("", null, $"The assets folder {assets.Directory} is missing.");
        // An asset is the record type of its file's name (see AssetLoader.Load<T>()).
        var records = new Dictionary<string, Type?>(StringComparer.Ordinal);
        foreach (var type in typeof(GameApplication).Assembly.GetTypes())
            if (type.IsClass && !type.IsAbstract && !type.ContainsGenericParameters && type.GetConstructor(Type.EmptyTypes) != null)
                records[type.Name] = records.ContainsKey(type.Name) ? null : type;
        // The start waits for the check, so a few workers share the files (the sounds' decoding is the longest);
        // more would only keep more threads, and their memory, alive.
        var files = Directory.EnumerateFiles(assets.Directory, "*.json").Order(StringComparer.Ordinal).ToArray();
        var problems = new AssetException?[files.Length];
        Parallel.For(0, files.Length, new ParallelOptions { MaxDegreeOfParallelism = 3 }, i =>
        {
            if (!records.TryGetValue(Path.GetFileNameWithoutExtension(files[i]), out var record) || record == null) return;
            // The stored solutions are large and only the development tools read them.
            if (record == typeof(Develop.Solutions.SolutionDatabaseAssets)) return;
            try
            {
                assets.Prefetch(record, Path.GetFileName(files[i]));
            }
            catch (AssetException asset)
            {
                problems[i] = asset;
            }
#pragma warning disable CA1031 // anything else the installers meet again and report where it happens
            catch (Exception)
            {
            }
#pragma warning restore CA1031
        });
        // The first in file order, whichever worker met it first.
        return Array.Find(problems, p => p != null) ?? Missing(assets);
    }
}
