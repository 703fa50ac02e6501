using Platform.Nodes;
using Platform.Rendering;
using Platform.Ui;

namespace Game.Common.RateApp;

/// <summary>The row of stars, lowest rating first: a click lights that star and every one before it.</summary>
public sealed class RateAppStarsView : Component
{
    private Button[] _stars = Array.Empty<Button>();
    private Image[] _images = Array.Empty<Image>();
    private Action[] _clicks = Array.Empty<Action>();
    private Color _colorDisable = Color.White;
    private Color _colorEnable = Color.White;
    private Action? _onClick;

    /// <summary>The number of stars chosen; 0 until a star is clicked.</summary>
    public int Rate { get; private set; }

    public IReadOnlyList<Button> Stars => _stars;

    public Color ColorDisable => _colorDisable;
    public Color ColorEnable => _colorEnable;

    /// <summary>Set by the template: the stars with the images they colour, and the two colours.</summary>
    public void Setup(Button[] stars, Image[] images, Color colorDisable, Color colorEnable)
    {
        _stars = stars;
        _images = images;
        _colorDisable = colorDisable;
        _colorEnable = colorEnable;
        _clicks = new Action[stars.Length];
        for (var i = 0; i < stars.Length; i++)
        {
            var index = i;
            _clicks[i] = () => OnStarClick(index);
        }
    }

    /// <summary>Connects the stars, all unlit; <paramref name="onClick"/> hears every choice.</summary>
    public void Listen(Action onClick)
    {
        _onClick = onClick;
        Rate = 0;
        for (var i = 0; i < _stars.Length; i++)
        {
            _stars[i].Clicked += _clicks[i];
            _images[i].Color = _colorDisable;
        }
    }

    public void Unlisten()
    {
        _onClick = null;
        for (var i = 0; i < _stars.Length; i++) _stars[i].Clicked -= _clicks[i];
    }

    public void OnStarClick(int index)
    {
        for (var i = 0; i < _images.Length; i++) _images[i].Color = i <= index ? _colorEnable : _colorDisable;
        Rate = index + 1;
        _onClick?.Invoke();
    }
}
