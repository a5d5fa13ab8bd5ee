/*
 * Rounds measurements to three decimals, picks percentiles from them and prints results as JSON
 * with snake-case names.
 */
using System.Text.Json;

namespace Cinderline.Devkit;

/// <summary>How measurements are summed up and printed.</summary>
internal static class Figures
{
    private const int Decimals = 3;

    private static readonly JsonSerializerOptions Format = new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    public static double Round(double value) => Math.Round(value, Decimals);

    public static double Median(IReadOnlyCollection<double> values) => Percentile(values, 50);

    /// <summary>
    /// Takes a measured value without interpolating: for 4 values the median is at index 4 * 50 /
    /// 100 = 2, the third smallest. The values must not be empty, and the percentage must stay
    /// below 100.
    /// </summary>
    public static double Percentile(IReadOnlyCollection<double> values, int percent) =>
        Round(values.Order().ElementAt(values.Count * percent / 100));

    /// <summary>Prints one line of JSON.</summary>
    public static void Print(object result) => Console.WriteLine(JsonSerializer.Serialize(result, Format));
}
