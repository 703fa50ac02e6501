/*
 * Keeps the load reports that storages send, failures and exceptions apart, so that a test can
 * check them afterwards.
 */
using Game.Common.Analytics;

namespace Decant.Game.Tests.Game.Common;

internal sealed class RecordingGameSystemAnalytics : IGameSystemAnalytics
{
    public List<(string Message, string Value)> Failed { get; } = new();
    public List<string> Exceptions { get; } = new();

    public int ReportCount => Failed.Count + Exceptions.Count;

    public void LoadException(string message) => Exceptions.Add(message);

    public void LoadFailed(string message, string value) => Failed.Add((message, value));

    /// <summary>
    /// Launch, offer and consent events throw instead of being recorded, so a storage that sent one
    /// would fail its test at the call.
    /// </summary>
    public void Launch(string language, string tileSkin, int level, int launchCount,
        bool ads, bool animation, bool sound, bool vibration, bool time) =>
        throw new InvalidOperationException("The storages do not send launch events.");

    public void ClickOffer(string offerName) => throw new InvalidOperationException("The storages do not send offer events.");

    public void GdprConsent(bool consent) => throw new InvalidOperationException("The storages do not send consent events.");
}
