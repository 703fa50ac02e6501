using Platform.Hosting;

namespace Decant.Game.Tests.Engine.Plugins.Advertising;

/// <summary>The test thread is the main thread: handed-over work runs at once.</summary>
internal sealed class InlineMainThread : IMainThread
{
    public void Post(Action action) => action();
}
