namespace Develop.LevelExport;

/// <summary>A level command as its runner needs it: name, usage text, how many levels by default, the file it
/// writes into the data folder when none is named, and its own switches without a value (such as <c>--check</c>).</summary>
public sealed record LevelCommandInfo(string Name, string Usage, int DefaultCount, string FileName, params string[] Switches);
