using System.Collections;
using Platform.Routines;
using Platform.Ui;

namespace Game.Common.UI;

/// <summary>
/// Fades the view's canvas group in over 0.4 s and out over 0.2 s, one step a frame. A fade starts from
/// the current opacity, so a window hidden halfway shows again from there; the callback comes on the step
/// after the opacity reached its end.
/// </summary>
public sealed class WindowAlphaAnimator : WindowAnimator
{
    private readonly float _timeoutShow = 0.4f;
    private readonly float _timeoutHide = 0.2f;
    private CanvasGroup _canvasGroup = null!;
    private float _currentValue;
    private Routine? _fade;

    /// <summary>Set by the view's template: the group this animator fades.</summary>
    public CanvasGroup CanvasGroup
    {
        get => _canvasGroup;
        set
        {
            _canvasGroup = value;
            _canvasGroup.Alpha = _currentValue;
        }
    }

    public override void Show(Action onShown)
    {
        StopFade();
        _fade = StartCoroutine(FadeIn(onShown));
    }

    public override void Hide(Action onHidden)
    {
        StopFade();
        // Already out (a panel hidden again after every move): done at once, as the fade's first step would be,
        // without a routine.
        if (_currentValue <= 0f)
        {
            onHidden();
            return;
        }
        _fade = StartCoroutine(FadeOut(onHidden));
    }

    private IEnumerator FadeIn(Action onShown)
    {
        while (true)
        {
            if (_currentValue >= 1f)
            {
                _fade = null;
                onShown();
                yield break;
            }
            _currentValue = Snap(MathF.Min(1f, _currentValue + DeltaTime / _timeoutShow));
            _canvasGroup.Alpha = _currentValue;
            yield return null;
        }
    }

    private IEnumerator FadeOut(Action onHidden)
    {
        while (true)
        {
            if (_currentValue <= 0f)
            {
                _fade = null;
                onHidden();
                yield break;
            }
            _currentValue = Snap(MathF.Max(0f, _currentValue - DeltaTime / _timeoutHide));
            _canvasGroup.Alpha = _currentValue;
            yield return null;
        }
    }

    // Summed frame steps miss the end by a rounding error; without the snap a 0.2 s fade would take a
    // thirteenth frame now and then.
    private static float Snap(float value) => value < 1e-4f ? 0f : value > 1f - 1e-4f ? 1f : value;

    // The frame's step, also for the step that runs inside Show or Hide.
    private float DeltaTime => Routines.Clock?.DeltaTime ?? 0f;

    private void StopFade()
    {
        if (_fade == null) return;
        StopCoroutine(_fade);
        _fade = null;
    }
}
