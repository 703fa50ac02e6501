/*
 * Info, Error and Exception all pass through Write, which sends the prefixed line to the optional
 * writer and then the bare message to MessageLogged.
 */
namespace Platform.Logging;

/// <summary>Writes to standard error (when enabled) and to listeners.</summary>
public sealed class Log : ILog
{
    private readonly TextWriter? _writer;

    public Log(TextWriter? writer = null) => _writer = writer;

    /// <summary>A log that writes to standard error.</summary>
    public static Log Console() => new(System.Console.Error);

    public event Action<LogLevel, string>? MessageLogged;

    public void Info(string message) => Write(LogLevel.Information, message);

    public void Error(string message) => Write(LogLevel.Error, message);

    public event Action<Exception>? ExceptionLogged;

    public void Exception(Exception exception, string? context = null)
    {
        ArgumentNullException.ThrowIfNull(exception);
        Write(LogLevel.Error, context == null ? exception.ToString() : $"{context}: {exception}");
        // Comes after Write, so MessageLogged listeners have already had the text; if one of them
        // throws, this event is not raised.
        ExceptionLogged?.Invoke(exception);
    }

    private void Write(LogLevel level, string message)
    {
        // With a null writer the message reaches only the listeners.
        _writer?.WriteLine(level == LogLevel.Error ? "[error] " + message : "[info] " + message);
        MessageLogged?.Invoke(level, message);
    }
}
