/*
 * Fills the goal board for one level and keeps the parsed goal for others to read. InitChallenge
 * links the node fields and has to run before InitFoodCanvas, which clears the board, shows the
 * panel of the goal and fills it from the level data. The lists are only added to, so they are
 * expected to be empty when a level is written. DiningRoomCheckPotItem later compares against
 * colorOrderList and copies food04TargetList.
 */
namespace GrabArm;

/// <summary>Writes the level's goal on the kitchen's board, and keeps the colour order and the answer for the check zone.</summary>
public sealed class DiningRoomFoodChallenge : Component
{
    const float CellWidth = 1.15f;

    public static DiningRoomFoodChallenge instance = null!;

    public readonly List<DiningRoomColorType> colorOrderList = [];
    public readonly List<Sprite> fruitsSpriteLst = [];
    public readonly List<DiningRoomFood04EqData> food04ItemCountList = [];
    public readonly List<DiningRoomEqItemData> food04TargetList = [];

    [NodePath("Canvas")] SceneObject canvas = null!;
    [NodePath] SceneObject Food01 = null!;
    [NodePath] SceneObject Food02 = null!;
    [NodePath] SceneObject Food03 = null!;
    [NodePath] SceneObject Food04 = null!;
    [NodePath] Label txtNeedCount = null!;
    /// <summary>
    /// The node's name is given because it differs from the field's.
    /// </summary>
    [NodePath(name: "txtNeedWeight")] Label txtNeedTips = null!;
    [NodePath] GridLayout grid = null!;

    static main.DiningRoomLevelData Level => DiningRoomEnter.instance.data;

    public static Sprite GetIceCreamSprite(DiningRoomColorType color) =>
        FruitPictures.Of(DiningRoomDefine.ICECREAM_NAME + DiningRoomEnter.GetColorNameByType(color), "Trans01");

    public static Sprite GetPrefabsSprite(string name) => FruitPictures.Of(name);

    /// <summary>
    /// Derives the width from the picture's proportions: at height 1.3, a picture of 200 by 100
    /// pixels becomes 2.6 wide.
    /// </summary>
    public static void SetSpriteSize(Sprite sprite, SceneObject rect, float height) =>
        MainPanel.SetSpriteSizeByWidth(sprite, rect, height * sprite.PixelSize.X / sprite.PixelSize.Y);

    public void InitChallenge()
    {
        instance = this;
        // Fills the fields marked with NodePath, which are null until then.
        NodePath.LinkNode(this);
    }

    public void InitFoodCanvas(DiningRoomGoal goal)
    {
        // Hides the panels first, so that only the one switched on below is seen.
        ClearScreen();
        Node.Active = goal != DiningRoomGoal.None;
        switch (goal)
        {
            case DiningRoomGoal.Count:
                Food01.Active = true;
                SetTextNeedCount();
                break;
            case DiningRoomGoal.Colours:
                Food02.Active = true;
                GetIceCreamSprite();
                break;
            case DiningRoomGoal.Weight:
                Food03.Active = true;
                SetTextNeedWeight();
                break;
            case DiningRoomGoal.Equations or DiningRoomGoal.Picture:
                Food04.Active = true;
                // A picture level has an answer but no equations to show. Its equation list stays
                // empty, and InitUI then writes no rows.
                if (goal == DiningRoomGoal.Equations)
                {
                    GetFood04levelData();
                }

                // Needed for both goals, because the check zone judges the pot by this list.
                GetFood04AnswerData();
                InitUI();
                break;
        }
    }

    public void ClearScreen() => canvas.ShowOnly(null);

    void SetTextNeedCount() =>
        txtNeedCount.Text = MainPanel.ChangeLanguage($"需要：{Level.play01TargetCount}个", $"Needed: {Level.play01TargetCount}");

    void SetTextNeedWeight() => txtNeedTips.Text = Level.play03textTips;

    void GetIceCreamSprite()
    {
        Log.Info($"玩法二颜色顺序表数据个数：{Level.play02ColorOrderList.Count}");
        // Starts with every cell hidden and shows one for each colour, so the grid needs at least
        // as many cells as the order has colours.
        grid.Node.ShowOnly(null);
        foreach (var (index, color) in Level.play02ColorOrderList.Index())
        {
            Log.Info($"玩法二获取颜色顺序表数据:{color}");
            colorOrderList.Add((DiningRoomColorType)color);
            fruitsSpriteLst.Add(GetIceCreamSprite((DiningRoomColorType)color));
            var cell = grid.Node.Children[index];
            cell.Active = true;
            // The index fits fruitsSpriteLst because one sprite is added in each round, starting
            // from an empty list.
            SetSpriteSize(fruitsSpriteLst[index], cell.Children[0], DiningRoomDefine.FOOD_SPTITE_HEIGHT);
        }

        // A longer order stands closer together.
        var spacing = new Vector2(colorOrderList.Count * -0.1f + 1.1f, 1);
        // Three colours give a gap of 0.8 and a horizontal pitch of 1.95; five give 0.6 and 1.75.
        // The vertical pitch is 2.3 in both cases.
        grid.Pitch = new Vector2(CellWidth, DiningRoomDefine.FOOD_SPTITE_HEIGHT) + spacing;
    }

    /// <summary>
    /// A malformed equation throws a FormatException, which ends the loading of the level.
    /// </summary>
    void GetFood04levelData() => food04ItemCountList.AddRange(Level.play04LevelEqData.Select(DiningRoomFood04EqData.Parse));

    /// <summary>
    /// An open count is not accepted here, so a question mark throws. The lambda is needed because
    /// a method with an optional parameter cannot be passed to Select directly.
    /// </summary>
    void GetFood04AnswerData() =>
        food04TargetList.AddRange(Level.play04LevelEqAnswer.Select(text => DiningRoomEqItemData.Parse(text)));

    void InitUI()
    {
        var (rows, picture) = (Food04["target01"], Food04["target02"]);
        // Exactly one of the two is shown, the picture or the rows.
        picture.Active = DiningRoomEnter.instance.Goal == DiningRoomGoal.Picture;
        rows.Active = !picture.Active;
        rows.ShowOnly(null);
        foreach (var (index, equation) in food04ItemCountList.Index())
        {
            // Each equation takes the row at its own index, so there must be at least as many rows
            // as equations; unused rows stay hidden.
            var row = rows.Children[index];
            Log.Info($"{row.Name},{index}");
            WriteSide(row["form01"], equation.eq01);
            WriteSide(row["form02"], equation.eq02);
            row.Active = true;
        }

        static void WriteSide(SceneObject form, DiningRoomEqItemData side)
        {
            SetSpriteSize(GetPrefabsSprite(side.name), form["Image"], DiningRoomDefine.FOOD_SPTITE_HEIGHT);
            // A count of 3 reads "×3", and the one to be worked out reads "×？".
            form["num"].Get<Label>().Text = side.Caption;
        }
    }
}
