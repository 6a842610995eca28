/*
 * Shows the price and level of each upgrade and sells the next level. BtnSkillOnClick serves both
 * for drawing and for buying: isInit and isRef tell it when to stop after drawing. Levels live in
 * the save's skillArr and prices come from the potence table, where a missing row means that the
 * last level is reached. Types count from 1, while skillArr, buttons and Labels count from 0,
 * hence the many "type - 1".
 */
namespace GrabArm;

/// <summary>The four upgrades of the arm. The next level costs coins or, when there are too few, a video.</summary>
public sealed class PotencePage : Component
{
    /// <summary>
    /// In the order of the types: type 1 reports under the first label.
    /// </summary>
    static readonly string[] Labels =
        [AnalyticDefine.ClickSkill01, AnalyticDefine.ClickSkill02, AnalyticDefine.ClickSkill03, AnalyticDefine.ClickSkill04];

    [NodePath("skill_1")] Button btnSkill_1 = null!;
    [NodePath("skill_1/fg")] SceneObject btnSkill_1fg = null!;
    [NodePath("skill_1/coin")] Label btnSkill_1coin = null!;
    [NodePath("skill_1/txtLv")] Label btnSkill_1lv = null!;
    [NodePath("skill_2")] Button btnSkill_2 = null!;
    [NodePath("skill_2/fg")] SceneObject btnSkill_2fg = null!;
    [NodePath("skill_2/coin")] Label btnSkill_2coin = null!;
    [NodePath("skill_2/txtLv")] Label btnSkill_2lv = null!;
    [NodePath("skill_3")] Button btnSkill_3 = null!;
    [NodePath("skill_3/fg")] SceneObject btnSkill_3fg = null!;
    [NodePath("skill_3/coin")] Label btnSkill_3coin = null!;
    [NodePath("skill_3/txtLv")] Label btnSkill_3lv = null!;
    [NodePath("skill_4")] Button btnSkill_4 = null!;
    [NodePath("skill_4/fg")] SceneObject btnSkill_4fg = null!;
    [NodePath("skill_4/coin")] Label btnSkill_4coin = null!;
    [NodePath("skill_4/txtLv")] Label btnSkill_4lv = null!;
    (Button Button, SceneObject Marks, Label Price, Label Level)[] buttons = [];
    float delayTime;
    /// <summary>
    /// False while OnCreate draws the buttons for the first time, so that setting up the page buys
    /// nothing.
    /// </summary>
    bool isInit;
    /// <summary>
    /// True only during AddCoinRefashSkill; without it, each refresh would buy four upgrades or
    /// start videos.
    /// </summary>
    bool isRef;

    static GameDataStruct Record => GameData.Instance.data;

    protected override void OnCreate()
    {
        NodePath.LinkNode(this);
        buttons =
        [
            (btnSkill_1, btnSkill_1fg, btnSkill_1coin, btnSkill_1lv),
            (btnSkill_2, btnSkill_2fg, btnSkill_2coin, btnSkill_2lv),
            (btnSkill_3, btnSkill_3fg, btnSkill_3coin, btnSkill_3lv),
            (btnSkill_4, btnSkill_4fg, btnSkill_4coin, btnSkill_4lv),
        ];
        delayTime = 0;
        // A foreach variable is new in each round, so every handler keeps its own type. The
        // variable of a for loop would be shared, and all four would see 5.
        foreach (int type in Enumerable.Range(1, buttons.Length))
        {
            BtnSkillOnClick(type);
            buttons[type - 1].Button.Clicked += () =>
            {
                BtnSkillOnClick(type);
                AnalyticManager.Instance.SendEvent(Labels[type - 1]);
            };
        }

        isInit = true;
        this.Listen(UIEvent.RefashSkillBtn, AddCoinRefashSkill);

        // The online reward announces its coins only this way.
        this.Listen(UIEvent.UpdateMainPanelCoin, AddCoinRefashSkill);
    }

    // The shop and the gashapon change the coins without telling anyone.
    protected override void OnEnable() => AddCoinRefashSkill();

    /// <summary>The price of an upgrade's next level, or null at its last.</summary>
    static int? NextPrice(int type) => ExcelDataSvc.Instance.GetPotenceData(type, Record.skillArr[type - 1] + 1)?.potenceCoin;

    /// <summary>
    /// Before OnCreate has filled the buttons the array is empty, and the loop does nothing.
    /// </summary>
    void AddCoinRefashSkill()
    {
        isRef = true;
        for (int type = 1; type <= buttons.Length; type++)
        {
            BtnSkillOnClick(type);
        }

        isRef = false;
    }

    /// <summary>Draws a button and, unless the panel is only being drawn, buys its next level.</summary>
    void BtnSkillOnClick(int type)
    {
        Draw(type);
        // At the last level NextPrice is null, so a press there merely redraws.
        if (!isInit || isRef || NextPrice(type) is not { } price)
        {
            return;
        }

        // A balance equal to the price is enough: with 500 coins and a price of 500 the level
        // rises and 0 remain.
        if (Record.coin >= price)
        {
            LevelUp(type);
            GameData.Instance.AddCoin(-price);
        }
        else
        {
            Log.Info("广告延迟");
            this.AddTimeTask(() => Draw(type), delayTime, DiningRoomTimeUnit.Millisecond);
            // The level rises in the callback, not at the press, and no coins are taken on this
            // path.
            ADManager.Instance.ShowVideoAd(
                () =>
                {
                    LevelUp(type);
                    GameData.Instance.Save();
                },
                AnalyticDefine.Main,
                Labels[type - 1]);
        }
    }

    void LevelUp(int type)
    {
        // Raised before drawing, so level 3 becomes 4 and the price then shown is that of level 5.
        int level = ++Record.skillArr[type - 1];
        Draw(type);
        if (NextPrice(type) is { } price)
        {
            Log.Info($"等级{level},下一级需要的金币{price}");
        }
    }

    void Draw(int type)
    {
        var button = buttons[type - 1];
        int? price = NextPrice(type);
        button.Price.Words = price is null ? new Words("满级", "Full") : $"{price}";
        button.Level.Text = price is null ? "Lv.Max" : $"Lv.{Record.skillArr[type - 1]}";
        // Comparing with a null price gives false, so an upgrade at its last level shows no video
        // mark.
        SetSkillAdIcon(button.Marks, isShown: Record.coin < price);
    }

    /// <summary>
    /// Just "ad" depends on the balance; "ad02" stays off and "jb" stays on.
    /// </summary>
    static void SetSkillAdIcon(SceneObject marks, bool isShown) =>
        (marks["ad"].Active, marks["ad02"].Active, marks["jb"].Active) = (isShown, false, true);
}
