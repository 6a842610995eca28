namespace GrabArm.UFO;

/// <summary>The claw's tuning. Forces and torques are multiplied by the step length before they act.</summary>
public sealed class RobotData
{
    const int RowId = 1001;

    /// <summary>From above the surface the claw must reach the fish.</summary>
    const float LeastSeasidePipeLength = 6.5f;

    public float ratio = 1.18f;
    public float UpForce = 400;
    public float pipeLength = 4.5f;
    public float sliderSpeedDown = 4.5f;
    public float sliderSpeedUp = 5;
    public float initGrabForce = 200;
    public float pushingGrabForce = 150;
    public float resycleGrabForce = 100;
    public float resycleEnterGrabForce = 50;
    public float grabStateForce = 200;
    public float openClawGrabForce = 100;
    public float msratio = 1;
    public float endLessVelocityADValue;
    public float endLessFlyForceADValue;
    public float endLessPipeLengthADValue;

    /// <summary>Takes the values of the robot table, which is loaded first if need be.</summary>
    public RobotData()
    {
        var tables = TableManager.Instance;
        if (tables.tab is null)
        {
            tables.InitLoad();
            tables.tab!.IndexData("");
        }

        var row = tables.tab.RobotPhysicDataById[RowId];
        UpForce = row.UpForce;
        pipeLength = GameDefine.SCENE_NAME == "Seaside" ? MathF.Max(row.pipeLength, LeastSeasidePipeLength) : row.pipeLength;
        sliderSpeedDown = row.sliderSpeedDown;
        sliderSpeedUp = row.sliderSpeedUp;
        initGrabForce = row.initGrabForce;
        pushingGrabForce = row.pushingGrabForce;
        resycleGrabForce = row.resycleGrabForce;
        resycleEnterGrabForce = row.resycleEnterGrabForce;
        grabStateForce = row.grabStateForce;
        openClawGrabForce = row.openClawGrabForce;
    }

    public RobotData(
        float ratio, float upForce, float pipeLength, float sliderSpeedDown, float sliderSpeedUp, float initGrabForce,
        float pushingGrabForce, float resycleGrabForce, float resycleEnterGrabForce, float grabStateForce,
        float openClawGrabForce, float msratio)
    {
        this.ratio = ratio;
        UpForce = upForce;
        this.pipeLength = pipeLength;
        this.sliderSpeedDown = sliderSpeedDown;
        this.sliderSpeedUp = sliderSpeedUp;
        this.initGrabForce = initGrabForce;
        this.pushingGrabForce = pushingGrabForce;
        this.resycleGrabForce = resycleGrabForce;
        this.resycleEnterGrabForce = resycleEnterGrabForce;
        this.grabStateForce = grabStateForce;
        this.openClawGrabForce = openClawGrabForce;
        this.msratio = msratio;
    }

    /// <summary>How far the platform is pushed out, the endless tower's bonus included.</summary>
    public float PushLength => pipeLength + endLessPipeLengthADValue;
}
