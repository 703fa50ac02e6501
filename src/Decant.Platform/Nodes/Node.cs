using System.Numerics;

namespace Platform.Nodes;

/// <summary>
/// One object of the scene hierarchy. World space is screen pixels with y pointing up from the
/// bottom-left corner of the window; a canvas maps its reference layout onto it through its scale.
/// Rotation is about the screen axis in degrees, counter-clockwise positive.
/// </summary>
public sealed class Node
{
    // Counts every change to which nodes are active, where they hang and what they carry, in any world: a frame
    // that finds it as it was can take the behaviours it found last time instead of walking the tree again.
    private static long _structure;

    private readonly List<Node> _children = new();
    private readonly List<Component> _components = new();
    private Node? _parent;
    private Vector3 _localPosition;
    private float _localRotation;
    private Vector3 _localScale = Vector3.One;
    private bool _activeSelf = true;
    private RectTransform? _rect;

    public Node(string name, Node? parent = null)
    {
        Name = name;
        if (parent != null)
            SetParent(parent, keepWorldPosition: false);
    }

    public string Name { get; set; }
    public Node? Parent => _parent;
    public IReadOnlyList<Node> Children => _children;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The children as a list the frame loop can index without an enumerator.</summary>
    internal List<Node> ChildList => _children;

    internal List<Component> ComponentList => _components;
    public bool IsDestroyed { get; private set; }

    /// <summary>
    /// Changes whenever a node anywhere is activated or deactivated, moved, reordered among its siblings, given a
    /// component or destroyed.
    /// </summary>
    internal static long StructureVersion => Interlocked.Read(ref _structure);

    private static void StructureChanged() => Interlocked.Increment(ref _structure);

    /// <summary>Raised once when the node is destroyed (after its children).</summary>
    public event Action<Node>? Destroyed;

    // ---- activation -------------------------------------------------------------------------

    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy
    {
        get
        {
            for (var n = this; n != null; n = n._parent)
                if (!n._activeSelf) return false;
            return !IsDestroyed;
        }
    }

    public void SetActive(bool active)
    {
        if (_activeSelf == active) return;
        _activeSelf = active;
        StructureChanged();
    }

    // ---- rectangle --------------------------------------------------------------------------

    /// <summary>The node's layout rectangle, or null for a plain transform.</summary>
    public RectTransform? Rect => _rect;

    /// <summary>Gives the node a layout rectangle (idempotent) and returns it.</summary>
    public RectTransform EnsureRect() => _rect ??= new RectTransform(this);

    // ---- local transform --------------------------------------------------------------------

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            _rect?.OnLocalPositionSet();
        }
    }

    /// <summary>Written by the rectangle layout without feeding back into the anchored position.</summary>
    internal void SetLocalPositionFromLayout(Vector3 value) => _localPosition = value;

    public float LocalRotation
    {
        get => _localRotation;
        set => _localRotation = value;
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => _localScale = value;
    }

    // ---- world transform --------------------------------------------------------------------

    /// <summary>Position in world space.</summary>
    public Vector3 WorldPosition
    {
        get => _parent == null ? _localPosition : _parent.TransformPoint(_localPosition);
        set => LocalPosition = _parent == null ? value : _parent.InverseTransformPoint(value);
    }

    /// <summary>Rotation in world space, degrees.</summary>
    public float WorldRotation
    {
        get => _parent == null ? _localRotation : _parent.WorldRotation + _localRotation;
        set => _localRotation = _parent == null ? value : value - _parent.WorldRotation;
    }

    /// <summary>Accumulated scale (shear from non-uniform scale under rotation is ignored).</summary>
    public Vector3 WorldScale => _parent == null ? _localScale : _parent.WorldScale * _localScale;

    /// <summary>Maps a point local to this node into world space.</summary>
    public Vector3 TransformPoint(Vector3 local)
    {
        var p = local;
        for (var n = this; n != null; n = n._parent)
            p = n.ApplyLocal(p);
        return p;
    }

    /// <summary>Maps a world point into this node's local space.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var p = _parent == null ? world : _parent.InverseTransformPoint(world);
        p -= _localPosition;
        p = Rotate(p, -_localRotation);
        return new Vector3(
            _localScale.X == 0 ? 0 : p.X / _localScale.X,
            _localScale.Y == 0 ? 0 : p.Y / _localScale.Y,
            _localScale.Z == 0 ? 0 : p.Z / _localScale.Z);
    }

    private Vector3 ApplyLocal(Vector3 p) => Rotate(p * _localScale, _localRotation) + _localPosition;

    internal static Vector3 Rotate(Vector3 p, float degrees)
    {
        if (degrees == 0) return p;
        var r = degrees * (MathF.PI / 180f);
        var (s, c) = MathF.SinCos(r);
        return new Vector3(p.X * c - p.Y * s, p.X * s + p.Y * c, p.Z);
    }

    // ---- hierarchy --------------------------------------------------------------------------

    /// <summary>Moves the node under <paramref name="parent"/> (null: to the root), at the end of its children.</summary>
    public void SetParent(Node? parent, bool keepWorldPosition = true)
    {
        if (parent == this) throw new InvalidOperationException("A node cannot be its own parent.");
        if (IsDestroyed) throw new InvalidOperationException($"'{Name}' is destroyed and cannot be moved.");
        if (parent is { IsDestroyed: true }) throw new InvalidOperationException($"'{parent.Name}' is destroyed and cannot take children.");
        for (var p = parent; p != null; p = p._parent)
            if (p == this) throw new InvalidOperationException("A node cannot be moved under its own descendant.");

        var worldPos = WorldPosition;
        var worldRot = WorldRotation;
        var worldScale = WorldScale;
        _parent?._children.Remove(this);
        _parent = parent;
        parent?._children.Add(this);
        StructureChanged();
        if (keepWorldPosition)
        {
            var ps = parent?.WorldScale ?? Vector3.One;
            _localScale = new Vector3(
                ps.X == 0 ? 0 : worldScale.X / ps.X,
                ps.Y == 0 ? 0 : worldScale.Y / ps.Y,
                ps.Z == 0 ? 0 : worldScale.Z / ps.Z);
            WorldRotation = worldRot;
            WorldPosition = worldPos;
        }
        else
        {
            _rect?.ApplyLayout();
        }
    }

    public int SiblingIndex
    {
        get => _parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (_parent == null) return;
            var list = _parent._children;
            list.Remove(this);
            list.Insert(Math.Clamp(value, 0, list.Count), this);
            StructureChanged();
        }
    }

    public void SetAsFirstSibling() => SiblingIndex = 0;
    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>The first descendant (depth first) with this name, or null.</summary>
    public Node? Find(string name)
    {
        foreach (var c in _children)
        {
            if (c.Name == name) return c;
            var f = c.Find(name);
            if (f != null) return f;
        }
        return null;
    }

    // ---- components -------------------------------------------------------------------------

    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        c.Attach(this);
        _components.Add(c);
        StructureChanged();
        c.OnAdded();
        return c;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t) return t;
        return null;
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var n = this; n != null; n = n._parent)
        {
            var c = n.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> results) where T : class
    {
        foreach (var c in _components)
            if (c is T t) results.Add(t);
        foreach (var child in _children)
            child.GetComponentsInChildren(results);
    }

    // ---- destruction ------------------------------------------------------------------------

    /// <summary>Destroys the node, its children and components, and detaches it from its parent.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        for (var i = _children.Count - 1; i >= 0; i--)
            _children[i].Destroy();
        foreach (var c in _components)
            c.OnDestroyed();
        IsDestroyed = true;
        _parent?._children.Remove(this);
        _parent = null;
        StructureChanged();
        Destroyed?.Invoke(this);
    }

    public override string ToString() => Name;
}
