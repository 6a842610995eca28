namespace GrabArm;

/// <summary>Turns the wheels of a belt, which are its children, except during a pause.</summary>
public class DiningRoomGear : Component
{
    /// <summary>1 turns them counter-clockwise.</summary>
    public float direction = 1;

    SceneObject[] gearTrans = [];

    protected override void OnStart() => gearTrans = [.. Node.Children];

    protected override void OnFrame()
    {
        if (GameDefine.isPause)
        {
            return;
        }

        foreach (var wheel in gearTrans)
        {
            wheel.rotateZ(Time.Delta * DiningRoomDefine.GEAR_ANGLE_SPEED * direction);
        }
    }
}
