namespace OnvaleGames.Tools;

/// <summary>Shuffling, and sliding along a surface.</summary>
public static class Extensions
{
    /// <summary>A shuffled copy, for one draw an element.</summary>
    public static List<T> Shuffle<T>(IEnumerable<T> source)
    {
        var list = source.ToList();
        for (var i = 0; i < list.Count; i++)
        {
            var j = Chance.Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }

        return list;
    }

    public static Vector3 ProjectOnContactPlane(this Vector3 direction, Vector3 normal) =>
        direction - normal * Vector3.Dot(direction, normal);
}
