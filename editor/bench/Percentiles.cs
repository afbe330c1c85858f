/*
 * Sorts the values taken from a list and picks one by index, without averaging between neighbours.
 */
namespace Tandrove.Editor;

internal static class Percentiles
{
    public static double Median<T>(this List<T> items, Func<T, double> value) => items.Percentile(50, value);

    public static double Percentile<T>(this List<T> items, int percent, Func<T, double> value) =>
        items.Select(value).Order().ElementAt(items.Count * percent / 100);
}
