/*
 * Finds a value in an ascending list by halving the range; the two shorter overloads end in the
 * third, which holds the loop.
 */
namespace Tarvo.Extensions;

/// <summary>Searches of ordered lists. A miss answers the complement of the place where the value would go.</summary>
public static class ListExtensions
{
    public static int CustomBinarySearch<T>(this IList<T> list, T value) =>
        list.CustomBinarySearch(value, Comparer<T>.Default);

    /// <summary>
    /// A null comparer is handed on as a null delegate, so that the last overload reports it with
    /// its ArgumentNullException.
    /// </summary>
    public static int CustomBinarySearch<T>(this IList<T> list, T value, IComparer<T> comparer) =>
        list.CustomBinarySearch<T, T>(value, comparer == null ? null! : comparer.Compare);

    public static int CustomBinarySearch<TItem, TValue>(
        this IList<TItem> list, TValue value, Func<TValue, TItem, int> comparer)
    {
        ArgumentNullException.ThrowIfNull(list);
        ArgumentNullException.ThrowIfNull(comparer);

        int low = 0, high = list.Count - 1;
        while (low <= high)
        {
            var middle = low + (high - low) / 2;
            // The value comes first, so a negative order means that it belongs before the middle
            // item. Among equal items, the first one met is returned.
            var order = comparer(value, list[middle]);
            if (order == 0)
                return middle;

            if (order < 0)
                high = middle - 1;
            else
                low = middle + 1;
        }

        // Searching [1, 3, 5] for 4 ends with low at 2 and returns -3; applying ~ again gives the
        // insertion index 2.
        return ~low;
    }
}
