using Develop.Console;
using Engine.Mediators;
using Platform.Input;

namespace Develop;

/// <summary>
/// The frame of the development tools: F1 opens and closes the console's panel, and the console follows
/// the window on top and the play screen's top rows.
/// </summary>
public sealed class DevelopController : IUpdatable
{
    public const Key ConsoleKey = Key.F1;

    private readonly DevelopConsole _console;
    private readonly IInput _input;

    public DevelopController(DevelopConsole console, IInput input)
    {
        _console = console;
        _input = input;
    }

    public void Update(float deltaTime)
    {
        if (_input.IsKeyPressed(ConsoleKey)) _console.TogglePanel();
        _console.Refresh();
        _console.View.StatusLine.Tick(deltaTime);
    }
}
