namespace Engine.Core;

/// <summary>
/// An in-place, stable insertion sort for short or nearly ordered runs that are sorted once (as a scene is built or
/// a file read). Not the library's: its sorts are not stable, and with a comparer (LINQ's ordering included) they
/// make their helper by reflection on first use, a start-up cost on the browser's interpreter.
/// </summary>
public static class StableSort
{
    public static void Sort<T>(Span<T> items, Comparison<T> compare)
    {
        for (int i = 1; i < items.Length; i++)
        {
            var x = items[i];
            int j = i - 1;
            for (; j >= 0 && compare(items[j], x) > 0; j--) items[j + 1] = items[j];
            items[j + 1] = x;
        }
    }
}
