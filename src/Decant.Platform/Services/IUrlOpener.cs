namespace Platform.Services;

/// <summary>Opens an address with the platform's handler (browser, mail program).</summary>
public interface IUrlOpener
{
    /// <summary>True when the address was handed over; false (and logged) when refused or when no handler ran.</summary>
    bool Open(string url);

    /// <summary>
    /// An address handed over that its handler could not open after all (no browser or mail program took
    /// it); raised on any thread, with the address as it was asked for.
    /// </summary>
    event Action<string>? OpenFailed;
}
