namespace Platform.Analytics;

/// <summary>Where the analytics SDK keeps its lines until they are sent: one JSON object a line, oldest first.</summary>
public interface IAnalyticsOutbox
{
    void Append(string line);

    /// <summary>Every kept line, oldest first.</summary>
    IReadOnlyList<string> ReadAll();
}
