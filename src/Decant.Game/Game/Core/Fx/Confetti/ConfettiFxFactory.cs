using System.Numerics;
using Engine.HierarchyParents;
using Engine.Prefabs;
using Game.Common.UI;
using Game.Core.Field.Skins;
using Platform.Nodes;
using Platform.Randomness;
using Platform.Rendering;
using Platform.Ui;

namespace Game.Core.Fx.Confetti;

/// <summary>
/// Makes bursts under the scene's "ConfettiFx" holder. The holder is a canvas of its own in the 1080 × 1920
/// layout, drawn over the table and under the windows, so the level-won card that opens near the end of a
/// show stays readable with the last scraps falling behind it; its pieces come from one pool that all
/// shows share, and a burst whose show is over waits for the next burst of its kind.
/// </summary>
public sealed class ConfettiFxFactory : IConfettiFxFactory
{
    public const string ParentName = "ConfettiFx";

    /// <summary>Over the table, under every window.</summary>
    public const int SortOrder = (int)ECanvasSort.Windows - 1;

    /// <summary>The scraps take the colours of the game's pieces: the first of the palette but brown, and white.</summary>
    public static readonly IReadOnlyList<Color> Colours = Enumerable.Range(0, 10).Where(i => i != 9).Select(FieldPalette.At).Append(Color.White).ToArray();

    private readonly IConfettiFxDatabase _database;
    private readonly IPrefabsDatabase _prefabsDatabase;
    private readonly IParentsProvider _parentsProvider;
    private readonly IRandomSource _random;
    private readonly Dictionary<int, Stack<ConfettiFxView>> _spare = new();
    private Node? _holder;
    private ConfettiPiecePool? _pool;

    public ConfettiFxFactory(IConfettiFxDatabase database, IPrefabsDatabase prefabsDatabase, IParentsProvider parentsProvider,
        IRandomSource random)
    {
        _database = database;
        _prefabsDatabase = prefabsDatabase;
        _parentsProvider = parentsProvider;
        _random = random;
    }

    /// <summary>The pieces' pool (made with the first burst).</summary>
    public ConfettiPiecePool? Pool => _pool;

    public ConfettiFxView Create(int index)
    {
        var model = _database.Get(index);
        var holder = Holder();
        if (_spare.TryGetValue(index, out var spare) && spare.TryPop(out var view))
        {
            view.Reset();
        }
        else
        {
            var node = _prefabsDatabase.Get(model.Prefab).Instantiate(holder);
            view = node.GetComponent<ConfettiFxView>()
                   ?? throw new InvalidOperationException($"The template '{model.Prefab}' is not a confetti burst.");
            view.Made(index);
        }
        view.SetHeight(model.TopShift);
        view.SetScale(model.Scale);
        view.Burst.Attach(_pool!, _random, Colours);
        return view;
    }

    public void Release(ConfettiFxView burst)
    {
        burst.Park();
        if (!_spare.TryGetValue(burst.Kind, out var spare)) _spare[burst.Kind] = spare = new Stack<ConfettiFxView>();
        spare.Push(burst);
    }

    private Node Holder()
    {
        if (_holder != null) return _holder;
        _holder = _parentsProvider.Get(ParentName);
        _holder.AddComponent<Canvas>().SortOrder = SortOrder;
        var scaler = _holder.AddComponent<CanvasScaler>();
        scaler.ReferenceResolution = new Vector2(1080, 1920);
        scaler.ScreenMatchMode = ScreenMatchMode.Expand;
        _pool = new ConfettiPiecePool(new Node("Pieces", _holder));
        return _holder;
    }
}
