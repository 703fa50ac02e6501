using System.Reflection;
using Game.Installers;
using Platform.Assets;

namespace Decant.App;

/// <summary>
/// Reads every authored asset once on a worker while the window opens, so that by the time the game's
/// installers read them on the main thread the serializer knows each record's shape and the sounds are
/// decoded. What the worker reads is dropped; a file it cannot read is left for the installers to report.
/// </summary>
internal static class AssetWarmUp
{
    private static readonly MethodInfo Load = typeof(AssetLoader).GetMethod(nameof(AssetLoader.Load), Type.EmptyTypes)!;

    public static Task Begin(AssetLoader assets) => Task.Run(() => Run(assets));

    private static void Run(AssetLoader assets)
    {
        if (!Directory.Exists(assets.Directory)) return;
        // An asset is the record type of its file's name (see AssetLoader.Load<T>()).
        var records = new Dictionary<string, Type?>(StringComparer.Ordinal);
        foreach (var type in typeof(GameApplication).Assembly.GetTypes())
            if (type.IsClass && !type.IsAbstract && !type.ContainsGenericParameters && type.GetConstructor(Type.EmptyTypes) != null)
                records[type.Name] = records.ContainsKey(type.Name) ? null : type;
        // One after another: they are read before the window is open either way, and side by side they would keep
        // more threads, and their memory, alive.
        foreach (var file in Directory.EnumerateFiles(assets.Directory, "*.json"))
        {
            if (!records.TryGetValue(Path.GetFileNameWithoutExtension(file), out var record) || record == null) continue;
            // The stored solutions are large and only the development tools read them.
            if (record == typeof(Develop.Solutions.SolutionDatabaseAssets)) continue;
            try
            {
                Load.MakeGenericMethod(record).Invoke(assets, null);
            }
            catch (TargetInvocationException)
            {
                // The installers read the file again and say what is wrong with it.
            }
        }
    }
}
