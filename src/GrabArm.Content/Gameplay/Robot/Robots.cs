namespace GrabArm.Content;

/// <summary>A robot for every skin, and the arrow that aims its throws.</summary>
sealed class Robots : ContentPack
{
    protected override void Register()
    {
        foreach (int skin in SkinPictures.Ids)
        {
            Catalogue.Add(Addresses.Robot($"player{skin}"), () => RobotRig.Robot(skin));
        }

        Catalogue.Add(Addresses.Robot("ArrowPath"), RobotRig.AimArrow);
    }
}
