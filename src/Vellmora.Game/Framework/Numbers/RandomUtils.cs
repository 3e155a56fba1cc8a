using System.Buffers;
using System.Runtime.CompilerServices;

/// <summary>Random picks: by weight, from lists and enumerations, and of points.</summary>
public static class RandomUtils
{
    private const float FullWeight = 100;

    /// <summary>How far rounding may leave a sum of percentages short of 100.</summary>
    private const float WeightTolerance = 0.001f;

    /// <summary>A key picked by its weight, which is a percentage.</summary>
    public static TKey GetRand<TKey>(IEnumerable<KeyValuePair<TKey, float>> objs) =>
        PickByWeight(objs, Chance.Between(0, FullWeight));

    /// <summary>The key on which a draw from 0 to 100 falls, with the weights laid end to end.</summary>
    public static TKey PickByWeight<TKey>(IEnumerable<KeyValuePair<TKey, float>> objs, float draw)
    {
        var total = 0f;
        TKey lastWithWeight = default!;
        foreach (var (key, weight) in objs)
        {
            total += weight;
            if (draw < total)
                return key;
            if (weight > 0)
                lastWithWeight = key;
        }
        return total >= FullWeight - WeightTolerance
            ? lastWithWeight
            : throw new InvalidOperationException($"NoSelect!{draw}");
    }

    public static T GetRand<T>(IReadOnlyList<T> ts) => ts[Chance.Integer(0, ts.Count)];

    public static T GetRandomEnum<T>()
        where T : struct, Enum => GetRand(Enum.GetValues<T>());

    /// <summary>Any member but the given one.</summary>
    public static T GetRandEnum<T>(T t)
        where T : struct, Enum => GetRandEnum<T>([t]);

    /// <summary>Any member but the given ones.</summary>
    public static T GetRandEnum<T>(IReadOnlyList<T> ts)
        where T : struct, Enum
    {
        var members = MembersOutside(ts);
        if (Enum.GetValues<T>().Length == 1 || members.Count == 0)
            throw new InvalidOperationException("Can't random from null enum!");
        return GetRand(members);
    }

    /// <summary>Up to <paramref name="count"/> different members, and at least one, outside the given ones.</summary>
    public static List<T> GetRandEnums<T>(int count, IReadOnlyList<T> ts)
        where T : struct, Enum
    {
        var members = MembersOutside(ts);
        List<T> picked = [];
        for (var left = count < 1 ? 1 : Math.Min(count, members.Count); left > 0; left--)
        {
            picked.Add(GetRand(members));
            members.Remove(picked[^1]);
        }
        return picked;
    }

    public static T GetRandExcept<T>(IReadOnlyList<T> list, T t)
    {
        var others = list.Where(item => !EqualityComparer<T>.Default.Equals(item, t)).ToList();
        if (list.Count < 2 || others.Count == 0)
            throw new InvalidOperationException("Cant get random from list which size = 0!");
        return GetRand(others);
    }

    public static int GetRandomSign() => Chance.Between(-1, 1) >= 0 ? 1 : -1;

    /// <summary>Offers the elements in random order until <paramref name="func"/> accepts one.</summary>
    public static void RandomForeach<T>(IReadOnlyList<T> list, Func<T, bool> func) => FindInRandomOrder(list, func);

    /// <summary>Like <see cref="RandomForeach"/>, and answers the accepted element if any. Allocates nothing.</summary>
    public static T? FindInRandomOrder<T>(IReadOnlyList<T> list, Func<T, bool> accept)
    {
        var pending = ArrayPool<T>.Shared.Rent(list.Count);
        for (var i = 0; i < list.Count; i++)
            pending[i] = list[i];

        T? accepted = default;
        for (var left = list.Count; left > 0; left--)
        {
            var index = Chance.Integer(0, left);
            if (accept(pending[index]))
            {
                accepted = pending[index];
                break;
            }
            pending[index] = pending[left - 1];
        }
        ArrayPool<T>.Shared.Return(pending, RuntimeHelpers.IsReferenceOrContainsReferences<T>());
        return accepted;
    }

    public static Vector3 GetRandomVector3InLine(Vector3 p1, Vector3 p2) => p1 + (p2 - p1) * Chance.Between(0, 1);

    /// <summary>A point of the level disc around a position.</summary>
    public static Vector3 GetRandomVector3InCircle(Vector3 pos, float radius)
    {
        var offset = Chance.InUnitDisc() * radius;
        return pos + new Vector3(offset.X, 0, offset.Y);
    }

    private static List<T> MembersOutside<T>(IReadOnlyList<T> excluded)
        where T : struct, Enum => [.. Enum.GetValues<T>().Except(excluded)];
}
