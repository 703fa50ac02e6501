/*
 * Lets an author step through the configured confetti shows and play them. Update moves Index with
 * the arrow keys and refreshes the caption, while OnPointerDown starts a Preview coroutine for the
 * show at Index. Each coroutine holds its own list of bursts, so presses can overlap, and changing
 * Index does not disturb a show already playing. With no shows, keys and presses do nothing.
 */
using System.Collections;
using System.Globalization;
using Engine.CoroutineManager;
using Engine.Input;
using Engine.Mediators;
using Game.Core.Fx.Confetti;
using Platform.Input;
using Platform.Randomness;
using Platform.Routines;

namespace Develop.ConfettiDemo;

/// <summary>
/// The confetti preview for authors: each press plays the show chosen with the arrow keys, waiting each
/// burst's pause (the last one's too) before removing its bursts; it makes no sound.
/// </summary>
public sealed class DemoConfettiController : IInitializable, IUpdatable, IInputPointerDownListener
{
    private readonly ScriptModel[] _shows;
    private readonly IConfettiFxFactory _factory;
    private readonly ICoroutineManager _coroutineManager;
    private readonly IRandomSource _random;
    private readonly IInput _input;
    private readonly DemoConfettiView _view;

    public DemoConfettiController(ConfettiFxConfigAssets configs, IConfettiFxFactory factory, ICoroutineManager coroutineManager,
        IRandomSource random, IInput input, DemoConfettiView view)
    {
        _shows = configs.Items;
        _factory = factory;
        _coroutineManager = coroutineManager;
        _random = random;
        _input = input;
        _view = view;
    }

    /// <summary>The show a press plays, an index into the asset's list.</summary>
    public int Index { get; private set; }

    public void Initialize() => ShowCaption();

    public void Update(float deltaTime)
    {
        // Both keys in the same frame cancel out to 0.
        var step = (_input.IsKeyPressed(Key.Right) ? 1 : 0) - (_input.IsKeyPressed(Key.Left) ? 1 : 0);
        if (step == 0 || _shows.Length == 0) return;
        // Adding the length keeps a step to the left from going negative: with 3 shows, Index 0
        // and step -1 give (0 - 1 + 3) % 3 = 2.
        Index = (Index + step + _shows.Length) % _shows.Length;
        ShowCaption();
    }

    public void OnPointerDown()
    {
        if (_shows.Length > 0)
            _coroutineManager.StartCoroutine(Preview(_shows[Index].Scripts));
    }

    private IEnumerator Preview(ScriptItem[] scripts)
    {
        var bursts = new List<ConfettiFxView>(scripts.Length);
        foreach (var item in scripts)
        {
            var burst = _factory.Create(item.Index);
            burst.ChangePosition(_random.InsideUnitCircle() * item.Radius);
            bursts.Add(burst);
            yield return new WaitForSeconds(item.Pause);
        }
        // Removal waits for the sum of the pauses: with pauses of 1 and 2 seconds, the first burst
        // is destroyed about 3 seconds after it was created.
        foreach (var burst in bursts)
            burst.Destroy();
    }

    private void ShowCaption()
    {
        if (_shows.Length == 0)
        {
            _view.SetCaption("No confetti shows are authored");
            return;
        }
        var show = _shows[Index];
        _view.SetCaption(string.Create(CultureInfo.InvariantCulture,
            $"Show {Index + 1} of {_shows.Length}: {show.ScriptType}\n{show.Tag}\nClick to play, \u2190 \u2192 to choose"));
    }
}
