/*
 * Moves the bomb carrier along X between the serving place and the refill point. StartMove picks
 * the moulds for the level's kind, lays out two bombs and sends the carrier to refill; until then
 * both points are 0 and it stands still. Each physics step brings currentPoint nearer to
 * targetPoint, and reaching RefillX creates two bombs and turns the carrier back. The BombFill
 * event can change the target at any time, even halfway.
 */
namespace GrabArm.BombMode;

/// <summary>The dispenser: a carrier that serves two bombs, and rolls out of sight for two more when it is empty.</summary>
public sealed class Mode3Spawn : Component
{
    public const float RefillX = -22;
    public const float ServeX = -12;

    const float Speed = 3;

    public static Mode3Spawn instance = null!;

    public readonly List<Mould> bombList = [];
    public readonly List<Mould> bombSpiltList = [];

    /// <summary>The carrier.</summary>
    public SceneObject spawnA = null!;
    public SceneObject pointL = null!;
    public SceneObject pointR = null!;
    public SceneObject bombRoot = null!;
    public SceneObject? preBomb1;
    public SceneObject? preBomb2;
    public float currentPoint;
    public float targetPoint;
    public Vector2 spawnAPos;

    public void StartMove()
    {
        var sets = Stage.Find("Bomb")!;
        if (BombEnter.instance.enterType == BombLevelSvc.ShardKind)
        {
            bombList.AddRange(MouldsOf(sets["type01"]));
        }
        else
        {
            bombList.AddRange(MouldsOf(sets["type02"].Children[0]));
            bombSpiltList.AddRange(MouldsOf(sets["type02"].Children[1]));
            if (BombEnter.instance.isAddSpilt)
            {
                AddSpiltBombList();
            }
        }

        spawnAPos = spawnA.LocalPosition;
        currentPoint = spawnAPos.X;
        FillBomb();
        targetPoint = RefillX;
        Log.Info("开始移动");
    }

    /// <summary>
    /// False on the way out turns the carrier back before RefillX, so no new bombs are made.
    /// </summary>
    public void SetBombFill(bool isFill) => targetPoint = isFill ? RefillX : ServeX;

    public void AddSpiltBombList()
    {
        // Emptied first, so the splitting bombs replace the plain ones instead of joining them.
        bombList.Clear();
        bombList.AddRange(bombSpiltList);
    }

    public void FillBomb()
    {
        Log.Info("填充炸弹");
        preBomb1 = CreateBomb(pointL.Position);
        preBomb2 = CreateBomb(pointR.Position);
    }

    /// <summary>A random bomb of the set, standing with its child "point" on the position.</summary>
    public SceneObject CreateBomb(Vector2 position)
    {
        // The parent must bear the name in Bomb.RootName: a bomb under any other parent destroys
        // that parent too when it explodes.
        var bomb = Chance.Pick(bombList).Copy(position, bombRoot);
        // The copy starts with its origin on the position, then shifts by the gap to "point". If
        // that child lies 1 below the origin, the bomb moves up by 1.
        bomb.Position += position - bomb["point"].Position;
        return bomb;
    }

    public void UpdateMixPoint()
    {
        float step = Speed * Time.Step;
        if (MathF.Abs(currentPoint - targetPoint) >= step)
        {
            currentPoint += MathF.CopySign(step, targetPoint - currentPoint);
        }
        else
        {
            // Snaps over a rest shorter than a step. With a step of 0.06, -21.97 becomes exactly
            // -22; otherwise the carrier would swing around its target and could miss the equality
            // test below.
            currentPoint = targetPoint;
        }

        // A full step can land on the refill point exactly, too.
        if (currentPoint == RefillX)
        {
            FillBomb();
            // The new target makes the next step leave RefillX, so one arrival fills only once.
            targetPoint = ServeX;
        }

        SetSpawnAPos();
    }

    public void SetSpawnAPos() => spawnA.LocalPosition = spawnAPos with { X = currentPoint };

    protected override void OnCreate()
    {
        instance = this;
        this.Listen<bool>(BombEvent.BombFill, SetBombFill);
        spawnA = Node["SpawnItemPointA"];
        bombRoot = Node[Bomb.RootName];
        pointL = spawnA["pointRoot/pointL"];
        pointR = spawnA["pointRoot/pointR"];
    }

    protected override void OnPhysicsStep()
    {
        if (!GameDefine.isPause && Simulation.IsRunning && currentPoint != targetPoint)
        {
            UpdateMixPoint();
        }
    }

    static IEnumerable<Mould> MouldsOf(SceneObject set) => set.Children.Select(child => child.Get<Mould>());
}
