using System.Numerics;
using Game.Core.Field.Skins;
using Platform.Nodes;
using Platform.Rendering;
using Platform.Templates;
using Platform.Ui;

namespace Game.Core.Field.Wave;

/// <summary>
/// A strip of crests that scrolls sideways while it plays. The strip's origin is where it meets the surface:
/// the tube's layer layout puts it there, on top of the liquid.
/// </summary>
public sealed class WaterWaveView : Behaviour
{
    public const string TemplateName = "WaterWaveView";

    /// <summary>How far below the surface the strip's flat base reaches, behind the top layer.</summary>
    public const float Sink = 9f;

    /// <summary>Wave lengths side by side: wider than the widest tilted tube, plus the one it scrolls.</summary>
    private const int Lengths = 17;

    private float _clock;
    private bool _playing;

    public Node Container { get; private set; } = null!;
    public Image[] Images { get; private set; } = Array.Empty<Image>();

    /// <summary>How far the container moves in one period.</summary>
    public Vector3 Shift { get; private set; }

    /// <summary>Seconds per wave length.</summary>
    public float Period { get; private set; } = 1f;

    private Vector3 _startPosition;

    public static ObjectTemplate CreateTemplate() => new(TemplateName, Build);

    private static Node Build()
    {
        var root = new Node(TemplateName);
        root.EnsureRect().SetSize(Vector2.Zero);
        var container = new Node("Container", root);
        container.EnsureRect().SetSize(Vector2.Zero);
        var sprite = WaterSprites.Get(WaterSprites.Wave);
        var images = new Image[Lengths];
        for (var i = 0; i < Lengths; i++)
        {
            var strip = new Node("Strip", container);
            var rect = strip.EnsureRect();
            rect.Pivot = new Vector2(0.5f, 0f);
            rect.SetSize(new Vector2(WaterSprites.WaveLength, WaterSprites.WaveHeight));
            strip.LocalPosition = new Vector3((i - Lengths / 2) * WaterSprites.WaveLength, -Sink, 0);
            images[i] = strip.AddComponent<Image>();
            images[i].RaycastTarget = false;
            images[i].Sprite = sprite;
        }

        var view = root.AddComponent<WaterWaveView>();
        view.Container = container;
        view.Images = images;
        view.Shift = new Vector3(-WaterSprites.WaveLength, 0, 0);
        view.Period = 0.7f;
        view._startPosition = container.LocalPosition;
        root.SetActive(false);
        return root;
    }

    public void SetColor(Color color)
    {
        foreach (var image in Images)
            image.Color = color;
    }

    public void Play()
    {
        _playing = true;
        Node.SetActive(true);
    }

    /// <summary>A stopped strip is not drawn; it waits to play again or to go back to its pool.</summary>
    public void Stop()
    {
        _playing = false;
        Node.SetActive(false);
    }

    public override void Update(float deltaTime)
    {
        if (!_playing) return;
        _clock += deltaTime;
        if (_clock > Period) _clock -= Period;
        Container.LocalPosition = _startPosition + Shift * (_clock / Period);
    }
}
