using Develop.Console;
using Game.Core.Field.Tubes;
using Game.Core.Gameplay;
using Platform.Composition;
using Platform.Input;
using Game.Installers;
using Decant.Game.Tests.Scenarios;

namespace Decant.Game.Tests.Develop.Console;

/// <summary>Records every level start, in order, after every listener of the scene has heard it.</summary>
public sealed class StartProbe : IGameStartListener
{
    public List<int> Started { get; } = new();

    public void OnGameStart(GameStartSignal signal) => Started.Add(signal.Level.Id);
}

/// <summary>Counts the tube clicks that reach the table.</summary>
public sealed class TubeClickProbe : ITubeClickListener
{
    public List<ITube> Tubes { get; } = new();

    public int Clicks => Tubes.Count;

    public void OnTubeClick(ITube tube) => Tubes.Add(tube);
}

/// <summary>A development scene with the console, driven as a developer would: clicks and typed keys.</summary>
public static class DevelopScene
{
    public static SceneHarness Boot(string scene = "Balls", bool cheats = false) =>
        SceneHarness.Boot(scene, new GameOptions
        {
            Develop = true,
            Cheats = cheats,
            ExtraSceneServices = s =>
            {
                s.BindInterfacesAndSelfTo<StartProbe>();
                s.BindInterfacesAndSelfTo<TubeClickProbe>();
            },
        });

    /// <summary>Boots and starts <paramref name="level"/> past the tutorial, the console shown over it.</summary>
    public static SceneHarness AtLevel(int level, string scene = "Balls", bool cheats = false)
    {
        var harness = Boot(scene, cheats);
        harness.StartLevel(level);
        harness.Get<StartProbe>().Started.Clear();
        return harness;
    }

    public static DevelopConsole Console(this SceneHarness harness) => harness.Get<DevelopConsole>();

    /// <summary>Clicks into the box, one frame per typed character, as fingers on a keyboard.</summary>
    public static void Type(this SceneHarness harness, EditBoxView box, string text)
    {
        if (!box.InputField.IsFocused) harness.Click(box.InputField.Node);
        foreach (var c in text)
        {
            // A keyboard sends the key and the character it types, as the desktop backend reads them.
            if (KeyOf(c) is var key and not Key.None) harness.Backend.PressKey(key);
            harness.Backend.TypeText(c.ToString());
            harness.Step();
        }
    }

    /// <summary>Clicks into the box and rubs its text out with Backspace, one press a frame.</summary>
    public static void Clear(this SceneHarness harness, EditBoxView box)
    {
        if (!box.InputField.IsFocused) harness.Click(box.InputField.Node);
        while (box.Text.Length > 0)
        {
            harness.Backend.PressKey(Key.Backspace);
            harness.Step();
        }
    }

    private static Key KeyOf(char c) => c switch
    {
        >= '0' and <= '9' => Key.Digit0 + (c - '0'),
        >= 'a' and <= 'z' => Key.A + (c - 'a'),
        _ => Key.None,
    };

    public static void Press(this SceneHarness harness, Key key)
    {
        harness.Backend.PressKey(key);
        harness.Step();
    }
}
