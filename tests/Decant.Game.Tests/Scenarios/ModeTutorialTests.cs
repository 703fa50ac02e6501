using Game.Common.Modes;
using Game.Common.UI;
using Game.Core.Field.Table;
using Game.Core.Gameplay;
using Game.Core.Tutorial;
using Game.Installers;

namespace Decant.Game.Tests.Scenarios;

/// <summary>Each mode teaches its own first level once, in its own words: a ball is picked up, water is lifted and poured.</summary>
public class ModeTutorialTests
{
    private static EWindowType? Top(SceneHarness harness) => harness.Get<IWindowsStack>().Peek()?.Type;

    /// <summary>Waits for the first level's pointer and returns what it says before and after the first tap.</summary>
    private static (string PickUp, string PutDown) Lesson(SceneHarness harness)
    {
        Assert.True(harness.RunUntil(() => harness.Get<ICurrentGameInfo>().Level != null, 60));
        harness.WaitForTableFill();
        Assert.Equal(0, harness.Get<ICurrentGameInfo>().Level!.Id);
        Assert.True(harness.RunUntil(() => Top(harness) == EWindowType.Tutorial, 120), "no pointer");
        var text = harness.Get<TutorialWindowView>().Text;
        var pickUp = text.Text;
        harness.Click(harness.Get<ITable>().Container[1].Rect);
        harness.Step(2);
        return (pickUp, text.Text);
    }

    [Fact]
    public void The_ball_lesson_does_not_keep_the_water_mode_from_its_own()
    {
        using var harness = SceneHarness.Boot(SceneInstallers.Balls);
        Assert.Equal(("Tap this tube to pick up the top colour", "Now tap this tube to put it on the same colour"), Lesson(harness));

        var modes = harness.Get<IModeSwitchController>();
        modes.Switch(EGameMode.Water);
        Assert.True(harness.RunUntil(() => !modes.IsSwitching, 120));

        Assert.Equal(("Tap this tube to pick it up", "Now tap this tube to pour onto the same colour"), Lesson(harness));
    }
}
