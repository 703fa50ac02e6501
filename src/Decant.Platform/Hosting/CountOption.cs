using System.Globalization;

namespace Platform.Hosting;

/// <summary>Reads a command-line count (a whole number from 1 up, or from another least value), saying exactly what is wrong with a bad one.</summary>
public static class CountOption
{
    /// <summary>The count, or null with the reason in <paramref name="error"/>.</summary>
    /// <param name="least">The smallest value taken (a first level number may be 0).</param>
    public static int? Parse(string option, string? value, out string? error, int least = 1)
    {
        error = null;
        if (value is null)
        {
            error = $"{option} needs a number";
            return null;
        }
        if (int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var count) && count >= least)
            return count;
        // All digits but no int: the number is fine, only too large, and the player should be told so.
        error = value.Length > 0 && value.All(char.IsAsciiDigit) && value.TrimStart('0').Length > 0
            ? $"{option} is at most {int.MaxValue}, got '{value}'"
            : $"{option} needs a whole number of at least {least}, got '{value}'";
        return null;
    }
}
