namespace GrabArm;

/// <summary>The keys of the home scene's pages and of the pages that several modes share.</summary>
public enum UIName
{
    MainPanel,
    LevelPanel,
    FarmRunPanel,
    FarmEnterPanel,
    OperationPanel,
    SkinPanel,
    BoxPanel,
    ScrollText,
    GuidePanel,
    FishGuide,
    ShadowPanel,
    EndLessRunPanel,
    EndLessSkillPanel,
    EndLessStatementPanel,
    EndLessGuide,
    SignInPanel,
    TreasurePanel,
    AddPowerPanel,
    UnlimitedPowerPanel,
    OnlinePanel,
    PileBlockPanel,
    BombPanel,
    MultiPlayerPanel,
    GashaponPanel,
    ChestPanel,
}
