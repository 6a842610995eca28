namespace GrabArm.Content;

/// <summary>Gives its image the icon that the entered level has on the map, if it is a level of the map.</summary>
sealed class EnteredLevelIcon : Component
{
    protected override void OnCreate()
    {
        if (TableManager.Instance.tab.MainLevelDataBylvId.TryGetValue(GameData.Instance.data.enterLv, out var level))
        {
            Node.Get<Image>().Sprite = LevelIcons.Named(level.lvIcon);
        }
    }
}
