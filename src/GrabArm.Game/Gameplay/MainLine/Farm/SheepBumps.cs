namespace GrabArm;

/// <summary>How a sheep takes a knock: its wool softens falls, and the robot's touch startles a dropping out of it.</summary>
public sealed class SheepBumps(Item sheep)
{
    const float PuffSpeed = 6;
    const float HurtSpeed = 10;
    const float DroppingDistance = 4.5f;

    readonly Template? dropping = LoadObject.GetFarmObject("Shit");
    readonly SceneObject shitSpawnNode = sheep.Node["node"];
    SceneObject? shit;
    int shitCnt = 2;
    bool isGrab;

    /// <summary>Stands in for the item's own reaction to a new contact.</summary>
    public void React(Contact contact)
    {
        sheep.ReactToHit(contact, PuffSpeed, HurtSpeed);
        bool byRobot = contact.Other.Node.Tag == "Player";
        if (byRobot && !isGrab && !(shit.Exists() && Vector2.Distance(shit.Position, sheep.Node.Position) < DroppingDistance))
        {
            shit = dropping?.Create(shitSpawnNode.Position);
            shitCnt--;
            SoundManager.Instance.PlaySheep(sheep.Itemname);
            isGrab = shitCnt <= 0;
        }
    }
}
