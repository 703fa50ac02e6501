using System.Security.Cryptography;
using System.Text;
using Game.Common.Data;
using Platform.Assets;
using Platform.Storage;

namespace Decant.Game.Tests.Game.Common;

/// <summary>Preference stores as the game leaves them, and stores re-sealed after an edit.</summary>
internal static class SavedStores
{
    /// <summary>The storage keys in the order the game digests them.</summary>
    public static readonly string[] Keys =
    {
        "GameCurrencyStorage", "GameConfigsStorage", "GameProgressStorage", "GameSettingsStorage",
        "OfferwallStorage", "GameStorage", "PlayerProfileStorage", "WaterProgressStorage",
    };

    public static readonly string[] KeysWithDefaults =
    {
        "GameCurrencyStorage", "GameConfigsStorage", "GameProgressStorage", "GameSettingsStorage", "GameStorage", "WaterProgressStorage",
    };

    public static string Salt { get; } = new AssetLoader().Load<StorageHashesSettings>().Salt;

    /// <summary>A store after one session that changed every storage and then lost focus.</summary>
    public static MemoryPreferenceStore Played()
    {
        var store = new MemoryPreferenceStore();
        using var scope = new StorageScope(store);
        scope.Currency.Coins = 1234;
        scope.Progress.LastLevel = 57;
        scope.Progress.CurrentLevel = 57;
        scope.Settings.IsSound = false;
        scope.Settings.IsTime = true;
        scope.Configs.LaunchCount = 9;
        scope.Offerwall.Counter = 2;
        scope.Offerwall.ShowLevel = 40;
        scope.Offerwall.Clicked = true;
        scope.GameStorage.Tiles.Add(global::Game.Core.Field.Skins.ETileSkin.Billiard);
        scope.GameStorage.PrizeProgress = 0.5f;
        scope.Profile.Name = "Ada";
        scope.Profile.Avatar = "owl";
        scope.LoseFocus();
        return store;
    }

    public static string Md5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>The digest entries for the stored texts, as a game that wrote these texts would write them.</summary>
    public static void Seal(MemoryPreferenceStore store)
    {
        var members = Keys.Where(store.HasKey).Select(k => $"\"{k}\":\"{Md5(store.GetString(k))}\"");
        var hashes = "{" + string.Join(",", members) + "}";
        store.SetString("StoragesHashes", hashes);
        store.SetString("HashesControl", Md5(hashes + Salt));
    }

    /// <summary>Writes a control digest that matches whatever "StoragesHashes" now holds.</summary>
    public static void SealControlOnly(MemoryPreferenceStore store) =>
        store.SetString("HashesControl", Md5(store.GetString("StoragesHashes", "{}") + Salt));
}
