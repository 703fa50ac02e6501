namespace Platform.Ads.Simulation;

/// <summary>The shared core of a simulated network: decides each load's and show's outcome from its settings.</summary>
internal sealed class SimulatedNetwork
{
    private readonly Random _random;
    private int _pending;

    public SimulatedNetwork(string name, SimulatedNetworkSettings settings, SdkWorker worker, AdOverlay overlay,
        Hosting.IMainThread mainThread, int seed)
    {
        Name = name;
        Settings = settings;
        Worker = worker;
        Overlay = overlay;
        MainThread = mainThread;
        _random = new Random(seed);
    }

    public string Name { get; }
    public SimulatedNetworkSettings Settings { get; }
    public SdkWorker Worker { get; }
    public AdOverlay Overlay { get; }

    /// <summary>Where the overlay is changed: it is part of the frame.</summary>
    public Hosting.IMainThread MainThread { get; }

    /// <summary>The answer to one load: an ad, no fill, or no connection.</summary>
    public SimulatedFill NextLoad()
    {
        // A network that loads will soon show: the pictures are painted meanwhile.
        AdOverlay.Prepare();
        if (Settings.Fill != SimulatedFill.Fill) return Settings.Fill;
        return Chance(Settings.FillRate) ? SimulatedFill.Fill : SimulatedFill.NoFill;
    }

    public bool NextShowFails() => Settings.ShowFailureRate > 0 && Chance(Settings.ShowFailureRate);

    /// <summary>Work of this network given to the SDK thread and not done yet.</summary>
    public int Pending => Volatile.Read(ref _pending);

    /// <summary>Runs <paramref name="action"/> on the SDK thread after <paramref name="delaySeconds"/>, counted in <see cref="Pending"/>.</summary>
    public void Post(double delaySeconds, Action action)
    {
        Interlocked.Increment(ref _pending);
        var posted = Worker.Post(delaySeconds, () =>
        {
            try
            {
                action();
            }
            finally
            {
                Interlocked.Decrement(ref _pending);
            }
        });
        if (!posted) Interlocked.Decrement(ref _pending);
    }

    /// <summary>Answers after the load latency, on the SDK thread.</summary>
    public void AfterLoad(Action action) => Post(Settings.LoadSeconds, action);

    /// <summary>The error a load answers with when it brings no ad.</summary>
    public static AdError LoadError(SimulatedFill outcome) =>
        outcome == SimulatedFill.Offline ? new AdError(2, "Network error.") : new AdError(3, "No fill.");

    /// <summary>Answers at once, on the SDK thread.</summary>
    public void Callback(Action action) => Post(0, action);

    private bool Chance(double rate)
    {
        lock (_random) return _random.NextDouble() < rate;
    }
}
