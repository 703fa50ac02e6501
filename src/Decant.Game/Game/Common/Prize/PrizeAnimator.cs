using System.Globalization;
using Engine.Animations;
using Platform.Nodes;
using Platform.Ui;

namespace Game.Common.Prize;

/// <summary>The tube prize bar: its fill, the percentage on it, and the fill's run from one value to the next.</summary>
public sealed class PrizeAnimator : Behaviour
{
    private float _from;
    private float _to;
    private Tween _run;
    private Action? _onComplete;

    public Label? PercentText { get; set; }
    public Image? Background { get; set; }
    public Image? Foreground { get; set; }

    /// <summary>Seconds a <see cref="Play"/> takes.</summary>
    public float Timer { get; set; } = 1f;

    public float Value { get; private set; }

    public bool IsPlaying { get; private set; }

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);

    public void SetValue(float value)
    {
        Value = value;
        if (Foreground != null) Foreground.FillAmount = value;
        if (PercentText != null) PercentText.Text = Text(value);
    }

    /// <summary>The percentage as a whole number (none for 0) and " %"; nothing once the bar is full.</summary>
    public static string Text(float value) =>
        value >= 1f ? "" : (value * 100f).ToString("##", CultureInfo.InvariantCulture) + " %";

    /// <summary>Runs the fill from <paramref name="from"/> to <paramref name="to"/>, fast at first and easing in, then calls back.</summary>
    public void Play(float from, float to, Action? onComplete)
    {
        _from = from;
        _to = to;
        _run = new Tween(Timer);
        _onComplete = onComplete;
        IsPlaying = true;
    }

    public override void Update(float deltaTime)
    {
        if (!IsPlaying) return;
        if (!_run.IsDone)
        {
            _run.Step(deltaTime);
            SetValue(_to + Ease.InQuad(_run.Left) * (_from - _to));
            if (!_run.IsDone) return;
        }
        IsPlaying = false;
        SetValue(_to);
        var onComplete = _onComplete;
        _onComplete = null;
        onComplete?.Invoke();
    }
}
