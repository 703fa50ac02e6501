using System.Text;
using System.Text.Json;
using Game.Common.Analytics;
using Game.Common.Data;
using Game.Common.Data.Storages;
using Game.Core.Levels;
using Game.Installers;
using Microsoft.Extensions.DependencyInjection;
using Platform.Assets;
using Platform.Logging;
using Platform.Serialization;
using Platform.Storage;

namespace Develop.LevelExport;

/// <summary>
/// The level generator of the player whose save lies in a data folder: the save is loaded the way a scene
/// start loads it (digests checked, defaults after damage) and the generator choice is settled on it, so the
/// export outside the game deals what the export inside the game deals for that player. The folder is only
/// read: the choice is never saved, and a damaged save is neither moved nor repaired.
/// </summary>
public static class SavedGeneratorChoice
{
    /// <summary>The file in which the desktop preference store keeps the save.</summary>
    public const string PreferencesFileName = FilePreferenceStore.FileName;

    /// <param name="dataDir">The data folder, or null for a player without a save.</param>
    /// <param name="assets">The authored assets the storages and the generators are read from.</param>
    /// <param name="log">Where load problems are told (the command's error output).</param>
    public static ILevelInfoGenerator For(string? dataDir, AssetLoader assets, TextWriter log)
    {
        var store = new MemoryPreferenceStore();
        if (dataDir != null)
            ReadSave(store, Path.Combine(dataDir, PreferencesFileName), log);

        var services = new ServiceCollection();
        services.AddSingleton<IPreferenceStore>(store);
        services.AddSingleton<IJsonRecordSerializer>(new JsonRecordSerializer());
        services.AddSingleton<ILog>(new Log(log));
        services.AddSingleton<IGameSystemAnalytics>(new GameSystemAnalyticsDummy());
        new StoragesInstaller(new InstallContext(assets, SceneInstallers.Balls, develop: false)).Install(services);
        using var provider = services.BuildServiceProvider();
        provider.GetRequiredService<IStoragesLoader>();

        var proxy = new LevelInfoGeneratorProxy(new LevelInfoGeneratorNew(assets.Load<LevelsGradientSettings>()),
            new LevelInfoGeneratorOld(), provider.GetRequiredService<IConfigsStorage>(), provider.GetRequiredService<IProgressStorage>());
        proxy.Initialize();
        return proxy;
    }

    // Read by hand rather than through the file store, which moves an unreadable file aside on opening.
    private static void ReadSave(MemoryPreferenceStore store, string path, TextWriter log)
    {
        try
        {
            var text = ReadOnlyFile.ReadAllTextOrNull(path);
            if (text == null)
                return;
            var values = JsonSerializer.Deserialize<Dictionary<string, string?>>(text)
                         ?? throw new JsonException("The file holds null instead of an object.");
            foreach (var (key, value) in values)
                store.SetString(key, value ?? throw new JsonException($"The value of '{key}' is null."));
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException
                                      or DecoderFallbackException)
        {
            store.DeleteAll();
            log.WriteLine($"The save {path} cannot be read ({e.Message}); the levels are those of a new player.");
        }
    }
}
