namespace Taldor.AILogic;

/// <summary>
/// An insertion sort. Unlike the library's it keeps ties in order and allocates nothing; the lists here are short.
/// </summary>
internal static class StableSort
{
    /// <summary>Sorts by ascending key, and tells whether anything moved.</summary>
    public static bool By<T>(List<T> items, Func<T, float> key)
    {
        bool moved = false;
        for (int i = 1; i < items.Count; i++)
        {
            for (int j = i; j > 0 && key(items[j]) < key(items[j - 1]); j--)
            {
                (items[j - 1], items[j]) = (items[j], items[j - 1]);
                moved = true;
            }
        }
        return moved;
    }
}
