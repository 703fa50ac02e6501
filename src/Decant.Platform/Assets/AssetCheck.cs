using System.Globalization;

namespace Platform.Assets;

/// <summary>
/// The checks an asset runs on its values. The first value out of its limits throws an
/// <see cref="AssetException"/> naming the file and the member's path (<c>Levels[3].Size</c>).
/// </summary>
public sealed class AssetCheck
{
    private readonly string _file;
    private readonly string _prefix;

    public AssetCheck(string file) : this(file, "")
    {
    }

    private AssetCheck(string file, string prefix)
    {
        _file = file;
        _prefix = prefix;
    }

    /// <summary><paramref name="value"/> lies from <paramref name="least"/> to <paramref name="most"/>, both included.</summary>
    public void Range(string member, long value, long least, long most)
    {
        if (value < least || value > most)
            Fail(member, $"is {Text(value)}; it must be from {Text(least)} to {Text(most)}");
    }

    /// <summary>A finite number from <paramref name="least"/> to <paramref name="most"/>.</summary>
    public void Range(string member, double value, double least, double most)
    {
        if (!double.IsFinite(value) || value < least || value > most)
            Fail(member, $"is {value.ToString(CultureInfo.InvariantCulture)}; it must be from {least.ToString(CultureInfo.InvariantCulture)} to {most.ToString(CultureInfo.InvariantCulture)}");
    }

    /// <summary>The list has at least one entry.</summary>
    public void NotEmpty<T>(string member, IReadOnlyCollection<T>? items)
    {
        if (items == null || items.Count == 0) Fail(member, "is empty; the game needs at least one entry");
    }

    /// <summary>The list has from <paramref name="least"/> to <paramref name="most"/> entries.</summary>
    public void Count<T>(string member, IReadOnlyCollection<T>? items, int least, int most)
    {
        var count = items?.Count ?? 0;
        if (count < least || count > most)
            Fail(member, $"has {Text(count)} entries; it must have from {Text(least)} to {Text(most)}");
    }

    /// <summary>A rule of its own: <paramref name="problem"/> is said when <paramref name="holds"/> is false.</summary>
    public void That(bool holds, string member, string problem)
    {
        if (!holds) Fail(member, problem);
    }

    /// <summary>Runs <paramref name="check"/> on every entry, with the entry's index in the paths it names.</summary>
    public void Each<T>(string member, IReadOnlyList<T>? items, Action<AssetCheck, T> check)
    {
        if (items == null) return;
        for (var i = 0; i < items.Count; i++)
            check(new AssetCheck(_file, $"{Path(member)}[{Text(i)}]."), items[i]);
    }

    private string Path(string member) => _prefix + member;

    private void Fail(string member, string problem)
    {
        var path = Path(member).TrimEnd('.');
        throw new AssetException(_file, path, $"Asset {_file}: {path} {problem}.");
    }

    private static string Text(long value) => value.ToString(CultureInfo.InvariantCulture);
}
