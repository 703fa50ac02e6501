namespace Platform.Services;

/// <summary>Opens an address with the platform's handler (browser, mail program).</summary>
public interface IUrlOpener
{
    /// <summary>True when the address was handed over; false (and logged) when refused or when no handler ran.</summary>
    bool Open(string url);
}
