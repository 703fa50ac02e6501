// The window tests and the [SideBySide] classes run side by side, each test a collection of its own.
[assembly: TestFramework("Decant.Tests.Shared.SideBySideTestFramework", "Decant.App.Tests")]
