using System.Numerics;
using Platform.Nodes;
using Platform.Randomness;
using Platform.Rendering;

namespace Game.Core.Fx.Confetti;

/// <summary>
/// The emitter of one burst. On its first frame it takes its pieces from the pool and throws them from
/// where the burst stands; every frame each piece falls under gravity against air drag, sways, spins and
/// tumbles (its width follows the cosine of its turn, darker when edge-on), and fades out at the end of
/// its life, when it goes back to the pool. A frame allocates nothing: the pieces are structs in an array
/// made once.
/// </summary>
public sealed class ConfettiBurst : Behaviour
{
    private const float FadeSeconds = 0.6f;

    private struct Piece
    {
        public ConfettiPiece? View;
        public Vector2 Position;
        public Vector2 Velocity;
        public Color Colour;
        public float Drag;
        public float Angle;
        public float Spin;
        public float Tumble;
        public float TumbleSpeed;
        public float SwayPhase;
        public float Age;
        public float Life;
    }

    private Piece[] _pieces = [];
    private ConfettiEmission _emission = new();
    private ConfettiPiecePool? _pool;
    private IRandomSource? _random;
    private IReadOnlyList<Color> _colours = [];
    private bool _emitted;

    public ConfettiEmission Emission
    {
        get => _emission;
        set => _emission = value;
    }

    /// <summary>Pieces still flying.</summary>
    public int Alive { get; private set; }

    /// <summary>Gives the burst its pieces' pool, its random source and its colours; it throws on its first frame.</summary>
    public void Attach(ConfettiPiecePool pool, IRandomSource random, IReadOnlyList<Color> colours)
    {
        _pool = pool;
        _random = random;
        _colours = colours;
        if (_pieces.Length != _emission.Count) _pieces = new Piece[_emission.Count];
        _emitted = false;
    }

    public override void Update(float deltaTime)
    {
        if (_pool == null) return;
        if (!_emitted)
        {
            Emit();
            return;
        }
        var scale = Node.LocalScale.X;
        var gravity = _emission.Gravity * scale;
        for (var i = 0; i < _pieces.Length; i++)
        {
            ref var piece = ref _pieces[i];
            if (piece.View == null) continue;
            piece.Age += deltaTime;
            if (piece.Age < 0f) continue; // a shower lets its pieces go one after another
            if (piece.Age >= piece.Life)
            {
                Release(ref piece);
                continue;
            }
            piece.Velocity.Y -= gravity * deltaTime;
            piece.Velocity *= 1f / (1f + piece.Drag * deltaTime);
            piece.Position += piece.Velocity * deltaTime;
            piece.Position.X += MathF.Sin(piece.Age * 3.1f + piece.SwayPhase) * 60f * scale * deltaTime;
            piece.Angle += piece.Spin * deltaTime;
            piece.Tumble += piece.TumbleSpeed * deltaTime;
            Show(ref piece);
        }
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Recall();
    }

    /// <summary>Sends the pieces still flying back to the pool.</summary>
    public void Recall()
    {
        for (var i = 0; i < _pieces.Length; i++)
            if (_pieces[i].View != null) Release(ref _pieces[i]);
    }

    private void Emit()
    {
        _emitted = true;
        var random = _random!;
        var origin = new Vector2(Node.LocalPosition.X, Node.LocalPosition.Y);
        var scale = Node.LocalScale.X;
        for (var i = 0; i < _pieces.Length; i++)
        {
            ref var piece = ref _pieces[i];
            var view = _pool!.Get();
            var (sprite, size) = PickShape(random);
            view.Image.Sprite = sprite;
            view.Node.EnsureRect().SetSize(size * scale);
            piece = new Piece
            {
                View = view,
                Position = origin,
                Colour = _colours.Count == 0 ? Color.White : _colours[random.Range(0, _colours.Count)],
                // Scraps catch the air unequally: a burst spreads into a cloud instead of keeping its ring.
                Drag = _emission.Drag * random.Range(0.55f, 1.5f),
                Angle = random.Range(0f, 360f),
                Spin = random.Range(-540f, 540f),
                Tumble = random.Range(0f, MathF.Tau),
                TumbleSpeed = random.Range(4f, 11f),
                SwayPhase = random.Range(0f, MathF.Tau),
                Life = random.Range(_emission.LifeMin, _emission.LifeMax),
            };
            Throw(ref piece, random, scale, i);
            Alive++;
            Show(ref piece);
        }
    }

    private void Throw(ref Piece piece, IRandomSource random, float scale, int index)
    {
        var speed = random.Range(_emission.SpeedMin, _emission.SpeedMax) * scale;
        switch (_emission.Shape)
        {
            case ConfettiShape.Pop:
                var angle = random.Range(0f, MathF.Tau);
                piece.Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle) + 0.35f) * speed;
                break;
            case ConfettiShape.Cannon:
                var direction = (_emission.Direction + random.Range(-0.5f, 0.5f) * _emission.Spread) * (MathF.PI / 180f);
                piece.Velocity = new Vector2(MathF.Cos(direction), MathF.Sin(direction)) * speed;
                break;
            default:
                piece.Position.X += random.Range(-0.5f, 0.5f) * _emission.Width * scale;
                piece.Velocity = new Vector2(random.Range(-0.3f, 0.3f), -random.Range(0.1f, 0.4f)) * speed;
                piece.Age = -_emission.Duration * index / Math.Max(1, _pieces.Length);
                break;
        }
    }

    private static (Sprite Sprite, Vector2 Size) PickShape(IRandomSource random)
    {
        var pick = random.Value;
        if (pick < 0.6f) return (ConfettiSprites.Get(ConfettiSprites.Paper), new Vector2(44, 26) * random.Range(0.8f, 1.25f));
        if (pick < 0.85f) return (ConfettiSprites.Get(ConfettiSprites.Spangle), new Vector2(26, 26) * random.Range(0.8f, 1.2f));
        return (ConfettiSprites.Get(ConfettiSprites.Ribbon), new Vector2(68, 22) * random.Range(0.85f, 1.15f));
    }

    private static void Show(ref Piece piece)
    {
        var view = piece.View!;
        var turn = MathF.Cos(piece.Tumble);
        var facing = MathF.Abs(turn);
        view.Node.LocalPosition = new Vector3(piece.Position, 0);
        view.Node.LocalRotation = piece.Angle;
        view.Node.LocalScale = new Vector3(MathF.Max(0.12f, facing) * MathF.Sign(turn + 1e-6f), 1f, 1f);
        var light = 0.62f + 0.38f * facing;
        var fade = piece.Age < 0f ? 0f : Math.Clamp((piece.Life - piece.Age) / FadeSeconds, 0f, 1f);
        view.Image.Color = new Color(piece.Colour.R * light, piece.Colour.G * light, piece.Colour.B * light, fade);
    }

    private void Release(ref Piece piece)
    {
        _pool!.Put(piece.View!);
        piece.View = null;
        Alive--;
    }
}
