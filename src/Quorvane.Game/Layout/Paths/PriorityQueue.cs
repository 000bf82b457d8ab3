namespace Tarnwick;

public interface IIndexedObject
{
    /// <summary>The item's place in its queue; -1 once it has left.</summary>
    int Index { get; set; }
}

/// <summary>A binary min-heap. Walkers' routes depend on how it orders equal items, so the library's queue can't stand in.</summary>
public sealed class PriorityQueue<T>(IComparer<T> mComparer) where T : class, IIndexedObject
{
    readonly List<T> InnerList = [];

    public int Count => InnerList.Count;

    public T? Peek() => InnerList.FirstOrDefault();

    public void Clear() => InnerList.Clear();

    /// <returns>Where the item came to rest.</returns>
    public int Push(T item)
    {
        item.Index = Count;
        InnerList.Add(item);
        return Rise(item);
    }

    /// <summary>Moves an item that has become smaller to its place.</summary>
    public int Rise(T item)
    {
        while (item.Index > 0 && OnCompare(item.Index, (item.Index - 1) / 2) < 0)
            Swap(item.Index, (item.Index - 1) / 2);
        return item.Index;
    }

    public T Pop()
    {
        var smallest = InnerList[0];
        Swap(0, Count - 1);
        InnerList.RemoveAt(Count - 1);
        smallest.Index = -1;

        for (var place = 0; SmallestOfFamily(place) is var least && least != place; place = least)
            Swap(place, least);
        return smallest;
    }

    int SmallestOfFamily(int parent)
    {
        var least = parent;
        for (var child = 2 * parent + 1; child <= 2 * parent + 2 && child < Count; child++)
        {
            if (OnCompare(least, child) > 0)
                least = child;
        }

        return least;
    }

    int OnCompare(int i, int j) => mComparer.Compare(InnerList[i], InnerList[j]);

    void Swap(int i, int j)
    {
        (InnerList[i], InnerList[j]) = (InnerList[j], InnerList[i]);
        (InnerList[i].Index, InnerList[j].Index) = (i, j);
    }
}
