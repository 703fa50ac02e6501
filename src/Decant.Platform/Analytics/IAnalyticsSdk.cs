namespace Platform.Analytics;

/// <summary>The analytics service's SDK: activated once, then told about events, errors and sessions.</summary>
public interface IAnalyticsSdk
{
    /// <summary>Starts the SDK with its configuration; later activations with the same key change nothing.</summary>
    void Activate(AnalyticsConfig config);

    void ResumeSession();

    void PauseSession();

    void ReportEvent(string name);

    /// <summary>Values are 32-bit integers, booleans or strings.</summary>
    void ReportEvent(string name, IReadOnlyDictionary<string, object> parameters);

    /// <summary>An error with an identifier (or condition) and a second text (a stack trace or details).</summary>
    void ReportError(string identifier, string text);
}
