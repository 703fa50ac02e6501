using System.Globalization;

namespace Game.Core.Gameplay;

/// <summary>A level time as the player reads it: "01:05", and from one hour on "1:02:05".</summary>
public static class LevelTimeText
{
    public static string Format(int seconds)
    {
        var time = TimeSpan.FromSeconds(Math.Max(0, seconds));
        var minutesAndSeconds = time.Minutes.ToString("00", CultureInfo.InvariantCulture) + ":" +
                                time.Seconds.ToString("00", CultureInfo.InvariantCulture);
        var hours = (int)time.TotalHours;
        return hours > 0 ? hours.ToString(CultureInfo.InvariantCulture) + ":" + minutesAndSeconds : minutesAndSeconds;
    }
}
