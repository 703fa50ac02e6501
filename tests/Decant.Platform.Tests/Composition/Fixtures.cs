/*
 * Small services from which the scope tests build their object graphs. Most either write to the
 * shared Journal, so that a test can read the order of creation, initialisation and disposal, or
 * expose what their constructor received. Others fail on purpose or cannot be constructed, to test
 * how a scope reports errors. Installer turns a delegate into an IInstaller, so that each test can
 * state its bindings inline.
 */
using Microsoft.Extensions.DependencyInjection;
using Platform.Composition;

namespace Decant.Platform.Tests.Composition;

public interface IAlpha { }
public interface IBeta { }
public interface IListener { string Name { get; } }

/// <summary>Counts its Dispose calls and writes its creation and disposal into a shared journal.</summary>
public sealed class Both : IAlpha, IBeta, IDisposable
{
    public Both(Journal journal)
    {
        Journal = journal;
        journal.Add("made Both");
    }

    public Journal Journal { get; }
    public int Disposed { get; private set; }

    public void Dispose()
    {
        Disposed++;
        Journal.Add("disposed Both");
    }
}

/// <summary>
/// A type of its own rather than a plain list, so that it can be registered and injected by class.
/// </summary>
public sealed class Journal : List<string> { }

public sealed class FirstListener : IListener
{
    public FirstListener(Journal journal) => journal.Add("made First");
    public string Name => "First";
}

public sealed class SecondListener : IListener
{
    public SecondListener(Journal journal) => journal.Add("made Second");
    public string Name => "Second";
}

public sealed class NeedsAlpha
{
    public NeedsAlpha(IAlpha alpha) => Alpha = alpha;
    public IAlpha Alpha { get; }
}

/// <summary>
/// Only the constructor's signature matters: it asks for one IListener, which is ambiguous once two
/// are registered.
/// </summary>
public sealed class NeedsListener
{
    public NeedsListener(IListener _) { }
}

public sealed class Listeners
{
    /// <summary>
    /// Copies the sequence at construction, which keeps the order in which the container supplied
    /// the listeners.
    /// </summary>
    public Listeners(IEnumerable<IListener> all) => All = all.ToList();
    public List<IListener> All { get; }
}

/// <summary>
/// Writes nothing when constructed, so its journal entry marks the moment of Initialize alone.
/// </summary>
public sealed class Initialised : IContainerInitializable
{
    private readonly Journal _journal;
    public Initialised(Journal journal) => _journal = journal;
    public void Initialize() => _journal.Add("initialised");
}

/// <summary>
/// Each needs the other first, so neither can ever be made by a container.
/// </summary>
public sealed class CycleA { public CycleA(CycleB _) { } }
public sealed class CycleB { public CycleB(CycleA _) { } }

public sealed class Installer : IInstaller
{
    private readonly Action<IServiceCollection> _install;
    public Installer(Action<IServiceCollection> install) => _install = install;
    public void Install(IServiceCollection services) => _install(services);
}

public sealed class ThrowsOnDispose : IDisposable
{
    public void Dispose() => throw new InvalidOperationException("dispose failed");
}

public sealed class ThrowsOnMake
{
    public ThrowsOnMake() => throw new FormatException("bad asset");
}

/// <summary>Parameters with defaults: each takes the scope's service when there is one, else its default.</summary>
public sealed class WithDefaults
{
    /// <summary>
    /// The journal has no default and must be registered; the other parameters may go unserved.
    /// </summary>
    public WithDefaults(Journal journal, IAlpha? alpha = null, int size = 3, string label = "plain")
    {
        journal.Add("made WithDefaults");
        (Alpha, Size, Label) = (alpha, size, label);
    }

    public IAlpha? Alpha { get; }
    public int Size { get; }
    public string Label { get; }
}

/// <summary>Two public constructors: the scope makes it through the one with the most parameters.</summary>
public sealed class TwoConstructors
{
    public TwoConstructors() => Made = "none";
    /// <summary>
    /// Gives "both" only when the container supplied a Both and the journal already holds an entry,
    /// which the constructor of Both writes if they share the journal.
    /// </summary>
    public TwoConstructors(IAlpha alpha, Journal journal) => Made = alpha is Both && journal.Count > 0 ? "both" : "?";
    public string Made { get; }
}
