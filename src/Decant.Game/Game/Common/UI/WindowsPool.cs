using Engine.HierarchyParents;
using Engine.Pools;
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

    private readonly KeyedPool<EWindowType, IWindow> _pool;

    public WindowsPool(IEnumerable<IWindow> windows, IParentsProvider parentsProvider)
    {
        var parent = parentsProvider.Get(ParentName);
        var shield = parent.GetComponent<CanvasGroup>() ?? parent.AddComponent<CanvasGroup>();
        shield.BlocksRaycasts = false;
        shield.Interactable = false;
        _pool = new KeyedPool<EWindowType, IWindow>(windows, static w => w.Type, static (w, node) => w.Attach(node), parent, "window");
    }

    public IWindow Get(EWindowType windowType) => _pool.Get(windowType);

    public void Put(IWindow window) => _pool.Put(window);
}
