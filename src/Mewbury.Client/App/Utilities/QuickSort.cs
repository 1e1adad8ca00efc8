namespace Mewbury.Client.App;

/// <summary>An in-place sort by the elements' own order. It is not stable.</summary>
public static class QuickSort<T>
{
    public enum eSortType
    {
        UP,
        DOWN,
    }

    public static void Sort(eSortType kind, IList<T> list) => Sort(kind, list, 0, list.Count - 1);

    /// <summary>Sorts the positions from <paramref name="start"/> to <paramref name="end"/>, both included.</summary>
    public static void Sort(eSortType kind, IList<T> list, int start, int end)
    {
        if (start >= end)
            return;
        int pivot = Partition(kind, list, start, end);
        Sort(kind, list, start, pivot - 1);
        Sort(kind, list, pivot + 1, end);
    }

    public static int Partition(eSortType kind, IList<T> list, int start, int end)
    {
        var pivot = list[end];
        int store = start;
        for (int i = start; i < end; i++)
        {
            int order = Comparer<T>.Default.Compare(list[i], pivot);
            if (kind == eSortType.UP ? order < 0 : order > 0)
                Swap(list, store++, i);
        }
        Swap(list, store, end);
        return store;
    }

    public static void Swap(IList<T> list, int a, int b) => (list[a], list[b]) = (list[b], list[a]);
}
