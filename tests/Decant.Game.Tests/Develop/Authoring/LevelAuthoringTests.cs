/*
 * Runs a development scene on a private copy of the game's assets, so that the tests can rewrite
 * the levels file and press the authoring keys. A test boots at level 5, changes the file or steps
 * through the levels, and then compares the level in play, the loaded levels and the log. The
 * constructor makes the copy and Dispose deletes it, with the scene living in between. An edit on
 * disk reaches the game when the reload key is pressed.
 */
using System.Text.Json.Nodes;
using Develop.Authoring;
using Game.Core.Field.Table;
using Game.Core.Gameplay;
using Game.Core.Levels;
using Game.Installers;
using Platform.Composition;
using Platform.Logging;
using Decant.Game.Tests.Develop.Console;
using Decant.Game.Tests.Scenarios;

namespace Decant.Game.Tests.Develop.Authoring;

/// <summary>
/// An author edits the levels file beside a running development build and sees the change at once: the keys
/// read it again, step through the authored levels and replay them, and a file that would break the game
/// changes nothing.
/// </summary>
public sealed class LevelAuthoringTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, and the fresh GUID keeps their folders
    /// apart.
    /// </summary>
    private readonly string _assets = Path.Combine(Path.GetTempPath(), "decant-authoring-" + Guid.NewGuid().ToString("N"));

    public LevelAuthoringTests()
    {
        var source = Path.Combine(AppContext.BaseDirectory, "assets");
        foreach (var file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(_assets, Path.GetRelativePath(source, file));
            // File.Copy creates no folders, so the target's folder has to be there first; creating
            // one that exists does nothing.
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    /// <summary>
    /// The tests hold their harness in a using declaration, so the scene is closed before its
    /// assets are deleted here.
    /// </summary>
    public void Dispose() => Directory.Delete(_assets, recursive: true);

    private string LevelsFile => Path.Combine(_assets, LevelAuthoring.FileName);

    private SceneHarness Boot(int level)
    {
        var harness = SceneHarness.Boot(SceneInstallers.Balls, new GameOptions
        {
            Develop = true,
            AssetsDirectory = _assets,
            ExtraSceneServices = s => s.BindInterfacesAndSelfTo<StartProbe>(),
        });
        harness.StartLevel(level);
        return harness;
    }

    /// <summary>
    /// Parses the file, lets the caller change the tree and writes the whole tree back, so members
    /// the caller leaves alone keep their values.
    /// </summary>
    private void Edit(Action<JsonObject> edit)
    {
        var json = JsonNode.Parse(File.ReadAllText(LevelsFile))!.AsObject();
        edit(json);
        File.WriteAllText(LevelsFile, json.ToJsonString());
    }

    /// <summary>
    /// The index is the level's id, counted from 0. The returned node belongs to the tree, so
    /// assigning to its members changes what Edit writes.
    /// </summary>
    private static JsonObject Entry(JsonObject json, int level) => json["Levels"]![level]!.AsObject();

    [Fact]
    public void F5_reads_the_edited_file_and_deals_the_level_in_play_again_from_it()
    {
        using var harness = Boot(5);
        // Kept for a comparison by reference: a different Level object afterwards proves that the
        // level was dealt again.
        var before = harness.Get<ICurrentGameInfo>().Level!;
        Edit(json =>
        {
            // One tube more than the level has now makes the edit visible in the table, whatever
            // number the file held before.
            Entry(json, 5)["Total"] = before.BarrelsTotal + 1;
            Entry(json, 5)["Seed"] = 4242;
        });

        harness.Press(LevelAuthoring.ReloadKey);

        var level = harness.Get<ICurrentGameInfo>().Level!;
        Assert.NotSame(before, level);
        Assert.Equal(5, level.Id);
        Assert.Equal(before.BarrelsTotal + 1, level.BarrelsTotal);
        Assert.Equal(before.BarrelsTotal + 1, harness.Get<ITable>().Container.Count);
        Assert.Equal(4242, harness.Get<LevelsInfoDatabaseAssets>().Levels[5].Seed);
        Assert.Contains(harness.LogMessages, m => m.Level == LogLevel.Information && m.Message.Contains("level 5 started again", StringComparison.Ordinal));
        // The author sees it in the window too.
        Assert.Contains("level 5 started again", harness.Get<global::Develop.Console.DevelopConsoleView>().StatusLine.Text, StringComparison.Ordinal);
        // The message goes away by itself within these 300 steps.
        harness.Step(300);
        Assert.Equal("", harness.Get<global::Develop.Console.DevelopConsoleView>().StatusLine.Text);
    }

    /// <summary>
    /// Pairs a kind of damage with words the logged error must contain. Text that starts with a
    /// brace replaces the whole file; the other words pick a case of the switch in the test.
    /// </summary>
    public static TheoryData<string, string> BrokenFiles => new()
    {
        { "{ \"Levels\": [", "malformed" },
        // The asset's own checks speak first: the file, the member and its limits.
        { "size", "Levels[3].Size is 1; it must be from 2 to 9" },
        { "colours", "Levels[3].Total is 42; it must be from 1 to 38" },
        { "empty", "Levels[3].Empty is 9; it must be from 0 to" },
    };

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void A_file_that_cannot_be_read_or_a_level_that_cannot_be_dealt_is_reported_and_changes_nothing(string broken, string reason)
    {
        using var harness = Boot(5);
        var level = harness.Get<ICurrentGameInfo>().Level!;
        var levels = harness.Get<LevelsInfoDatabaseAssets>().Levels;
        // The values are copied out because the list itself is read again later: a reload that
        // changed entry 3 in place would pass the check by reference but not this one.
        var third = (levels[3].Total, levels[3].Empty, levels[3].Size);
        if (broken.StartsWith('{')) File.WriteAllText(LevelsFile, broken);
        else
            Edit(json =>
            {
                var entry = Entry(json, 3);
                switch (broken)
                {
                    case "size": entry["Size"] = 1; break;
                    case "colours": entry["Total"] = 42; entry["Empty"] = 2; break;
                    // Reached by "empty", which asks for 9 empty tubes.
                    default: entry["Empty"] = 9; break;
                }
            });

        harness.Press(LevelAuthoring.ReloadKey);

        // A refused file must not even deal the same level again, so the very same objects have to
        // be in use.
        Assert.Same(level, harness.Get<ICurrentGameInfo>().Level);
        Assert.Same(levels, harness.Get<LevelsInfoDatabaseAssets>().Levels);
        Assert.Equal(third, (levels[3].Total, levels[3].Empty, levels[3].Size));
        Assert.Contains(harness.LogMessages, m => m.Level == LogLevel.Error && m.Message.Contains(reason, StringComparison.Ordinal));
    }

    [Fact]
    public void F7_and_F6_step_through_the_authored_levels_and_the_last_one_deals_no_blank_level_after_it()
    {
        using var harness = Boot(5);
        var info = harness.Get<ICurrentGameInfo>();
        var assets = harness.Get<LevelsInfoDatabaseAssets>();
        var count = assets.Levels.Count;
        // Level 6 is entered with one key and left with another, so a step that stored the editing
        // fields in the wrong entry could change these values.
        var sixth = (assets.Levels[6].Total, assets.Levels[6].Size, assets.Levels[6].Seed);

        harness.Press(LevelAuthoring.NextKey);
        Assert.Equal(6, info.Level!.Id);
        // From level 6 the two steps back pass 5 and end at 4.
        harness.Press(LevelAuthoring.BackKey);
        harness.Press(LevelAuthoring.BackKey);
        Assert.Equal(4, info.Level!.Id);
        // Stepping writes nothing into the levels: the editor's fields followed each level they came to.
        Assert.Equal(sixth, (assets.Levels[6].Total, assets.Levels[6].Size, assets.Levels[6].Seed));

        // Ids start at 0, so count - 1 is the last authored level. The next key must neither leave
        // it nor append an entry to the list.
        harness.Get<IGameplayStart>().Start(count - 1);
        harness.Step();
        harness.Press(LevelAuthoring.NextKey);

        Assert.Equal(count - 1, info.Level!.Id);
        Assert.Equal(count, assets.Levels.Count);
        Assert.Contains(harness.LogMessages, m => m.Message.Contains("is the last authored level", StringComparison.Ordinal));
    }

    [Fact]
    public void Edited_editing_fields_go_into_their_level_which_is_played_and_f8_deals_the_level_in_play_afresh()
    {
        using var harness = Boot(5);
        // These are the top-level editing fields, not an entry of Levels. CurrentLevel names the
        // entry they go into, so the reload fills level 3 and moves play there from level 5.
        Edit(json =>
        {
            json["CurrentLevel"] = 3;
            json["BarrelsTotal"] = 7;
            json["BarrelsEmpty"] = 2;
            json["BarrelsSize"] = 5;
            json["Seed"] = 99;
        });

        harness.Press(LevelAuthoring.ReloadKey);

        var level = harness.Get<ICurrentGameInfo>().Level!;
        Assert.Equal((3, 7, 2, 5), (level.Id, level.BarrelsTotal, level.BarrelsEmpty, level.BarrelSize));
        // The seed has to arrive in the loaded entry as well, not just in the level dealt from it.
        Assert.Equal(99, harness.Get<LevelsInfoDatabaseAssets>().Levels[3].Seed);

        harness.Press(LevelAuthoring.ReplayKey);
        var again = harness.Get<ICurrentGameInfo>().Level!;
        // The replay builds a new Level object but deals the same tiles, since neither the sizes
        // nor the seed changed.
        Assert.NotSame(level, again);
        Assert.Equal(level.Collection, again.Collection);
    }
}
