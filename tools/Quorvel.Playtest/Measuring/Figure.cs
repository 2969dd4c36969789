using System.Globalization;

namespace Quorvel.Playtest;

/// <summary>Prints results as one <c>name: value</c> a line, the same in every culture.</summary>
internal static class Figure
{
    public static void Print(string name, double value, string format = "0") => Print(name, value.ToString(format, CultureInfo.InvariantCulture));

    public static void Print(string name, string value) => Console.WriteLine($"{name}: {value}");
}
