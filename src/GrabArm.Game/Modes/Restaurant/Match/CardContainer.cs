/*
 * Runs the rack from the arrival of a card to the verdict. An AddCard event creates the card,
 * inserts it beside its equals, seats the list in the slots and then checks for a triple, a full
 * rack and the win. List order decides the slots, so a change to cardsList needs a ResetPos
 * afterwards; the skills call it directly, and each check schedules one. Matched cards leave the
 * list at once, but their nodes stay for a moment to be seen.
 */
namespace GrabArm.MatchMode;

/// <summary>The rack. It keeps equal cards side by side and clears each triple; enough triples win, seven cards lose.</summary>
public sealed partial class CardContainer : Component
{
    public const float PictureWidth = 100;

    const int Triple = 3;
    const int FullRack = 7;

    /// <summary>The seconds for which a triple is seen before it shrinks away and the gap closes.</summary>
    const float time = 0.5f;
    const float ShrinkSeconds = 0.2f;

    public static CardContainer instance = null!;

    /// <summary>The cards from left to right.</summary>
    public readonly List<Card> cardsList = [];

    /// <summary>The triples cleared so far.</summary>
    public int MatchCnt;

    [NodePath] SceneObject cardRoot = null!;
    List<Container> containersList = [];
    Card? lastCard;

    static MatchCreateRoot Spawner => MatchCreateRoot.instance;

    public static Sprite? GetSprite(string name) => Spawner.spDic.GetValueOrDefault(name);

    public static void SetSpriteSizeByWidth(Sprite sprite, SceneObject node, float width) =>
        MainPanel.SetSpriteSizeByWidth(sprite, node, width);

    public static void SetSpriteSizeByHeight(Sprite sprite, SceneObject node, float height) =>
        MainPanel.SetSpriteSizeByHeight(sprite, node, height);

    public void AddCard(int fruitType, Sprite sprite, Vector2 position)
    {
        lastCard = CreateCard(fruitType, sprite, position);
        int first = cardsList.FindIndex(card => card.m_fruitType == fruitType);
        int alike = cardsList.Count(card => card.m_fruitType == fruitType);
        if (alike > 0)
        {
            Log.Info($"{(alike == 1 ? "第二个相同牌:" : "第三个相同牌:")}{first}{alike}");
        }

        // FindIndex gives -1 for a new kind, but alike is then 0 and the card goes to the end. For
        // A A B and a new A, first is 0 and alike is 2, so it lands at index 2, before B.
        cardsList.Insert(alike > 0 ? first + alike : cardsList.Count, lastCard);
        ResetPos();
        CheckFruits();
    }

    public void ResetPos()
    {
        // Card i goes to slot i; the shorter list ends the pairing, so a card without a slot keeps
        // its parent.
        foreach (var (card, slot) in cardsList.Zip(containersList))
        {
            card.Node.SetParent(slot.Node);
        }

        EventCenter.Broadcast(MatchEvent.MiniSetCardLst);
    }

    protected override void OnCreate()
    {
        instance = this;
        NodePath.LinkNode(this);
        this.Listen<int, Sprite, Vector2>(MatchEvent.AddCard, AddCard);
        this.Listen(MatchEvent.MoveOut, MoveOut);
        this.Listen(MatchEvent.CtrlZ, CtrlZ);
        containersList = [.. Node.AllInTree<Container>()];
    }

    Card CreateCard(int fruitType, Sprite sprite, Vector2 position)
    {
        var node = LoadObject.GetFarmObject("Card")!.Create(position, 0, cardRoot);
        node.Name = Spawner.GetFruistTypeById(fruitType) ?? node.Name;
        SetSpriteSizeByWidth(sprite, node["Base"], PictureWidth);
        var card = node.Get<Card>();
        (card.isRun, card.m_fruitType) = (true, fruitType);
        return card;
    }

    void CheckFruits()
    {
        // Equal cards always lie together, so three of a kind are a run.
        var triple = cardsList.GroupBy(card => card.m_fruitType).FirstOrDefault(kind => kind.Count() == Triple);
        // The triple is looked for first, so a seventh card that completes one does not lose the
        // level.
        if (triple is null && cardsList.Count == FullRack)
        {
            Log.Info("失败");
            EventCenter.Broadcast(UIEvent.lose);
        }

        // Scheduled ahead of the early return, so it runs with or without a triple; after one, it
        // closes the gap.
        this.AddTimeTask(ResetPos, time, DiningRoomTimeUnit.second);
        if (triple is null)
        {
            return;
        }

        foreach (var card in triple)
        {
            // The group holds its own elements, so removing from the list does not disturb this
            // loop. The card stops counting toward a full rack while it waits to shrink.
            cardsList.Remove(card);
            this.AddTimeTask(() => card.Node.ScaleTo(0, ShrinkSeconds).Then(card.Node.Destroy), time, DiningRoomTimeUnit.second);
        }

        Log.Info("消除一组");
        SoundManager.Instance.PlayMatchPack();
        MatchCnt++;
        EventCenter.Broadcast(UIEvent.RefreashBoxCnt, MatchCnt * MatchDefine.MatchScore);
        CheckWin();
    }

    void CheckWin()
    {
        var level = MatchEnter.instance.data;
        // A belt level ends through ShowCloseAccont, the other types through win.
        if (MatchCnt >= level.MatchCnt)
        {
            EventCenter.Broadcast(level.lvType == MatchEnter.BeltLevel ? UIEvent.ShowCloseAccont : UIEvent.win);
        }
    }
}
