namespace GrabArm;

/// <summary>The names under which <c>GameLoader.LoadRoleSkinIconTexture</c> finds the icons of skins and grades.</summary>
public static class SkinIcons
{
    public static string Normal(int skinId) => $"{GameDefine.PATH_ROLE_SKIN_ICON_NORMAL}/skin_icon_normal_{skinId}";

    public static string Disabled(int skinId) => $"{GameDefine.PATH_ROLE_SKIN_ICON_DISABLE}/skin_icon_disable_{skinId}";

    public static string Grade(int grade) => $"{GameDefine.PATH_ROLE_SKIN_ICON_GRADE}/skin_icon_grade_{grade}";

    /// <summary>Loads the icon of that name into the image of a node.</summary>
    public static async Task Show(SceneObject node, string name) =>
        node.Get<Image>().Sprite = await GameLoader.Instance.LoadRoleSkinIconTexture(name);
}
