using System.Text.Json;
using Game.Core.Field.Table;
using Platform.Storage;
using Decant.Game.Tests.Scenarios;

namespace Decant.Game.Tests.Game.Common.Modes;

/// <summary>Saves as the game wrote them before the modes, and a look at the table a scene shows.</summary>
internal static class ModeStores
{
    /// <summary>
    /// A save written by the game before the modes (their texts are that build's, re-sealed after an edit): coins
    /// 1234, level 57 in progress after one move with 40 seconds on its clock, best times for levels 3 (21 s) and
    /// 56 (95 s), the prize bar half full. "BeforeModesBallSkins" also owns and wears the Billiard balls, which
    /// only the ball mode sold; "BeforeModesNoBallSkins" owns only the default balls.
    /// </summary>
    public static MemoryPreferenceStore Load(string name)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "Game", "Common", "Modes", "Stores", name + ".json");
        var store = new MemoryPreferenceStore();
        foreach (var (key, value) in JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path))!)
            store.SetString(key, value);
        return store;
    }

    /// <summary>The table's tubes bottom first, "|" between tubes, as the saves store them.</summary>
    public static string Table(SceneHarness harness) =>
        string.Join("|", harness.Get<ITable>().Container.Select(t => string.Join(",", t.Container.Reverse().Select(tile => (int)tile.Id))));

    /// <summary>The saved table of the fixtures, in the form of <see cref="Table"/>.</summary>
    public const string SavedTable = "5,3,8|1,3,8,8|7,6,3,2|5,1,2,2|4,6,0,7|6,1,0,5|0,4,7,0|1,7,6,8|3,4,4,2|5|";
}
