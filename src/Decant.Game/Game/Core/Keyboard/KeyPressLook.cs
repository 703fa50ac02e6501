using Platform.Input;
using Platform.Ui;

namespace Game.Core.Keyboard;

/// <summary>
/// Gives a control a key clicked the pressed look a click gives it: while the key is held, and at least for
/// the moment of a quick click, so the player sees which button the key stood for.
/// </summary>
public sealed class KeyPressLook
{
    /// <summary>About as long as a quick click holds a button down.</summary>
    public const float Duration = 0.15f;

    private readonly List<(Selectable Control, Key Key, float Left)> _shown = new(4);

    public void Press(Selectable control, Key key)
    {
        for (var i = 0; i < _shown.Count; i++)
        {
            if (_shown[i].Control != control) continue;
            _shown[i] = (control, key, Duration);
            return;
        }
        control.ShowsPressed = true;
        _shown.Add((control, key, Duration));
    }

    /// <summary>Counts the looks down; a control whose key is up and whose moment is over looks as before.</summary>
    public void Update(float deltaTime, IInput input)
    {
        for (var i = _shown.Count - 1; i >= 0; i--)
        {
            var (control, key, left) = _shown[i];
            left -= deltaTime;
            if (left > 0f || input.IsKeyHeld(key))
            {
                _shown[i] = (control, key, left);
                continue;
            }
            control.ShowsPressed = false;
            _shown.RemoveAt(i);
        }
    }
}
