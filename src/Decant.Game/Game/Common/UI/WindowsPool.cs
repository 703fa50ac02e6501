using Engine.HierarchyParents;
using Platform.Nodes;
using Platform.Ui;

namespace Game.Common.UI;

/// <summary>
/// Every window of the scene by its type, parked under the "WindowsPool" node where nothing draws it. The
/// parked windows stay active (their behaviours keep their state up to date) but take no press: their
/// rectangles are still laid out over the screen, and a tap on the table must not reach a closed window.
/// </summary>
public sealed class WindowsPool : IWindowsPool
{
    public const string ParentName = "WindowsPool";

    private readonly Dictionary<EWindowType, IWindow> _dictionary = new();
    private readonly Node _rootParent;

    public WindowsPool(IEnumerable<IWindow> windows, IParentsProvider parentsProvider)
    {
        _rootParent = parentsProvider.Get(ParentName);
        var shield = _rootParent.GetComponent<CanvasGroup>() ?? _rootParent.AddComponent<CanvasGroup>();
        shield.BlocksRaycasts = false;
        shield.Interactable = false;
        foreach (var window in windows)
        {
            if (!_dictionary.TryAdd(window.Type, window))
                throw new ArgumentException($"Two windows of type {window.Type}.", nameof(windows));
            window.Attach(_rootParent);
        }
    }

    public IWindow Get(EWindowType windowType) =>
        _dictionary.TryGetValue(windowType, out var window)
            ? window
            : throw new ArgumentOutOfRangeException(nameof(windowType), $"There is no window of type {windowType}.");

    public void Put(IWindow window) => window.Attach(_rootParent);
}
