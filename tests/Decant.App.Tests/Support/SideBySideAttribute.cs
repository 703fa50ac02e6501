namespace Decant.App.Tests.Support;

/// <summary>
/// The class's tests run side by side, each as a collection of its own (<see cref="SideBySideTestFramework"/>),
/// rather than one after another as xunit runs a class: they share nothing in this process, each starting
/// its own game in a data folder of its own.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SideBySideAttribute : Attribute;
