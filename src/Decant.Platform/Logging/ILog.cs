namespace Platform.Logging;

public enum LogLevel { Information, Error }

/// <summary>The application log: two levels, to standard error and to every listener.</summary>
public interface ILog
{
    void Info(string message);
    void Error(string message);

    /// <summary>Raised for every message, with its level (the development console listens).</summary>
    event Action<LogLevel, string>? MessageLogged;

    /// <summary>
    /// An exception the game caught and went on from: written at error level after <paramref name="context"/>,
    /// then raised to <see cref="ExceptionLogged"/>.
    /// </summary>
    void Exception(Exception exception, string? context = null);

    /// <summary>Raised for every exception written with <see cref="Exception"/> (the analytics sink reports them).</summary>
    event Action<Exception>? ExceptionLogged;
}
