using System.Numerics;
using Game.Common.UI;
using Game.Core.Gameplay;
using Platform.Nodes;
using Platform.Rendering;
using Platform.Ui;

namespace Develop.Console;

/// <summary>
/// One number editor of the development console: an icon and a caption, a minus button, the text box the
/// number is typed into, and a plus button. Writing <see cref="Text"/> from code does not report a change:
/// only what is typed does.
/// </summary>
public sealed class EditBoxView : Component
{
    public const float Height = 96f;
    private const float StepButton = 84f;
    private const float BoxWidth = 230f;

    private Image _imageIcon = null!;
    private Label _textLabel = null!;
    private Button _buttonInc = null!;
    private Button _buttonDec = null!;
    private InputField _inputField = null!;
    private Action<string>? _onText;
    private Action? _onInc;
    private Action? _onDec;
    private bool _writing;

    public InputField InputField => _inputField;
    public Button ButtonInc => _buttonInc;
    public Button ButtonDec => _buttonDec;

    /// <summary>The text in the box.</summary>
    public string Text
    {
        get => _inputField.Text;
        set
        {
            _writing = true;
            try
            {
                _inputField.Text = value;
                // The box shows its text at once, not only while it is being typed into.
                _inputField.TextLabel!.Text = _inputField.Text;
            }
            finally
            {
                _writing = false;
            }
        }
    }

    /// <summary>The caption; it shows only when it has a text.</summary>
    public string Label
    {
        get => _textLabel.Text;
        set
        {
            _textLabel.Enabled = !string.IsNullOrEmpty(value);
            _textLabel.Text = value ?? "";
        }
    }

    /// <summary>The picture beside the caption; it shows only when there is one.</summary>
    public Sprite? Icon
    {
        get => _imageIcon.Sprite;
        set
        {
            _imageIcon.Enabled = value != null;
            _imageIcon.Sprite = value;
        }
    }

    /// <param name="onText">A typed change of the text, and the text when an edit ends.</param>
    public void Listen(Action<string> onText, Action onInc, Action onDec)
    {
        Unlisten();
        _onText = onText;
        _onInc = onInc;
        _onDec = onDec;
        _inputField.ValueChanged += OnValueChanged;
        _inputField.EditEnded += OnEditEnded;
        _buttonInc.Clicked += OnInc;
        _buttonDec.Clicked += OnDec;
    }

    public void Unlisten()
    {
        _inputField.ValueChanged -= OnValueChanged;
        _inputField.EditEnded -= OnEditEnded;
        _buttonInc.Clicked -= OnInc;
        _buttonDec.Clicked -= OnDec;
        _onText = null;
        _onInc = null;
        _onDec = null;
    }

    /// <summary>True while the box is being typed into.</summary>
    public bool IsEditing => _inputField.IsFocused;

    private void OnValueChanged(string text)
    {
        if (!_writing) _onText?.Invoke(text);
    }

    private void OnEditEnded(string text) => _onText?.Invoke(text);

    private void OnInc() => _onInc?.Invoke();

    private void OnDec() => _onDec?.Invoke();

    /// <summary>Builds an editor row of <paramref name="width"/> under <paramref name="parent"/>, its top-left at <paramref name="position"/>.</summary>
    public static EditBoxView Build(Node parent, string name, Vector2 position, float width)
    {
        var row = UiWidgets.Place(parent, name, new Vector2(0, 1), position, new Vector2(width, Height));
        row.Rect!.Pivot = new Vector2(0, 1);
        var view = row.AddComponent<EditBoxView>();
        var sprites = SpriteLibrary.Shared;

        var icon = UiWidgets.Place(row, "Icon", new Vector2(0, 0.5f), new Vector2(34, 0), new Vector2(56, 56));
        view._imageIcon = icon.AddComponent<Image>();
        view._imageIcon.PreserveAspect = true;
        view._imageIcon.RaycastTarget = false;
        view._imageIcon.Enabled = false;

        var controls = StepButton * 2 + BoxWidth + 24;
        view._textLabel = UiWidgets.Label(row, "Label", new Vector2(0, 0.5f), new Vector2(74 + (width - 74 - controls) * 0.5f, 0),
            new Vector2(width - 74 - controls - 12, Height), 44, UiPalette.Title);
        view._textLabel.Alignment = TextAlignment.Left;
        view._textLabel.Wrap = false;

        var right = new Vector2(1, 0.5f);
        view._buttonInc = StepButtonAt(row, "Inc", right, new Vector2(-StepButton * 0.5f, 0), sprites.Get(SpriteNames.IconPlus));
        view._buttonDec = StepButtonAt(row, "Dec", right, new Vector2(-StepButton * 1.5f - BoxWidth - 24, 0), null);

        var box = UiWidgets.Place(row, "Box", right, new Vector2(-StepButton - 12 - BoxWidth * 0.5f, 0), new Vector2(BoxWidth, 80));
        var frame = box.AddComponent<Image>();
        frame.Sprite = sprites.Panel;
        frame.Type = ImageType.Sliced;
        frame.Color = UiPalette.PanelEdge;
        var inner = new Node("Inner", box);
        inner.EnsureRect().Stretch(3, 3, 3, 3);
        var innerImage = inner.AddComponent<Image>();
        innerImage.Sprite = sprites.Panel;
        innerImage.Type = ImageType.Sliced;
        innerImage.Color = Field;
        innerImage.RaycastTarget = false;
        var text = new Node("Text", box);
        text.EnsureRect().Stretch(16, 8, 16, 8);
        var textLabel = text.AddComponent<Label>();
        textLabel.FontSize = 46;
        textLabel.Color = UiPalette.Title;
        textLabel.AutoSize = true;
        textLabel.Wrap = false;
        view._inputField = box.AddComponent<InputField>();
        view._inputField.TargetGraphic = frame;
        view._inputField.TextLabel = textLabel;
        // An int has at most eleven characters with its sign; longer input cannot be a number.
        view._inputField.CharacterLimit = 11;
        return view;
    }

    /// <summary>The deep well the number sits in, darker than the panel so the digits stand out.</summary>
    private static readonly Color Field = Color.FromHex("#0E1233");

    private static Button StepButtonAt(Node row, string name, Vector2 anchor, Vector2 position, Sprite? icon)
    {
        var (button, image) = PlayWidgets.RoundButton(row, name, anchor, position, StepButton, icon ?? SpriteLibrary.Shared.White);
        if (icon == null)
        {
            // A bar for the minus, drawn as crisp as the plus icon beside it.
            image.Node.Rect!.SetSize(new Vector2(StepButton * 0.42f, StepButton * 0.1f));
            image.Color = Color.White;
        }
        return button;
    }
}
