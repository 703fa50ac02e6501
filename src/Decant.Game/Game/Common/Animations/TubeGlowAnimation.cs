using Engine.Animations;
using Platform.Nodes;
using Platform.Ui;

namespace Game.Common.Animations;

/// <summary>The fading highlight of a tube: flashed when it becomes sorted or is added to the table.</summary>
public sealed class TubeGlowAnimation : Behaviour
{
    private enum EFade { None, In, Out, Flash }

    private Image? _glow;
    private EFade _fade;
    private Tween _run;

    /// <summary>Seconds of the fade in.</summary>
    public float TimeShow { get; set; } = 0.5f;

    /// <summary>Seconds of the fade out.</summary>
    public float TimeHide { get; set; } = 1.5f;

    public Image? Glow
    {
        get => _glow;
        set
        {
            _glow = value;
            SetAlpha(0f);
        }
    }

    public float Alpha => _glow?.Color.A ?? 0f;

    public bool IsFading => _fade != EFade.None;

    public void ShowQuick()
    {
        _fade = EFade.None;
        SetAlpha(1f);
    }

    public void HideQuick()
    {
        _fade = EFade.None;
        SetAlpha(0f);
    }

    public void Show() => Begin(EFade.In);

    public void Hide() => Begin(EFade.Out);

    public void Flash() => Begin(EFade.Flash);

    /// <summary>A tube taken from the pool shows no glow left over from its last level.</summary>
    public void OnActivated() => HideQuick();

    public override void Update(float deltaTime)
    {
        if (_fade == EFade.None) return;
        _run.Step(deltaTime);
        if (_fade is EFade.In or EFade.Flash)
        {
            SetAlpha(_run.Progress);
            if (!_run.IsDone) return;
            if (_fade == EFade.Flash)
            {
                _fade = EFade.Out;
                _run = new Tween(TimeHide);
            }
            else
            {
                _fade = EFade.None;
            }
            return;
        }
        SetAlpha(_run.Left);
        if (_run.IsDone) _fade = EFade.None;
    }

    protected override void OnAdded() => SetAlpha(0f);

    private void Begin(EFade fade)
    {
        _fade = fade;
        _run = new Tween(fade == EFade.Out ? TimeHide : TimeShow);
    }

    private void SetAlpha(float alpha)
    {
        if (_glow != null) _glow.Color = _glow.Color.WithAlpha(alpha);
    }
}
