using System.Globalization;

namespace Common;

// Texts of numbers and times, in the device's culture.
public static partial class Helper
{
    private const float SecondsPerMinute = 60;
    private const float SecondsPerHour = 3600;
    private const float SecondsPerDay = 86400;

    /// <summary>From 1000 on, thousands with at most one decimal: 999, 1k, 1.2k, 1000k.</summary>
    public static string ConvertValueToK(int value)
    {
        if (value < 1000)
        {
            return value.ToString(CultureInfo.CurrentCulture);
        }

        float thousands = MathF.Round(value / 1000f * 10) / 10;
        return $"{thousands}k";
    }

    /// <summary>Seconds as 01:02:05; whole days are dropped.</summary>
    public static string ConvertTimeToCountdownHMS(float time) =>
        $"{(int)MathF.Floor(time % SecondsPerDay / SecondsPerHour):00}:{ConvertTimeToCountdownMS(time)}";

    /// <summary>Seconds as 02:05 or 02m:05s; whole hours are dropped.</summary>
    public static string ConvertTimeToCountdownMS(float time, bool showSuffix = false)
    {
        int minutes = (int)MathF.Floor(time % SecondsPerHour / SecondsPerMinute);
        int seconds = (int)MathF.Floor(time % SecondsPerMinute);
        return showSuffix ? $"{minutes:00}m:{seconds:00}s" : $"{minutes:00}:{seconds:00}";
    }

    /// <exception cref="FormatException">A text is no date in the current culture.</exception>
    public static TimeSpan GetTimeDifference(string from, string to) =>
        DateTime.Parse(to, CultureInfo.CurrentCulture) - DateTime.Parse(from, CultureInfo.CurrentCulture);
}
