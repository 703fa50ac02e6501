using Platform.Rendering;

namespace Platform.Raylib;

/// <summary>
/// One frame's draws in the order they were asked for, kept in lists that are reused from frame to frame,
/// so a frame can be compared with the one on screen and sent to the graphics library only when it differs.
/// </summary>
internal sealed class DrawList
{
    public enum Op : byte { Sprite, Text, Quad, BeginClip, EndClip }

    public Color Background { get; private set; }
    // Kept as bytes: an enum is not IEquatable, so a list of them would compare through boxing.
    private readonly List<byte> _ops = new(1024);
    public List<SpriteDraw> Sprites { get; } = new(1024);
    public List<TextDraw> Texts { get; } = new(64);
    // A font that gained letters draws the same text differently.
    public List<int> FontVersions { get; } = new(64);
    public List<QuadDraw> Quads { get; } = new(64);
    public List<RectangleF> Clips { get; } = new(16);

    public void Clear(Color background)
    {
        Background = background;
        _ops.Clear();
        Sprites.Clear();
        Texts.Clear();
        FontVersions.Clear();
        Quads.Clear();
        Clips.Clear();
    }

    public void Add(in SpriteDraw draw)
    {
        Add(Op.Sprite);
        Sprites.Add(draw);
    }

    public void Add(in TextDraw draw)
    {
        Add(Op.Text);
        Texts.Add(draw);
        FontVersions.Add(draw.Font.Version);
    }

    public void Add(in QuadDraw draw)
    {
        Add(Op.Quad);
        Quads.Add(draw);
    }

    public void AddBeginClip(RectangleF clip)
    {
        Add(Op.BeginClip);
        Clips.Add(clip);
    }

    public void AddEndClip() => Add(Op.EndClip);

    public int Count => _ops.Count;

    public Op OpAt(int index) => (Op)_ops[index];

    private void Add(Op op) => _ops.Add((byte)op);

    /// <summary>True when both lists would put exactly the same picture on the screen.</summary>
    public bool SameAs(DrawList other) =>
        Background == other.Background && Same(_ops, other._ops) && Same(Sprites, other.Sprites) && Same(Texts, other.Texts)
        && Same(FontVersions, other.FontVersions) && Same(Quads, other.Quads) && Same(Clips, other.Clips);

    // Record structs compare member by member without boxing.
    private static bool Same<T>(List<T> a, List<T> b) where T : IEquatable<T>
    {
        if (a.Count != b.Count) return false;
        for (var i = 0; i < a.Count; i++)
            if (!a[i].Equals(b[i])) return false;
        return true;
    }
}
