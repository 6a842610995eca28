namespace GrabArm;

/// <summary>Keeps its image showing the robot in the skin that it wears.</summary>
public sealed class WornSkin : Component
{
    int shown;

    protected override void OnLateFrame()
    {
        if (shown != GameData.Instance.data.skinid)
        {
            shown = GameData.Instance.data.skinid;
            MainPanel.LoadPlayerImage(Node.Get<Image>());
        }
    }
}
