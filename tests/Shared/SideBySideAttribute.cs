namespace Decant.Tests.Shared;

/// <summary>
/// The class's tests run side by side, each as a collection of its own (<see cref="SideBySideTestFramework"/>),
/// rather than one after another as xunit runs a class: for tests that share nothing but what they only read,
/// each building its own scene or starting its own game in a folder of its own. On a fact or theory attribute's
/// class, it does the same for every test that attribute marks.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SideBySideAttribute : Attribute;
