namespace Decant.App.Tests.Support;

/// <summary>A window test that failed in its own process (<see cref="WindowTestHost"/>), with that process's report.</summary>
public sealed class WindowTestFailedException(string report) : Exception(report);
