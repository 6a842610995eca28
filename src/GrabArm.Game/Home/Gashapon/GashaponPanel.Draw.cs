/*
 * Fills skinAwarrdPool with the skin ids for the eggs and colours the machine's light to match.
 * SaveWeight must come first, since DrawSkins draws by the weights registered under WeightTag.
 * RunMachine draws a fresh pool and lights the machine from it, and the result page later deals
 * the same ids out to its eggs.
 */
namespace GrabArm;

// Which skins the eggs hold.
public sealed partial class GashaponPanel
{
    public const int EggCount = 3;

    const int WeightTag = GameDefine.GASHAPON_SKIN_AWARD_RANDOM_TAG;
    const int GuaranteedGrade = 3;
    const float AwardLightAlpha = 200 / 255f;

    readonly List<int> skinAwarrdPool = [];
    int[] skinWeightArr = [];

    [NodePath("light")] Image awardLight = null!;

    public static Color GetGradeColor(int grade) => grade switch
    {
        1 => Color.Hex(0xffe200),
        2 => Color.Hex(0xcd00ff),
        3 => Color.Hex(0x008dff),
        4 => Color.Hex(0x4bff00),
        _ => Color.White,
    };

    public void SaveWeight()
    {
        if (!CalculateTool.IsCache(WeightTag))
        {
            // Kept in the order of Skins.All, because DrawSkins uses the drawn number as an index
            // into that list.
            skinWeightArr = [.. Skins.All.Select(skin => skin.skinWeight)];
            CalculateTool.AddCacahe(WeightTag, skinWeightArr);
        }
    }

    public void CalculateAwardPool()
    {
        // Without this a second draw would leave six ids, and the result page accepts exactly
        // EggCount.
        skinAwarrdPool.Clear();
        FillRandomPool(EggCount);
    }

    public void FillRandomPool(int count) => skinAwarrdPool.AddRange(DrawSkins(count));

    /// <summary>A draw in which one egg is sure to hold a skin of the third grade.</summary>
    public void FillRandomMinimumPoll(int count)
    {
        // Adds count ids in all: for 3, two by weight and one of the guaranteed grade.
        foreach (int id in DrawSkins(count - 1).Append(ExcelDataSvc.Instance.GetRanSkinIdByGrade(GuaranteedGrade)))
        {
            skinAwarrdPool.Insert(Chance.Between(0, skinAwarrdPool.Count), id);
        }
    }

    /// <summary>Lets the machine glow in the colour of the rarest skin inside.</summary>
    public void SetAwardColor() =>
        awardLight.Color = GetGradeColor(skinAwarrdPool.Min(id => Skins.Row(id).skinGrade)).Faded(AwardLightAlpha);

    /// <summary>
    /// A drawn skin is not taken out here, so a pool may hold the same one more than once.
    /// </summary>
    static IEnumerable<int> DrawSkins(int count) =>
        Enumerable.Range(0, count).Select(_ => Skins.All[CalculateTool.CaculateWeight(WeightTag)].Id);
}
