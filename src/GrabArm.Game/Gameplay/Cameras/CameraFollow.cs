namespace GrabArm;

/// <summary>The camera of a level. It follows the robot, and moves no further once its view has passed an edge of the map.</summary>
public sealed class CameraFollow : CameraAuto
{
    const float ScriptedRate = 2.6f;
    const float FirstGlideRate = 3.5f;
    const float Arrived = 0.01f;

    static readonly Vector2 SoftRates = new(6, 2.3f);

    public SceneObject? target;
    public Vector2 lerpDir;
    public Camera cameraMain = null!;

    /// <summary>The map's lower right corner.</summary>
    public SceneObject maxPoint = null!;

    /// <summary>The map's upper left corner.</summary>
    public SceneObject minPoint = null!;
    public Vector2 curRectMin;
    public Vector2 curRectMax;
    public bool isStartMove = true;
    public bool isEndLessCameraTrans;
    public bool isMoveMentCamera;
    public Vector2 moveMentPos;

    /// <summary>The follower on the scene's main camera.</summary>
    public static CameraFollow Main => Camera.Main.Node.Get<CameraFollow>();

    /// <summary>Follows an object, by default the player's robot.</summary>
    public void Find(SceneObject? t = null) => target = t ?? Stage.FindTagged("Player");

    /// <summary>Glides to a point, whatever the map's bounds, until <see cref="EndMove"/>.</summary>
    public void MoveCamera(Vector2 pos) => (moveMentPos, isMoveMentCamera) = (pos, true);

    public void EndMove() => isMoveMentCamera = false;

    /// <summary>Switches the soft follow of the endless and versus scenes on or off.</summary>
    public void SetFollowType(bool soft) => isEndLessCameraTrans = soft;

    protected override void OnCreate()
    {
        maxPoint = Corner("Map/max");
        minPoint = Corner("Map/min");
        cameraMain = Node.Get<Camera>();
        FitView();
        this.Listen<bool>(GameEvent.SetCameraFollowType, SetFollowType);
    }

    protected override void OnLateFrame()
    {
        if (!target.Exists())
        {
            return;
        }

        lerpDir = (isMoveMentCamera ? moveMentPos : target.Position) - Node.Position;
        if (isMoveMentCamera)
        {
            Approach(new(ScriptedRate));
            return;
        }

        HoldInsideMap();
        if (isEndLessCameraTrans)
        {
            Approach(SoftRates);
        }
        else if (isStartMove)
        {
            Approach(new(FirstGlideRate));
            isStartMove = lerpDir.Length() > Arrived;
        }
        else
        {
            Node.Position += lerpDir;
        }
    }

    static SceneObject Corner(string path) => Stage.Find(path) ?? throw new InvalidOperationException($"The scene has no \"{path}\".");

    void Approach(Vector2 rates) => Node.Position += lerpDir * Vector2.Min(Vector2.One, rates * Time.Delta);

    void HoldInsideMap()
    {
        var view = cameraMain.View;
        (curRectMin, curRectMax) = (new(view.Min.X, view.Max.Y), new(view.Max.X, view.Min.Y));
        if (lerpDir.X < 0 ? curRectMin.X < minPoint.Position.X : curRectMax.X > maxPoint.Position.X)
        {
            lerpDir.X = 0;
        }

        if (lerpDir.Y < 0 ? curRectMax.Y < maxPoint.Position.Y : curRectMin.Y > minPoint.Position.Y)
        {
            lerpDir.Y = 0;
        }
    }
}
