using System.Globalization;
using System.Numerics;
using Engine.Mediators;
using Game.Common.UI;
using Game.Core.Field.TubeAngles;
using Game.Core.Field.Tubes;
using Platform.Serialization;
using Platform.Services;

namespace Develop.WaterAngles;

/// <summary>
/// The tilt-table tool: pick a capacity, tilt its preview with either slider (leaning either way), and build
/// that capacity's table with Add (the tilt slider's value goes in front) and Clear. Edits change the loaded
/// table in place, so the preview follows them; Save writes the whole asset into the data folder, to be copied
/// over the authored one.
/// </summary>
public sealed class DemoAnglesController : IInitializable, IDisposable
{
    public static readonly int[] Sizes = { 4, 5, 6, 7, 8, 9 };

    /// <summary>Table units the preview may take in any direction.</summary>
    private const float PreviewRoom = 680f;

    private readonly DemoAnglesView _view;
    private readonly DemoWaterTubePreview _preview;
    private readonly WaterTubeAnglesDatabaseAssets _assets;
    private readonly ICanvasProvider _canvasProvider;
    private readonly IJsonRecordSerializer _serializer;
    private readonly IDataFolderWriter _writer;
    private float _angle;

    public DemoAnglesController(DemoAnglesView view, DemoWaterTubePreview preview, WaterTubeAnglesDatabaseAssets assets,
        ICanvasProvider canvasProvider, IJsonRecordSerializer serializer, IDataFolderWriter writer)
    {
        _view = view;
        _preview = preview;
        _assets = assets;
        _canvasProvider = canvasProvider;
        _serializer = serializer;
        _writer = writer;
    }

    public int Size => Sizes[_view.Size.Value];
    public float Direction => _view.Lean.IsOn ? 1f : -1f;

    public void Initialize()
    {
        foreach (var size in Sizes)
        {
            if (!_assets.Items.Exists(i => i.Size == size))
                throw new InvalidOperationException($"WaterTubeAnglesDatabaseAssets needs a table for tubes of {size}.");
        }
        _view.Node.SetParent(_canvasProvider.Get(ECanvasSort.Develop).Parent, keepWorldPosition: false);
        _view.Size.Options.Clear();
        foreach (var size in Sizes)
            _view.Size.Options.Add(size.ToString(CultureInfo.InvariantCulture));
        _view.Size.RefreshShownValue();
        _view.Size.ValueChanged += OnSize;
        _view.Tilt.ValueChanged += OnTilt;
        _view.Fine.ValueChanged += OnTilt;
        _view.Lean.ValueChanged += OnLean;
        _view.Add.Clicked += OnAdd;
        _view.Clear.Clicked += OnClear;
        _view.Save.Clicked += OnSave;
        OnSize(_view.Size.Value);
    }

    public void Dispose()
    {
        _view.Size.ValueChanged -= OnSize;
        _view.Tilt.ValueChanged -= OnTilt;
        _view.Fine.ValueChanged -= OnTilt;
        _view.Lean.ValueChanged -= OnLean;
        _view.Add.Clicked -= OnAdd;
        _view.Clear.Clicked -= OnClear;
        _view.Save.Clicked -= OnSave;
        _preview.Destroy();
    }

    private WaterTubeAngles Record => _assets.Items.Find(i => i.Size == Size)!;

    private void OnSize(int index)
    {
        // Tall tubes are shown smaller, so a tube leaning to 90 degrees still fits above the panel.
        var scale = MathF.Min(1f, PreviewRoom / TubeWaterView.BodyHeightFor(Size));
        _view.PreviewParent.LocalScale = new Vector3(scale, scale, 1f);
        _preview.Build(Size, _view.PreviewParent, Vector3.Zero);
        ShowTable();
        Apply(_angle);
    }

    private void OnTilt(float value) => Apply(value);

    private void OnLean(bool on) => Apply(_angle);

    private void Apply(float angle)
    {
        _angle = angle;
        _preview.Tilt(angle * Direction);
        _view.Angle.Text = angle.ToString("0.0##", CultureInfo.InvariantCulture) + "°";
        _view.LeanLabel.Text = _view.Lean.IsOn ? "Leans left" : "Leans right";
        _view.Refresh();
    }

    private void OnAdd()
    {
        Record.Angles.Insert(0, _view.Tilt.Value);
        ShowTable();
    }

    private void OnClear()
    {
        Record.Angles.Clear();
        ShowTable();
    }

    private void OnSave()
    {
        var path = _writer.WriteText(nameof(WaterTubeAnglesDatabaseAssets) + ".json", _serializer.ToJson(_assets));
        _view.Status.Text = "Saved to " + path;
    }

    private void ShowTable()
    {
        var record = Record;
        var angles = string.Join(", ", record.Angles.Select(a => a.ToString("0.0##", CultureInfo.InvariantCulture)));
        var needed = record.Angles.Count == Size + 1 ? "" : $"  ({record.Angles.Count} of {Size + 1})";
        _view.Table.Text = $"Angles: {angles}{needed}";
    }
}
