/*
 * Draws the offer banner and runs the routine that cycles its texts. CreateTemplate builds the
 * nodes and fills the Icon, Title, Description and Button properties, which Show relies on. Show
 * stores the click callback and starts Animate; Hide drops the callback and stops the routine. The
 * stored callback also tells whether the button is subscribed and whether the cycle goes on.
 */
using System.Collections;
using System.Numerics;
using Game.Common.UI;
using Platform.Nodes;
using Platform.Rendering;
using Platform.Routines;
using Platform.Templates;
using Platform.Ui;

namespace Game.Common.Offerwall;

/// <summary>
/// The offer banner: a compact rounded strip at the bottom of the screen, below the level-won card, with
/// the offer's icon, its title and a line that fades from one text to the next. A tap anywhere on it
/// takes the offer.
/// </summary>
public sealed class OfferwallView : Behaviour
{
    public const string TemplateName = "OfferwallView";

    /// <summary>
    /// Alpha change per second: 1 fades a text in over about one second, 2 over half a second. The
    /// hold time below is in seconds.
    /// </summary>
    public float speedTextShowing = 1f;
    public float speedTextHidding = 1f;
    public float timeTextShow = 1f;

    private readonly Action _onButtonClick;
    private string[] _descriptions = [];
    private int _index;
    private Action? _onClick;
    private Routine? _animation;

    /// <summary>
    /// One delegate serves every subscription and removal, while the callback behind it can change
    /// with each showing.
    /// </summary>
    public OfferwallView() => _onButtonClick = OnButtonClick;

    public Image Icon { get; private set; } = null!;
    public Label Title { get; private set; } = null!;
    public Label Description { get; private set; } = null!;
    public Button Button { get; private set; } = null!;

    /// <summary>The index of the next text; it carries over to the next showing.</summary>
    public int NextIndex => _index;

    public bool IsAnimating => _animation != null;

    public void Attach(Node parent) => Node.SetParent(parent, keepWorldPosition: false);

    /// <summary>Fills the banner and starts cycling <paramref name="descriptions"/> (at least one).</summary>
    public void Show(Sprite icon, string title, string[] descriptions, Action onClick)
    {
        if (descriptions.Length == 0) throw new ArgumentException("The offer has no texts to show.", nameof(descriptions));
        Icon.Sprite = icon;
        Title.Text = title;
        _descriptions = descriptions;
        // A non-null callback means the button is already subscribed, so a second Show without a
        // Hide does not make one tap fire twice. The test must come before the assignment below.
        if (_onClick == null) Button.Clicked += _onButtonClick;
        _onClick = onClick;
        // Two routines running together would both write the text, its alpha and the index.
        StopAnimation();
        _animation = StartCoroutine(Animate());
    }

    public void Hide()
    {
        // Tested before the field is cleared, since it alone tells whether there is a subscription
        // to remove.
        if (_onClick != null) Button.Clicked -= _onButtonClick;
        _onClick = null;
        StopAnimation();
    }

    private void OnButtonClick() => _onClick?.Invoke();

    private IEnumerator Animate()
    {
        while (_onClick != null)
        {
            // The index may come from an earlier, longer list, so it is wrapped on reading too:
            // index 2 with two texts reads text 0, and the next index becomes 1.
            Description.Text = _descriptions[_index % _descriptions.Length];
            _index = (_index + 1) % _descriptions.Length;
            var alpha = 0f;
            SetAlpha(alpha);
            while (alpha < 1f)
            {
                yield return null;
                // Alpha may overshoot: steps of 0.4 give 0.4, 0.8, 1.2. SetAlpha draws the last as
                // 1, and the fade-out starts from the unclamped 1.2.
                alpha += DeltaTime * speedTextShowing;
                SetAlpha(alpha);
            }
            // The time is added after the yield resumes, so each pass counts the frame just begun;
            // a timeTextShow of 0 skips the hold.
            for (var shown = 0f; shown < timeTextShow; shown += DeltaTime)
                yield return null;
            while (alpha > 0f)
            {
                yield return null;
                alpha -= DeltaTime * speedTextHidding;
                SetAlpha(alpha);
            }
        }
        _animation = null;
    }

    private void SetAlpha(float alpha) => Description.Color = Color.White.WithAlpha(Math.Clamp(alpha, 0f, 1f));

    /// <summary>
    /// Without a clock the step is 0, so a fade stands still instead of failing.
    /// </summary>
    private float DeltaTime => Routines.Clock?.DeltaTime ?? 0f;

    private void StopAnimation()
    {
        if (_animation == null) return;
        StopCoroutine(_animation);
        _animation = null;
    }

    public static ObjectTemplate CreateTemplate() => new(TemplateName, () =>
    {
        // Low on the screen: the level-won card and its buttons end above it.
        var root = new Node(TemplateName);
        var rect = root.EnsureRect();
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0f);
        rect.SetSize(new Vector2(900, 200));
        rect.AnchoredPosition = new Vector2(0, 150);
        var view = root.AddComponent<OfferwallView>();
        var edge = root.AddComponent<Image>();
        edge.Sprite = SpriteLibrary.Shared.Panel;
        edge.Type = ImageType.Sliced;
        edge.Color = UiPalette.Preferred;
        view.Button = root.AddComponent<Button>();
        // The button sits on the root with the edge image as its graphic; the body and icon ignore
        // raycasts so that they do not take taps meant for it.
        view.Button.TargetGraphic = edge;
        var body = new Node("Body", root);
        // The inset of 5 on each side leaves the root's image visible as a border.
        body.EnsureRect().Stretch(5, 5, 5, 5);
        var bodyImage = body.AddComponent<Image>();
        bodyImage.Sprite = SpriteLibrary.Shared.Panel;
        bodyImage.Type = ImageType.Sliced;
        bodyImage.Color = UiPalette.Panel;
        bodyImage.RaycastTarget = false;

        var left = new Vector2(0, 0.5f);
        view.Icon = UiWidgets.Place(root, "Icon", left, new Vector2(100, 0), new Vector2(150, 150)).AddComponent<Image>();
        view.Icon.RaycastTarget = false;
        view.Title = UiWidgets.Label(root, "Title", left, new Vector2(530, 40), new Vector2(640, 70), 50, UiPalette.Coins);
        view.Title.Wrap = false;
        view.Title.Alignment = TextAlignment.Left;
        view.Description = UiWidgets.Label(root, "Description", left, new Vector2(530, -38), new Vector2(640, 80), 38, Color.White);
        view.Description.Alignment = TextAlignment.Left;
        return root;
    });
}
