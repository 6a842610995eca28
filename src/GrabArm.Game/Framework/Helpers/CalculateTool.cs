namespace GrabArm;

/// <summary>Weighted draws and shuffling. The first weights given under a tag hold for the rest of the run.</summary>
public static class CalculateTool
{
    static readonly Dictionary<int, List<int>> weightDic = [];

    // The running sums of each tag's weights.
    static readonly Dictionary<int, List<int>> sectionDic = [];

    public static bool IsCache(int tag) => weightDic.ContainsKey(tag);

    public static void AddCacahe(int tag, int[] weights)
    {
        if (weightDic.TryAdd(tag, [.. weights]))
        {
            int sum = 0;
            sectionDic[tag] = [.. weights.Select(weight => sum += weight)];
        }
    }

    public static int CalcWeightNew(int tag, int[] weights)
    {
        AddCacahe(tag, weights);
        return CaculateWeight(tag);
    }

    /// <summary>Draws an index, each with the chance of its weight over the sum of the weights.</summary>
    public static int CaculateWeight(int tag)
    {
        var sums = sectionDic[tag];
        int total = sums.LastOrDefault();
        int drawn = Chance.Between(1, total);
        if (total <= 0)
        {
            Log.Error($"计算权重出错{drawn}");
            return 0;
        }

        return sums.FindIndex(sum => sum >= drawn);
    }

    /// <summary>Shuffles a list in place; every order is equally likely.</summary>
    public static void RandomSort<T>(IList<T> list)
    {
        for (int last = list.Count - 1; last >= 0; last--)
        {
            int other = Chance.Between(0, last);
            (list[last], list[other]) = (list[other], list[last]);
        }
    }
}
