/*
 * Drives a slider, a toggle and input fields the way a user would and checks what they report.
 * Each test builds its own TestScene, subscribes a list to the control's event, puts pointer or
 * key input on scene.Backend and then lets scene.Host run frames, since the controls react only
 * while frames run. The asserts compare the whole list, so a missing, repeated or misordered event
 * fails as surely as a wrong value. ClickNode runs the frames a click needs by itself; raw backend
 * calls need a Step or Frame after them.
 */
using Platform.Rendering;
using System.Numerics;
using Platform.Headless;
using Platform.Input;
using Platform.Nodes;
using Platform.Ui;

namespace Decant.Platform.Tests.Ui;

public class ControlInputTests
{
    [Fact]
    public void Dragging_a_slider_follows_the_pointer_along_its_rectangle()
    {
        using var scene = new TestScene();
        var node = TestScene.AddRect(scene.AddCanvas("Canvas"), "Slider", 100, 100, 200, 40);
        var slider = node.AddComponent<Slider>();
        var values = new List<float>();
        slider.ValueChanged += values.Add;

        // The slider spans x 100 to 300, so a value is (x - 100) / 200: 150 gives 0.25 and 250
        // gives 0.75. At 900 the sum gives 4, which is held at 1.
        scene.Backend.PressAt(new Vector2(150, 120));
        scene.Backend.MoveTo(new Vector2(250, 300)); // far off the control vertically: still dragging
        scene.Backend.MoveTo(new Vector2(900, 300));
        scene.Backend.ReleaseAt(new Vector2(900, 300));
        scene.Host.Step(4);

        // Three values for four inputs: the release at the last position changes nothing, so it
        // must not raise ValueChanged again.
        Assert.Equal([0.25f, 0.75f, 1f], values);
    }

    [Fact]
    public void A_toggle_flips_on_each_click()
    {
        using var scene = new TestScene();
        var toggle = TestScene.AddRect(scene.AddCanvas("Canvas"), "Toggle", 10, 10, 80, 40).AddComponent<Toggle>();
        var seen = new List<bool>();
        toggle.ValueChanged += seen.Add;

        // A new toggle is off, so the first click reports true and the second false.
        scene.Host.ClickNode(toggle.Node);
        scene.Host.ClickNode(toggle.Node);

        Assert.Equal([true, false], seen);
    }

    [Fact]
    public void An_input_field_takes_focus_text_backspace_and_enter_then_loses_focus_on_a_press_elsewhere()
    {
        using var scene = new TestScene();
        var canvas = scene.AddCanvas("Canvas");
        var node = TestScene.AddRect(canvas, "Field", 10, 10, 300, 50);
        var field = node.AddComponent<InputField>();
        var text = new Node("Text", node).AddComponent<Label>();
        var placeholder = new Node("Hint", node).AddComponent<Label>();
        field.TextLabel = text;
        field.Placeholder = placeholder;
        var submitted = new List<string>();
        field.Submitted += submitted.Add;

        // Nothing has focus yet, so this text must be dropped, not kept for later: the final
        // "héll" shows that none of it turns up after the click.
        scene.Backend.TypeText("ignored");
        scene.Host.Frame();
        Assert.Equal("", field.Text);

        text.Node.Rect!.SetSize(new Vector2(300, 50));
        scene.Host.SceneRenderer.DefaultFont = new FontAsset("f", "", 32, []);
        scene.Host.ClickNode(node);
        Assert.True(field.IsFocused);
        // A caret blinks in the empty field: a thin bar in some frames of each second, none in others.
        var caretFrames = 0;
        for (var i = 0; i < 60; i++)
        {
            scene.Host.Frame();
            // The caret is recognised by shape alone, at most 3 wide and over 20 tall. Anything
            // else that narrow and tall drawn in this scene would be counted too.
            if (scene.Backend.RecordingRenderer.Sprites.Any(d => d.Size.X <= 3 && d.Size.Y > 20)) caretFrames++;
        }
        Assert.InRange(caretFrames, 20, 40);
        // The bell character is a control character and must not enter the text. Backspace
        // therefore removes the "o", leaving "héll"; had the bell been stored, "héllo" would
        // remain.
        scene.Backend.TypeText("héllo\u0007");
        scene.Host.Frame();
        scene.Backend.PressKey(Key.Backspace);
        scene.Host.Frame();
        scene.Backend.PressKey(Key.Enter);
        scene.Host.Frame();

        Assert.Equal("héll", field.Text);
        Assert.Equal("héll", text.Text);
        Assert.False(placeholder.Enabled);
        Assert.Equal(["héll"], submitted);

        scene.Backend.Click(new Vector2(500, 900));
        scene.Host.Step(2);
        scene.Backend.TypeText("x");
        scene.Host.Frame();
        Assert.False(field.IsFocused);
        Assert.Equal("héll", field.Text);
    }

    [Fact]
    public void A_focused_field_keeps_its_keys_from_the_game_escape_puts_its_text_back_and_every_end_of_an_edit_is_told()
    {
        using var scene = new TestScene();
        var node = TestScene.AddRect(scene.AddCanvas("Canvas"), "Field", 10, 10, 300, 50);
        var field = node.AddComponent<InputField>();
        field.Text = "12";
        var ended = new List<string>();
        field.EditEnded += ended.Add;

        scene.Host.ClickNode(node);
        scene.Backend.TypeText("3");
        scene.Backend.PressKey(Key.Digit3);
        scene.Backend.PressKey(Key.W);
        scene.Backend.PressKey(Key.F1);
        scene.Host.Frame();
        Assert.Equal("123", field.Text);
        // The game reads the snapshot after the UI: a digit typed into the field plays no tube, a letter no cheat.
        Assert.Equal([Key.F1], scene.Host.InputSnapshot.KeysPressed);
        Assert.Empty(scene.Host.InputSnapshot.Characters);

        scene.Backend.PressKey(Key.Escape);
        // Escape restores the text held when the focus came, "12", and still counts as an end of
        // the edit. The field uses the key up, so BackPressed stays false and the game does not
        // also go back.
        scene.Host.Frame();
        Assert.Equal("12", field.Text);
        Assert.False(field.IsFocused);
        Assert.False(scene.Host.Input.BackPressed);
        Assert.Equal(["12"], ended);

        scene.Host.ClickNode(node);
        scene.Backend.TypeText("7");
        // The typed 7 and Enter arrive in the same frame; the text has to be applied before Enter
        // ends the edit, or "12" would be reported instead of "127".
        scene.Backend.PressKey(Key.Enter);
        scene.Host.Frame();
        Assert.False(field.IsFocused);
        scene.Host.ClickNode(node);
        scene.Backend.TypeText("8");
        scene.Host.Frame();
        // Deactivating the node mid-edit also ends the edit, and unlike Escape it keeps what was
        // typed: "127" plus "8".
        node.SetActive(false);
        scene.Host.Frame();
        Assert.Equal(["12", "127", "1278"], ended);
    }

    [Fact]
    public void The_character_limit_holds_while_typing()
    {
        using var scene = new TestScene();
        var node = TestScene.AddRect(scene.AddCanvas("Canvas"), "Field", 10, 10, 300, 50);
        var field = node.AddComponent<InputField>();
        field.CharacterLimit = 3;

        scene.Host.ClickNode(node);
        // Six characters come in one go, so the limit has to cut within a single batch: the first
        // three stay and the rest are dropped.
        scene.Backend.TypeText("abcdef");
        scene.Host.Frame();

        Assert.Equal("abc", field.Text);
    }
}
