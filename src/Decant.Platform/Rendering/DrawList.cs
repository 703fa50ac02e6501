using System.Numerics;

namespace Platform.Rendering;

/// <summary>
/// One frame's draws in the order they were asked for, each with the clip it was drawn under, kept in lists
/// that are reused from frame to frame. A frame can be compared with the one on screen (and sent to the
/// graphics library only when it differs), and single draws can be compared and copied between lists.
/// </summary>
public sealed class DrawList
{
    public enum Op : byte { Sprite, Text, Quad }

    private const int NoClip = -1;

    public Color Background { get; private set; }
    // Kept as bytes: an enum is not IEquatable, so a list of them would compare through boxing.
    private readonly List<byte> _ops = new(1024);
    // Per draw: where it sits in its kind's list, and the clip it is drawn under (an index into Clips).
    private readonly List<int> _items = new(1024);
    private readonly List<int> _clipOf = new(1024);
    private readonly List<int> _clipStack = new(16);
    public List<SpriteDraw> Sprites { get; } = new(1024);
    public List<TextDraw> Texts { get; } = new(64);
    // A font that gained letters draws the same text differently.
    public List<int> FontVersions { get; } = new(64);
    public List<QuadDraw> Quads { get; } = new(64);
    public List<RectangleF> Clips { get; } = new(16);

    public int Count => _ops.Count;

    public Op OpAt(int index) => (Op)_ops[index];

    /// <summary>Where the draw sits in the list of its kind (<see cref="Sprites"/>, <see cref="Texts"/> or <see cref="Quads"/>).</summary>
    public int ItemAt(int index) => _items[index];

    /// <summary>The window rectangle the draw is limited to, or null for the whole window.</summary>
    public RectangleF? ClipAt(int index) => _clipOf[index] == NoClip ? null : Clips[_clipOf[index]];

    public void Clear(Color background)
    {
        Background = background;
        _ops.Clear();
        _items.Clear();
        _clipOf.Clear();
        _clipStack.Clear();
        Sprites.Clear();
        Texts.Clear();
        FontVersions.Clear();
        Quads.Clear();
        Clips.Clear();
    }

    public void Add(in SpriteDraw draw)
    {
        Add(Op.Sprite, Sprites.Count, CurrentClip);
        Sprites.Add(draw);
    }

    public void Add(in TextDraw draw)
    {
        Add(Op.Text, Texts.Count, CurrentClip);
        Texts.Add(draw);
        FontVersions.Add(draw.Font.Version);
    }

    public void Add(in QuadDraw draw)
    {
        Add(Op.Quad, Quads.Count, CurrentClip);
        Quads.Add(draw);
    }

    /// <summary>Limits the draws that follow to the part of <paramref name="clip"/> inside the clip already in force.</summary>
    public void BeginClip(RectangleF clip)
    {
        if (_clipStack.Count > 0) clip = Intersect(Clips[_clipStack[^1]], clip);
        _clipStack.Add(Clips.Count);
        Clips.Add(clip);
    }

    public void EndClip()
    {
        if (_clipStack.Count > 0) _clipStack.RemoveAt(_clipStack.Count - 1);
    }

    /// <summary>Adds a copy of draw <paramref name="index"/> of <paramref name="from"/>, under the same clip.</summary>
    public void CopyFrom(DrawList from, int index)
    {
        var clip = from.ClipAt(index);
        var clipIndex = NoClip;
        if (clip is { } rect)
        {
            // Draws under one clip come together: the last clip is nearly always the one.
            if (Clips.Count == 0 || Clips[^1] != rect) Clips.Add(rect);
            clipIndex = Clips.Count - 1;
        }
        var item = from._items[index];
        switch (from.OpAt(index))
        {
            case Op.Sprite:
                Add(Op.Sprite, Sprites.Count, clipIndex);
                Sprites.Add(from.Sprites[item]);
                break;
            case Op.Text:
                Add(Op.Text, Texts.Count, clipIndex);
                Texts.Add(from.Texts[item]);
                FontVersions.Add(from.FontVersions[item]);
                break;
            default:
                Add(Op.Quad, Quads.Count, clipIndex);
                Quads.Add(from.Quads[item]);
                break;
        }
    }

    /// <summary>True when both lists would put exactly the same picture on the screen.</summary>
    public bool SameAs(DrawList other)
    {
        if (Background != other.Background || Count != other.Count) return false;
        for (var i = 0; i < Count; i++)
            if (!SameDraw(i, other, i)) return false;
        return true;
    }

    /// <summary>True when draw <paramref name="index"/> and draw <paramref name="otherIndex"/> of <paramref name="other"/> put the same pixels in the same place.</summary>
    public bool SameDraw(int index, DrawList other, int otherIndex)
    {
        if (_ops[index] != other._ops[otherIndex] || ClipAt(index) != other.ClipAt(otherIndex)) return false;
        int a = _items[index], b = other._items[otherIndex];
        // Record structs compare member by member without boxing.
        return OpAt(index) switch
        {
            Op.Sprite => Sprites[a].Equals(other.Sprites[b]),
            Op.Text => FontVersions[a] == other.FontVersions[b] && Texts[a].Equals(other.Texts[b]),
            _ => Quads[a].Equals(other.Quads[b]),
        };
    }

    /// <summary>A hash of draw <paramref name="index"/>: equal for draws that <see cref="SameDraw"/> calls the same.</summary>
    public int HashOf(int index)
    {
        var item = _items[index];
        var draw = OpAt(index) switch
        {
            Op.Sprite => Sprites[item].GetHashCode(),
            Op.Text => HashCode.Combine(Texts[item], FontVersions[item]),
            _ => Quads[item].GetHashCode(),
        };
        return HashCode.Combine(_ops[index], draw, ClipAt(index));
    }

    /// <summary>
    /// A window rectangle holding every pixel draw <paramref name="index"/> can touch, inside its clip.
    /// Text is measured with <paramref name="measure"/>.
    /// </summary>
    public RectangleF BoundsOf(int index, IRenderer measure)
    {
        var item = _items[index];
        RectangleF bounds;
        switch (OpAt(index))
        {
            case Op.Sprite:
                {
                    var d = Sprites[item];
                    bounds = TurnedBox(d.Position, d.Origin, d.Size, d.Rotation, 0f);
                    break;
                }
            case Op.Text:
                {
                    var d = Texts[item];
                    var size = d.Shaped is { } shaped
                        ? new Vector2(shaped.PixelWidth(d.FontSize, d.Spacing), d.FontSize)
                        : measure.MeasureText(d.Font, d.Text, d.FontSize, d.Spacing);
                    // Letters may reach a little past their advance box (italics, accents, wide glyphs).
                    bounds = TurnedBox(d.Position, d.Origin, size, d.Rotation, d.FontSize * 0.5f);
                    break;
                }
            default:
                {
                    var d = Quads[item];
                    var min = Vector2.Min(Vector2.Min(d.P0, d.P1), Vector2.Min(d.P2, d.P3));
                    var max = Vector2.Max(Vector2.Max(d.P0, d.P1), Vector2.Max(d.P2, d.P3));
                    bounds = new RectangleF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
                    break;
                }
        }
        return ClipAt(index) is { } clip ? Intersect(bounds, clip) : bounds;
    }

    /// <summary>The axis-aligned box around a box of <paramref name="size"/> whose <paramref name="origin"/> sits at <paramref name="position"/>, turned clockwise about it.</summary>
    private static RectangleF TurnedBox(Vector2 position, Vector2 origin, Vector2 size, float degrees, float margin)
    {
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180f);
        Vector2 Corner(float x, float y)
        {
            var local = new Vector2(x - origin.X, y - origin.Y);
            return position + new Vector2(local.X * cos - local.Y * sin, local.X * sin + local.Y * cos);
        }
        Vector2 a = Corner(-margin, -margin), b = Corner(size.X + margin, -margin),
            c = Corner(size.X + margin, size.Y + margin), d = Corner(-margin, size.Y + margin);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return new RectangleF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    private int CurrentClip => _clipStack.Count > 0 ? _clipStack[^1] : NoClip;

    private void Add(Op op, int item, int clip)
    {
        _ops.Add((byte)op);
        _items.Add(item);
        _clipOf.Add(clip);
    }

    public static RectangleF Intersect(RectangleF a, RectangleF b)
    {
        var left = Math.Max(a.X, b.X);
        var top = Math.Max(a.Y, b.Y);
        var right = Math.Min(a.X + a.Width, b.X + b.Width);
        var bottom = Math.Min(a.Y + a.Height, b.Y + b.Height);
        return new RectangleF(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
    }
}
