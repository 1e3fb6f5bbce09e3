namespace Game;

/// <summary>Helpers for lists.</summary>
public static class CollectionEx
{
    /// <summary>A new list of the same elements in random order.</summary>
    public static List<T> UpsetList<T>(this IEnumerable<T> sourceList)
    {
        var left = sourceList.ToList();
        var shuffled = new List<T>(left.Count);
        while (left.Count > 0)
        {
            var index = Rng.Range(0, left.Count);
            shuffled.Add(left[index]);
            left.RemoveAt(index);
        }

        return shuffled;
    }
}
