/*
 * Carries one row of figures, which Table indexes by Id, the key declared last, in
 * RobotPhysicDataById.
 */
namespace GrabArm.main;

/// <summary>The claw's tuning. The columns after <see cref="UpForce"/> only record the figures of the robot's template.</summary>
public sealed class RobotPhysicData : TableRow
{
    public float pipeLength;
    public float sliderSpeedDown;
    public float sliderSpeedUp;
    public float initGrabForce;
    public float pushingGrabForce;
    public float resycleGrabForce;
    public float resycleEnterGrabForce;
    public float grabStateForce;
    public float openClawGrabForce;
    public float UpForce;
    /// <summary>
    /// This list and the three below start empty rather than null because TableColumn.Store adds
    /// each value to the list already in the field.
    /// </summary>
    public List<float> rigibodyRobot = [];
    public List<float> rigibodyPipe = [];
    public List<float> rigibodyClawPivot = [];
    public List<float> rigibodyClaw = [];
    public float clawFriction;
    public float clawLowerAngle;
    public float clawUpperAngle;
    public float pipeAngel;
    public string name = "";
    [TableKey] public int Id;
}
