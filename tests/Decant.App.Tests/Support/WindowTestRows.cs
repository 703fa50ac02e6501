using System.Reflection;
using Xunit.Sdk;

namespace Decant.App.Tests.Support;

/// <summary>
/// The rows of a window theory, read the same way by the test run and by the process that runs one row, so a
/// row is named by its number alone (its values need not survive being written down).
/// </summary>
public static class WindowTestRows
{
    public static IReadOnlyList<object?[]> Of(MethodInfo method) =>
        method.GetCustomAttributes<DataAttribute>(inherit: true).SelectMany(data => data.GetData(method)).ToList();

    /// <summary>The row's values converted to the method's parameter types, as the test runner converts them.</summary>
    public static object?[] Arguments(MethodInfo method, int row) =>
        Reflector.ConvertArguments(Of(method)[row], method.GetParameters().Select(p => p.ParameterType).ToArray());

    /// <summary>The row as the test's name shows it: each parameter with its value.</summary>
    public static string Label(MethodInfo method, object?[] values)
    {
        var parameters = method.GetParameters();
        return string.Join(", ", values.Select((value, i) => $"{(i < parameters.Length ? parameters[i].Name : "?")}: {Format(value)}"));
    }

    private static string Format(object? value) => value switch
    {
        null => "null",
        string text => "\"" + text + "\"",
        System.Collections.IEnumerable items => "[" + string.Join(", ", items.Cast<object?>().Select(Format)) + "]",
        IFormattable number => number.ToString(null, System.Globalization.CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };
}
