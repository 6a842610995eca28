/*
 * Switches scenery on and off by the scene's name and the level's id and scene index. OnCreate
 * calls Decorate once FarmLevelData is set, as the choices depend on it. InitMap runs later, from
 * SetUp, when the assets that its ruler is created from have been loaded.
 */
namespace GrabArm;

// Several levels share each scene; this shows the scenery of the one being played.
public sealed partial class FarmEnter
{
    const int TreeLevel = 2;
    const int NightLevel = 4;
    const int RadishLevel = 6;

    static readonly Vector2 SchoolRuler = new(7, -1);
    static readonly Vector2 CrateSiteRuler = new(7.7f, -1);

    /// <summary>The tutorial's barriers, in the scene "Farm" only.</summary>
    public SceneObject? guideCollder;
    public SceneObject? guideCollder2;

    SceneObject dayTime => Node["daytime"];

    SceneObject night => Node["night"];

    SceneObject tree => Node["tree"];

    SceneObject lifeRaft => Node["LifeRaft"];

    /// <summary>
    /// One of the pair ends up active and the other inactive: in the scene "Farm", level 6 shows
    /// landRadish and hides land, and other levels do the reverse.
    /// </summary>
    static void ShowEither(bool isSpecial, SceneObject special, SceneObject usual) =>
        (special.Active, usual.Active) = (isSpecial, !isSpecial);

    void Decorate()
    {
        int level = FarmLevelData.Id;
        if (GameDefine.SCENE_NAME == "Farm")
        {
            (guideCollder, guideCollder2) = (Node["guideCollder"], Node["guideCollder2"]);
            tree.Active = level == TreeLevel;
            ShowEither(level == RadishLevel, Node["landRadish"], Node["land"]);
            ShowEither(level == NightLevel, night, dayTime);
        }
        else if (GameDefine.SCENE_NAME == "Seaside")
        {
            lifeRaft.Active = IsRaftLevel;
            ShowEither(IsRaftLevel, night, dayTime);
        }

        if (FarmLevelData.sceneIndex is >= SceneIndex.BrickSite and <= SceneIndex.CrateSite)
        {
            // The |= can only switch the object on: at BrickSite it becomes active, elsewhere in
            // this range it keeps its state. DragonChelf is set outright in both directions.
            Node["Site/scene"].Active |= FarmLevelData.sceneIndex == SceneIndex.BrickSite;
            Node["che/DragonChelf"].Active = FarmLevelData.sceneIndex == SceneIndex.RackSite;
        }
    }

    void InitMap()
    {
        if (FarmLevelData.sceneIndex is SceneIndex.School or SceneIndex.CrateSite)
        {
            // The condition above lets only two indexes through, so whatever is not School here is
            // CrateSite.
            TemplateOf("FarmHeightLine").Create(FarmLevelData.sceneIndex == SceneIndex.School ? SchoolRuler : CrateSiteRuler);
        }
    }
}
