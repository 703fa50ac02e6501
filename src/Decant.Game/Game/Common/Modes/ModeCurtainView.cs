using System.Numerics;
using Engine.Animations;
using Platform.Nodes;
using Platform.Rendering;
using Platform.Ui;

namespace Game.Common.Modes;

/// <summary>
/// The curtain of a mode change, above every canvas of the scenes (the ads excepted): it fades in over the old
/// scene in the colour of the table's backdrop with the new mode's picture, stays while the scenes change under
/// it and the new table is laid out, then fades away over the new scene. The window is never shown empty, and
/// while the curtain is up no click reaches a scene.
/// </summary>
public sealed class ModeCurtainView : Behaviour
{
    /// <summary>Above the canvases of the scenes, below the full-screen ads.</summary>
    public const int SortOrder = 5000;

    public const float CoverSeconds = 0.2f;
    public const float RevealSeconds = 0.3f;

    /// <summary>Frames the curtain stays up after the scene change: the new scene deals its level on its second frame.</summary>
    public const int HoldFrames = 4;

    // A slow frame (the one that built the new scene) must not skip the fade it falls into.
    private const float LongestStep = 1f / 30f;
    private const float PictureSize = 420f;

    // The menu's title colour: light on the dark backdrops of every theme.
    private static readonly Color TitleColor = Color.FromHex("#F2F4FF");

    private Node _canvas = null!;
    private CanvasGroup _group = null!;
    private Image _backdrop = null!;
    private Image _picture = null!;
    private Label _title = null!;
    private Action? _onCovered;
    private EPhase _phase;
    private Tween _run;
    private int _heldFrames;

    private enum EPhase { Idle, Covering, Holding, Revealing }

    /// <summary>True while the curtain is anywhere between its first and its last frame.</summary>
    public bool IsUp => _phase != EPhase.Idle;

    /// <summary>The name under the picture.</summary>
    public string Title => _title.Text;

    /// <summary>How opaque the curtain is now (0 … 1).</summary>
    public float Opacity => _phase == EPhase.Idle ? 0f : _group.Alpha;

    /// <summary>The curtain's node tree under <paramref name="parent"/> (the project root, which outlives the scenes).</summary>
    public static ModeCurtainView Create(Node parent, Sprite white)
    {
        var root = new Node("ModeCurtain", parent);
        var view = root.AddComponent<ModeCurtainView>();
        var canvas = new Node("Canvas", root);
        canvas.AddComponent<Canvas>().SortOrder = SortOrder;
        canvas.AddComponent<CanvasScaler>();
        view._canvas = canvas;
        view._group = canvas.AddComponent<CanvasGroup>();

        var backdrop = new Node("Backdrop", canvas);
        backdrop.EnsureRect().Stretch();
        view._backdrop = backdrop.AddComponent<Image>();
        view._backdrop.Sprite = white;
        view._backdrop.RaycastTarget = true;

        var picture = new Node("Picture", canvas);
        var rect = picture.EnsureRect();
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.5f);
        rect.SetSize(new Vector2(PictureSize, PictureSize));
        view._picture = picture.AddComponent<Image>();
        view._picture.PreserveAspect = true;

        var title = new Node("Title", canvas);
        var titleRect = title.EnsureRect();
        titleRect.AnchorMin = titleRect.AnchorMax = new Vector2(0.5f, 0.5f);
        titleRect.SetSize(new Vector2(900, 130));
        titleRect.AnchoredPosition = new Vector2(0, -(PictureSize / 2 + 90));
        view._title = title.AddComponent<Label>();
        view._title.FontSize = 84;
        view._title.Color = TitleColor;
        view._title.AutoSize = true;
        view._title.Wrap = false;
        canvas.SetActive(false);
        return view;
    }

    /// <summary>
    /// Fades the curtain in over the window in <paramref name="backdrop"/> with <paramref name="picture"/> and
    /// <paramref name="title"/> under it; <paramref name="onCovered"/> runs once, on the frame the window is fully
    /// covered, and the curtain then stays for <see cref="HoldFrames"/> frames before it fades away.
    /// </summary>
    public void Cover(Color backdrop, Sprite picture, string title, Action onCovered)
    {
        _backdrop.Color = backdrop with { A = 1f };
        _picture.Sprite = picture;
        _title.Text = title;
        _onCovered = onCovered;
        _phase = EPhase.Covering;
        _run = new Tween(CoverSeconds);
        _group.Alpha = 0f;
        _canvas.SetActive(true);
        _canvas.SetAsLastSibling();
    }

    public override void Update(float deltaTime)
    {
        if (_phase == EPhase.Idle) return;
        var step = MathF.Min(deltaTime, LongestStep);
        switch (_phase)
        {
            case EPhase.Covering:
                SetOpacity(_run.Step(step));
                if (!_run.IsDone) return;
                _phase = EPhase.Holding;
                _heldFrames = 0;
                var covered = _onCovered;
                _onCovered = null;
                covered?.Invoke();
                return;
            case EPhase.Holding:
                if (++_heldFrames < HoldFrames) return;
                _phase = EPhase.Revealing;
                _run = new Tween(RevealSeconds);
                return;
            case EPhase.Revealing:
                _run.Step(step);
                SetOpacity(_run.Left);
                if (!_run.IsDone) return;
                _phase = EPhase.Idle;
                _canvas.SetActive(false);
                return;
        }
    }

    private void SetOpacity(float value)
    {
        var t = Math.Clamp(value, 0f, 1f);
        // Ease in and out, so neither end of the fade starts with a jump.
        _group.Alpha = Ease.InOut(t);
        var scale = 0.92f + 0.08f * _group.Alpha;
        _picture.Node.LocalScale = new Vector3(scale, scale, 1f);
    }
}
