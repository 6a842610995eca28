namespace GrabArm.MatchMode;

/// <summary>The triple match's keys on the <see cref="EventCenter"/>.</summary>
public enum MatchEvent
{
    None,

    /// <summary>(int fruitType, Sprite picture, Vector2 position) A fruit has come to rest in the basket.</summary>
    AddCard,
    MoveOut,
    CtrlZ,
    MiniAddCard,

    /// <summary>The rack has seated its cards anew.</summary>
    MiniSetCardLst,

    /// <summary>(CallBack? afterwards) Folds the skill panel open or shut.</summary>
    ClickSkillMore,
}

/// <summary>The triple match's own pages.</summary>
public enum MatchUIName
{
    MatchEnterPanel,
    MatchRunPanel,
    MatchSkillPanel,
}
