/*
 * Fills the progress bar once, when the component is created, from the save's list of unlocked
 * levels and their pass marks. OnCreate counts the passed ones, and that one count decides the
 * label's number, the coloured segments and the label's place. Nothing here listens for later
 * changes, so a new pass shows only when the bar is created again.
 */
namespace GrabArm;

/// <summary>The bar on the home page that shows the level reached, and how far that is into its block of fifteen.</summary>
public sealed class LevelBarPage : Component
{
    public const int Segments = 15;
    const int HighestNumber = 30;

    static readonly Color Unfilled = Color.Hex(0xaf7d00);
    static readonly Vector2 LabelPlace = new(28, 65);

    [NodePath("BottomPin/bgExp/mask/itemLst")] SceneObject levelPrgTrans = null!;
    [NodePath("BottomPin/bgExp/mask/barInfo")] SceneObject barInfoRectTF = null!;
    [NodePath("BottomPin/bgExp/mask/barInfo/Text")] Label txtBarInfo = null!;

    /// <summary>Whether a segment carries the child "barArrow".</summary>
    public static bool HasArrow(int segment) => segment % 3 == 2;

    protected override void OnCreate()
    {
        NodePath.LinkNode(this);
        var record = GameData.Instance.data;
        int passed = record.MainlvInfoList.Count(id => record.MainLevelMedal.GetValueOrDefault(id) is { IsPass: true });
        int number = Math.Min(passed + 1, HighestNumber);
        txtBarInfo.Words = new($"关卡{number}", $"Level {number}");

        // Wraps after every fifteen passes but stays full once the whole table is passed: with 30
        // levels, 17 passes fill 2 segments, 15 fill none, and 30 fill all 15.
        int filled = passed < TableManager.Instance.tab.MainLevelData.Count ? passed % Segments : Segments;
        Log.Info($"levelPrgVal:{filled}mainLvVal:{passed}");
        foreach (var (index, segment) in levelPrgTrans.Children.Index())
        {
            var colour = segment.Get<Image>().Color = index < filled ? Color.White : Unfilled;
            if (HasArrow(index))
            {
                segment["barArrow"].Get<Image>().Color = colour;
            }
        }

        // The label hangs from the last filled segment; with none filled it takes the first one,
        // with X mirrored to -28.
        barInfoRectTF.SetParent(levelPrgTrans.Children[Math.Max(filled - 1, 0)], keepWorldPose: false);
        barInfoRectTF.AnchoredPosition = filled > 0 ? LabelPlace : LabelPlace with { X = -LabelPlace.X };
    }
}
