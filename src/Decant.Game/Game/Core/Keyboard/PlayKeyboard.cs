using System.Numerics;
using Engine.Mediators;
using Game.Common.UI;
using Game.Core.Field.Table;
using Game.Core.Field.Tubes;
using Game.Core.Gameplay;
using Platform.Input;
using Platform.Scenes;
using Platform.Ui;

namespace Game.Core.Keyboard;

/// <summary>
/// Plays the table from the keyboard while the play window is on top: a tube's key taps that tube, Ctrl+Z
/// presses the undo button, R the restart button and H the hint button, so every rule, cost and ad stays the buttons' own.
/// Holding Tab shows each tube's key. Under any other window (or a full-screen ad, which takes the keys)
/// nothing here acts, except under the first level's tutorial, which passes taps on to the tubes.
/// </summary>
public sealed class PlayKeyboard : IUpdatable
{
    /// <summary>Held, it shows the tube keys.</summary>
    public const Key LabelKey = Key.Tab;

    private readonly IInput _input;
    private readonly ITable _table;
    private readonly IWindowsStack _windows;
    private readonly GameplayWindowView _play;
    private readonly World _world;
    private readonly TubeKeyLabels _labels;
    private readonly KeyPressLook _look = new();
    private readonly List<Vector2> _points = new();
    private readonly List<int> _order = new();
    private readonly List<ITube> _ordered = new();
    private readonly IPlayKeysOwner? _keysOwner;

    public PlayKeyboard(IInput input, ITable table, IWindowsStack windows, GameplayWindowView play, World world,
        ITableBand? band = null, IPlayKeysOwner? keysOwner = null, Platform.Services.IScreen? screen = null)
    {
        _input = input;
        _table = table;
        _windows = windows;
        _play = play;
        _world = world;
        _labels = new TubeKeyLabels(table, band, screen == null ? null : () => screen.Size.Y);
        _keysOwner = keysOwner;
    }

    public TubeKeyLabels Labels => _labels;

    /// <summary>The pressed look of the buttons the keys click.</summary>
    public KeyPressLook Look => _look;

    /// <summary>The tubes in the order their keys name them (refreshed on every key frame).</summary>
    public IReadOnlyList<ITube> Ordered
    {
        get
        {
            Order();
            return _ordered;
        }
    }

    public void Update(float deltaTime)
    {
        _look.Update(deltaTime, _input);
        // The first level's tutorial points at tubes and lets the taps through to them, so the keys go through too.
        if (_windows.Peek()?.Type is not (EWindowType.Gameplay or EWindowType.Tutorial))
        {
            if (_labels.IsShown) _labels.Hide();
            return;
        }

        var control = IsDown(Key.LeftControl) || IsDown(Key.RightControl);
        // With the development cheats on, the letters and digits are theirs; Ctrl+Z stays undo.
        var keysTaken = _keysOwner is { OwnsLettersAndDigits: true };
        // Each press once, in the order they came: two quick taps between frames are two taps.
        var presses = _input.KeysPressed;
        for (var p = 0; p < presses.Count; p++)
        {
            var key = presses[p];
            if (control && key == Key.Z)
                Press(_play.Undo.Button, Key.Z);
            else if (keysTaken)
                continue;
            else if (!control && key == Key.R)
                Press(_play.Restart, Key.R);
            else if (!control && key == Key.H)
                Press(_play.Hint.Button, Key.H);
            else if (!control)
                TapTube(key);
        }

        // The cheats' digits name tubes in table order: the labels would tell otherwise.
        if (_input.IsKeyHeld(LabelKey) && !keysTaken)
            _labels.Show(Ordered);
        else if (_labels.IsShown)
            _labels.Hide();
    }

    // A quick chord can go down and up between two frames: its modifier then shows only as pressed.
    private bool IsDown(Key key) => _input.IsKeyHeld(key) || _input.IsKeyPressed(key);

    // A hidden button (the tutorial hides them) cannot be pressed by the pointer, so not by a key either.
    private void Press(Button button, Key key)
    {
        if (!button.Node.ActiveInHierarchy) return;
        if (button.Interactable) _look.Press(button, key);
        // As a tap: the button's sound and everything else that answers taps hear it too.
        _world.Tap(button);
    }

    private void TapTube(Key key)
    {
        var i = TubeKeys.IndexOf(key);
        if (i < 0 || i >= _table.Container.Count) return;
        Order();
        var tube = _ordered[i];
        if (tube.Rect.GetComponent<Button>() is { Interactable: true } button) _look.Press(button, key);
        tube.Tap();
    }

    private void Order()
    {
        var tubes = _table.Container;
        _points.Clear();
        var rowTolerance = float.MaxValue;
        for (var i = 0; i < tubes.Count; i++)
        {
            var rect = tubes[i].Rect;
            var world = rect.WorldPosition;
            _points.Add(new Vector2(world.X, world.Y));
            var height = (rect.Rect?.Size.Y ?? 0f) * rect.WorldScale.Y;
            rowTolerance = MathF.Min(rowTolerance, height * 0.5f);
        }
        ScreenOrder.Sort(_points, rowTolerance == float.MaxValue ? 0f : rowTolerance, _order);
        _ordered.Clear();
        for (var i = 0; i < _order.Count; i++) _ordered.Add(tubes[_order[i]]);
    }
}
