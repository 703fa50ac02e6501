namespace Platform.Logging;

public enum LogLevel { Information, Error }

/// <summary>The application log: two levels, to standard error and to every listener.</summary>
public interface ILog
{
    void Info(string message);
    void Error(string message);

    /// <summary>Raised for every message, with its level (the development console listens).</summary>
    event Action<LogLevel, string>? MessageLogged;
}
