using System.Text.Json.Serialization;

namespace Game.Installers;

/// <summary>
/// The authored assets the installers read, with their reading code written at compile time: the asset loader
/// takes them from here instead of working out each record's shape by reflection at every start
/// (<see cref="Platform.Assets.AssetLoader.AddRecords"/>). The loader's own options (every member written, names
/// exact, enumerations by name) apply to them as to any record. Records that keep their members in private fields
/// (the default storages, the tuning and ad settings) are left to reflection: code written at compile time cannot
/// reach those fields.
/// </summary>
[JsonSerializable(typeof(global::Game.Core.Field.Skins.TubeSkinsDatabaseAssets))]
[JsonSerializable(typeof(global::Game.Core.Field.Skins.TileSkinDatabaseAssets))]
[JsonSerializable(typeof(global::Game.Core.Levels.LevelsInfoDatabaseAssets))]
[JsonSerializable(typeof(global::Game.Core.Fx.Confetti.ConfettiFxDatabaseAssets))]
[JsonSerializable(typeof(global::Game.Core.Fx.Confetti.ConfettiFxConfigAssets))]
[JsonSerializable(typeof(global::Game.Core.Field.TubeAngles.WaterTubeAnglesDatabaseAssets))]
[JsonSerializable(typeof(global::Game.Core.Installers.TileConfigs))]
[JsonSerializable(typeof(global::Game.Core.Fx.SoundsDatabaseAssets))]
[JsonSerializable(typeof(global::Develop.Solutions.SolutionDatabaseAssets))]
[JsonSerializable(typeof(global::Game.Core.Levels.LevelsGradientSettings))]
[JsonSerializable(typeof(global::Engine.Plugins.Analytics.YandexApiSettings))]
[JsonSerializable(typeof(global::Game.Common.Translate.TranslationDatabaseAssets))]
[JsonSerializable(typeof(global::Game.Core.Themes.ThemesDatabaseAssets))]
[JsonSerializable(typeof(global::Game.Core.Field.Table.TableCanvasConfigAssets))]
[JsonSerializable(typeof(global::Game.Core.Installers.SkinTubesConfig))]
[JsonSerializable(typeof(global::Game.Core.Installers.SkinTilesConfig))]
[JsonSerializable(typeof(global::Game.Core.Installers.SkinThemesConfig))]
[JsonSerializable(typeof(global::Game.Menu.MenuWindowSettings))]
[JsonSerializable(typeof(global::Game.Core.Levels.LevelViewSettingsDatabaseAssets))]
[JsonSerializable(typeof(global::Game.Common.Translate.LanguageFontsAssets))]
[JsonSerializable(typeof(global::Engine.Plugins.Advertising.Appodeal.AppodealApiSettings))]
[JsonSerializable(typeof(global::Engine.Plugins.Advertising.Applovin.ApplovinApiSettings))]
[JsonSerializable(typeof(global::Engine.Plugins.Advertising.AdvertisingConfig))]
[JsonSourceGenerationOptions(IncludeFields = true)]
public sealed partial class AssetRecords : JsonSerializerContext
{
    /// <summary>Hands these records to every asset loader; runs once, when the game's code loads.</summary>
#pragma warning disable CA2255 // the game's code registers its records before any loader reads one; no caller has to remember it
    [System.Runtime.CompilerServices.ModuleInitializer]
    internal static void Register() => Platform.Assets.AssetLoader.AddRecords(Default);
#pragma warning restore CA2255
}
