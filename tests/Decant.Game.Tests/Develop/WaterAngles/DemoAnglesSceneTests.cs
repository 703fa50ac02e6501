/*
 * Boots the tilt-table tool as a scene and works it through its view, in one sequence where each
 * step builds on the last. It picks a capacity, tilts the previewed tube, then empties, refills
 * and saves the angle table of that capacity.
 */
using Develop.WaterAngles;
using Game.Core.Field.TubeAngles;
using Game.Core.Field.Tubes;
using Game.Installers;
using Platform.Services;
using Decant.Game.Tests.Scenarios;

namespace Decant.Game.Tests.Develop.WaterAngles;

/// <summary>The tilt-table tool, booted as its own scene and worked through its controls.</summary>
public class DemoAnglesSceneTests
{
    [Fact]
    public void The_tool_previews_each_capacity_tilts_it_either_way_and_edits_and_saves_the_table()
    {
        using var harness = SceneHarness.Boot(SceneInstallers.WaterAngles);
        harness.Step(2);
        var view = harness.Get<DemoAnglesView>();
        var preview = harness.Get<DemoWaterTubePreview>();
        Assert.Equal(new[] { "4", "5", "6", "7", "8", "9" }, view.Size.Options);
        Assert.Equal(4, preview.Tube!.Container.Count);

        // The value is an index into the options, so 3 picks "7".
        view.Size.Value = 3;
        harness.Step();
        var tube = (TubeWaterController)preview.Tube!;
        Assert.Equal(7, tube.Container.Count);
        Assert.Equal(Enumerable.Range(0, 7), tube.Container.Reverse().Select(t => (int)t.Id));

        view.Tilt.Value = 45.25f;
        Assert.Equal(-45.25f, tube.View.Node.LocalRotation);
        Assert.Equal("45.25°", view.Angle.Text);
        view.Lean.IsOn = true;
        Assert.Equal(45.25f, tube.View.Node.LocalRotation);
        // The fine control sets the tilt outright: the result is -10, not 45.25 - 10.
        view.Fine.Value = -10f;
        Assert.Equal(-10f, tube.View.Node.LocalRotation);

        // The table is fetched once, before the edits, so the checks below also prove that the
        // tool changes this same instance.
        var table = harness.Get<IWaterTubeAnglesDatabase>().GetTable(7);
        view.Clear.Click();
        Assert.Empty(table.Angles);
        view.Tilt.Value = 60f;
        view.Add.Click();
        view.Tilt.Value = 80f;
        view.Add.Click();
        Assert.Equal(new[] { 80f, 60f }, table.Angles);
        // A tube of 7 has 8 angles, one for each count of portions from 0 to 7.
        Assert.Equal("Angles: 80.0, 60.0  (2 of 8)", view.Table.Text);

        view.Save.Click();
        var written = ((MemoryDataFolderWriter)harness.Platform.DataFolderWriter).Files["WaterTubeAnglesDatabaseAssets.json"];
        Assert.Contains("\"Angles\":[80,60]", written.Replace(" ", "", StringComparison.Ordinal));
    }
}
