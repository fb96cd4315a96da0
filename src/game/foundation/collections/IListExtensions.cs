namespace FreeKick.Game;

/// <summary>Swapping within a list.</summary>
public static class IListExtensions
{
    /// <summary>Swaps two elements. A missing list or an index outside it changes nothing.</summary>
    public static void Swap<T>(this IList<T>? list, int first, int second)
    {
        if (list == null)
            Debug.LogError(" List Null Data : ");
        else if (first < 0 || first >= list.Count)
            Debug.LogError($" firstIndex OverFlow : {first}");
        else if (second < 0 || second >= list.Count)
            Debug.LogError($" secondIndex OverFlow : {second}");
        else if (first == second)
            Debug.LogError("same Index At");
        else
            (list[first], list[second]) = (list[second], list[first]);
    }
}
