using GrabArm.DEUtils;

namespace GrabArm;

/// <summary>
/// Draws the next item by weight from one section of the item table. Each section of five rows is harder than the last.
/// </summary>
public sealed class EenLessItemRandomPool
{
    const int SectionLength = 5;

    /// <summary>The section that raises pass over; only a run that starts in it uses it.</summary>
    const int SkippedSection = 1;

    public readonly List<int> itemList = [];
    public readonly List<int> weightArr = [];
    public readonly List<int> weightSectionArr = [];

    /// <summary>The current section.</summary>
    public int randomStartIndex;

    /// <summary>The weights of all rows, those after the last full section too.</summary>
    public int totalWeight;

    public static string DeBugArry(int[] arr) => string.Concat(arr.Select(element => $",{element}"));

    public void Init() => Init(TableManager.Instance.tab.EndLessItemRuleData);

    public void Init(IReadOnlyList<main.EndLessItemRuleData> rows)
    {
        Log.Info($"当前无尽模式等级:{randomStartIndex}");
        itemList.AddRange(rows.Select(row => row.itemId));
        weightArr.AddRange(rows.Select(row => row.weight));
        totalWeight = weightArr.Sum();
        weightSectionArr.AddRange(
            weightArr.Chunk(SectionLength).Where(section => section.Length == SectionLength).Select(Enumerable.Sum));
        Log.Info($"weightSectionArr.count{weightSectionArr.Count}");
        randomStartIndex = Math.Clamp(GameDefine.ENDLESS_LEVEL, 0, weightSectionArr.Count - 1);
        Log.Info($"当前无尽模式等级:{randomStartIndex}");
    }

    public int GetRandomId()
    {
        int drawn = Chance.Between(1, weightSectionArr[randomStartIndex]);
        int row = randomStartIndex * SectionLength;
        int before = 0;
        while (before + weightArr[row] < drawn)
        {
            before += weightArr[row++];
        }

        Log.Info($"{drawn}在{before}~{before + weightArr[row]}之间");
        return itemList[row];
    }

    public void ReGroup()
    {
        randomStartIndex++;
        DeLog.Log($"难度增加:{randomStartIndex}");
        if (randomStartIndex == SkippedSection)
        {
            randomStartIndex++;
        }

        Log.Info($"现在难度:{randomStartIndex}");
        if (randomStartIndex >= weightSectionArr.Count)
        {
            Log.Info("重置难度为0");
            randomStartIndex = 0;
        }
    }
}
