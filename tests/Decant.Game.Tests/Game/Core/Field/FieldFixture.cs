/*
 * Assembles the table and everything under it for the field tests, from the bottom up: templates
 * and skins, then factories, then the pools that use them, then the table and its builders. The
 * water flag changes only the factories and the templates they use; the layers above are wired the
 * same way for both modes. Tests build a whole level through Builder or take single pieces from
 * NewTube and NewTile, and read TubesMade and TilesMade to learn how many views were instantiated.
 * Each fixture has its own World, so fixtures do not share nodes.
 */
using Engine.Data;
using Engine.HierarchyParents;
using Engine.Prefabs;
using Game.Common.Data.Storages;
using Game.Common.UI;
using Game.Core.Field.Skins;
using Game.Core.Field.Table;
using Game.Core.Field.Tiles;
using Game.Core.Field.Tubes;
using Game.Core.Levels;
using Platform.Nodes;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Templates;

namespace Decant.Game.Tests.Game.Core.Field;

/// <summary>
/// The field of one mode wired as the scene wires it, with real views made from their templates; only the
/// template database (which counts what it makes) and the skin data are small stand-ins.
/// </summary>
internal sealed class FieldFixture
{
    public const string BallTemplate = "TestBall";
    public const string WaterTemplate = "TestLayer";
    /// <summary>
    /// Sets the size of the palettes and of the label list, so a test level can use colours 0 to
    /// 19.
    /// </summary>
    public const int Colours = 20;

    /// <summary>
    /// The order of the steps matters: each object takes the ones made before it, and a property
    /// read too early would still be null.
    /// </summary>
    public FieldFixture(bool water = false)
    {
        Water = water;
        Prefabs = new CountingPrefabs(
            TubeBallsView.CreateTemplate(), TubeWaterView.CreateTemplate(),
            TileBallView.CreateTemplate(BallTemplate), TileWaterView.CreateTemplate(WaterTemplate));
        Parents = new SceneParents(World);
        // Only two tube skins exist here, so a test that asks for another must add it first.
        var tubeSkins = new EmptyTubeSkins();
        tubeSkins.Add(ETubeSkin.Default, new TubeSkinData { TubeSkin = ETubeSkin.Default, Color = Color.White });
        tubeSkins.Add(ETubeSkin.TubeSkin1, new TubeSkinData { TubeSkin = ETubeSkin.TubeSkin1, Color = new Color(1, 0, 0) });
        TubeSkins = tubeSkins;
        var tileSkins = new EmptyTileSkins();
        // Balls also get a text for each colour, "#0" to "#19", while the water skin below has
        // none. The two palettes differ in their green part, so a colour tells which skin it came
        // from.
        tileSkins.Add(ETileSkin.Default, new TileSkinData
        {
            TileSkinType = ETileSkin.Default,
            PrefabName = BallTemplate,
            ImageColorCollection = Palette(0.1f),
            TextCollection = new TileTextCollection(Enumerable.Range(0, Colours).Select(i => "#" + i).ToArray()),
        });
        tileSkins.Add(ETileSkin.Water, new TileSkinData
        {
            TileSkinType = ETileSkin.Water,
            PrefabName = WaterTemplate,
            ImageColorCollection = Palette(0.5f),
        });
        TileSkins = tileSkins;

        // One factory object is both the maker and the destroyer of tubes, so the pool gives a
        // tube back to the instance that built it. It is held in a local because the two
        // properties expose it under different interfaces. The water factory also needs the rect
        // database.
        if (water)
        {
            var factory = new TubeWaterFactory(Prefabs, Channel, TubeSkins, TubeDatabase, GlowDatabase, TubeRectDatabase);
            TubeFactory = factory;
            TubeDestroyer = factory;
            TileFactory = new TileWaterFactory(Prefabs, TileSkins);
        }
        else
        {
            var factory = new TubeBallsFactory(Prefabs, Channel, TubeSkins, TubeDatabase, GlowDatabase);
            TubeFactory = factory;
            TubeDestroyer = factory;
            TileFactory = new TileBallsFactory(Prefabs, TileSkins);
        }
        TilePool = new TilePool(Parents, TileFactory, Settings);
        TubePool = new TubePool(Parents, TubeFactory, TubeDestroyer);
        CanvasProvider = new CanvasProvider(new CanvasFactory(World));
        Table = new TableController(TableView.Create(), CanvasProvider, TilePool, TubePool, new TableCanvasConfigProvider(CanvasConfigs), Aligner);
        TubesBuilder = new TableTubesBuilder(TubePool, Table, Settings);
        Builder = new TableBuilder(TubesBuilder, new TableTilesBuilder(TilePool, Table), TilePool, Table);
    }

    public bool Water { get; }
    /// <summary>
    /// Properties with an initializer are set before the constructor body runs, which is why the
    /// body can already use the world, the settings, the channel and the databases.
    /// </summary>
    public World World { get; } = new();
    public SettingsStorage Settings { get; } = new();
    public TubeEventChannel Channel { get; } = new();
    public CountingPrefabs Prefabs { get; }
    public IParentsProvider Parents { get; }
    public ITubeSkinsDatabase TubeSkins { get; }
    public ITileSkinDatabase TileSkins { get; }
    public TubeDatabase TubeDatabase { get; } = new();
    public TubeRectDatabase TubeRectDatabase { get; } = new();
    public TubeGlowDatabase GlowDatabase { get; } = new();
    public ITubeFactory TubeFactory { get; }
    public ITubeDestroyer TubeDestroyer { get; }
    public ITileFactory TileFactory { get; }
    public TilePool TilePool { get; }
    public TubePool TubePool { get; }
    public CanvasProvider CanvasProvider { get; }
    public TableAlignerController Aligner { get; } = new();
    public TableController Table { get; }
    public TableTubesBuilder TubesBuilder { get; }
    public TableBuilder Builder { get; }

    /// <summary>
    /// Static, so all fixtures share this one object and a test that changes it would affect the
    /// others. Rows are in ascending order of tube count, with a wider reference canvas for more
    /// tubes.
    /// </summary>
    public static TableCanvasConfigAssets CanvasConfigs { get; } = new()
    {
        Configs = new[] { Item(5, 1080), Item(10, 1400), Item(12, 1600), Item(20, 2000), Item(40, 3000) },
    };

    public ICanvas TableCanvas => CanvasProvider.Get(ECanvasSort.Table);

    /// <summary>
    /// The canvas is found by its node name; Single throws unless exactly one such node stands
    /// under the scene root.
    /// </summary>
    public Platform.Ui.CanvasScaler TableScaler =>
        World.SceneRoot.Children.Single(n => n.Name == "Canvas Table").GetComponent<Platform.Ui.CanvasScaler>()!;

    /// <summary>
    /// Counts views instantiated, not views in use, so a tube taken again from the pool does not
    /// raise it.
    /// </summary>
    public int TubesMade => Prefabs.Made(Water ? TubeWaterView.TemplateName : TubeBallsView.TemplateName);
    public int TilesMade => Prefabs.Made(Water ? WaterTemplate : BallTemplate);

    /// <summary>
    /// Goes through the tubes builder, with a one-tube level of the wanted size, instead of asking
    /// the pool directly.
    /// </summary>
    public ITube NewTube(int size = 4)
    {
        var tube = TubesBuilder.BuildEmpty(Level(1, 0, size));
        return tube;
    }

    public ITile NewTile(int colour) => TilePool.Get(colour);

    /// <summary>A level whose full tubes hold colours 0, 1, 2, … in turn, <paramref name="size"/> pieces each.</summary>
    public static Level Level(int total, int empty, int size, int id = 0)
    {
        // Each tube starts one colour later than the one before and wraps around. Level(4, 1, 4)
        // has three full tubes: 0 1 2 0, then 1 2 0 1, then 2 0 1 2. Every colour thus appears
        // exactly size times, enough to fill one tube. With no full tubes the list stays empty.
        var collection = new List<TileId>();
        for (var b = 0; b < total - empty; b++)
            for (var k = 0; k < size; k++)
                collection.Add((b + k) % Math.Max(1, total - empty));
        // Lists each colour in the level once.
        var composition = Enumerable.Range(0, total - empty).Select(i => (TileId)i).ToArray();
        return new Level(id, total, empty, size, collection, composition);
    }

    /// <summary>
    /// The height follows from the width in a 9:16 portrait shape: 1080 gives 1920.
    /// </summary>
    private static TableCanvasConfigItem Item(int maxBarrels, float width) => new()
    {
        MaxBarrels = maxBarrels,
        Config = new CanvasConfig { ReferenceResolution = new System.Numerics.Vector2(width, width * 16 / 9) },
    };

    /// <summary>
    /// Red rises and blue falls with the index, so no two colours are equal: index 5 of 20 has red
    /// 0.25 and blue 0.75. The cast to float is needed, as whole-number division would give 0 for
    /// every index.
    /// </summary>
    private static TileColorCollection Palette(float shift) =>
        new(Enumerable.Range(0, Colours).Select(i => new Color(i / (float)Colours, shift, 1 - i / (float)Colours)).ToArray());

    /// <summary>
    /// Wraps each template in another of the same name that adds one to a counter and then
    /// instantiates the real one, so factories work unchanged while tests can count.
    /// </summary>
    internal sealed class CountingPrefabs : IPrefabsDatabase
    {
        private readonly Dictionary<string, ObjectTemplate> _templates = new();
        private readonly Dictionary<string, int> _made = new();

        public CountingPrefabs(params ObjectTemplate[] templates)
        {
            foreach (var t in templates)
            {
                var inner = t;
                // Starting at zero lets Made answer for a template that has not been used yet; a
                // name that was not registered throws.
                _made[t.Name] = 0;
                _templates[t.Name] = new ObjectTemplate(t.Name, () =>
                {
                    _made[inner.Name]++;
                    return inner.Instantiate();
                });
            }
        }

        public int Made(string name) => _made[name];

        public ObjectTemplate Get(string name) => _templates[name];
    }

    private sealed class SceneParents : IParentsProvider
    {
        private readonly Dictionary<string, Node> _nodes = new();
        private readonly World _world;

        public SceneParents(World world) => _world = world;

        /// <summary>
        /// Creates the node under the scene root at the first request and returns the same one
        /// afterwards, so users of one key share a parent.
        /// </summary>
        public Node Get(string key)
        {
            if (!_nodes.TryGetValue(key, out var node))
                _nodes[key] = node = new Node(key, _world.SceneRoot);
            return node;
        }
    }

    /// <summary>
    /// Adds nothing to the base database and starts without entries; the fixture's constructor
    /// fills it.
    /// </summary>
    private sealed class EmptyTubeSkins : ADatabase<ETubeSkin, TubeSkinData>, ITubeSkinsDatabase;

    private sealed class EmptyTileSkins : ADatabase<ETileSkin, TileSkinData>, ITileSkinDatabase;
}
