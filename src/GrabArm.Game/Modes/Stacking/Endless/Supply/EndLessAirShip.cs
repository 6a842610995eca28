namespace GrabArm;

/// <summary>Carries one item in from the side, waits until it has been lifted off, and flies home.</summary>
public sealed class EndLessAirShip : Component
{
    const float BoardingTime = 0.35f;
    const float SpeedFactor = 145;
    const float SwapDrop = 1.18f;
    const float LookDownDistance = 3;
    const int MostCargoParts = 32;
    const string ScratchLayer = "scratch";

    /// <summary>The deck.</summary>
    public BoxCollider transBox = null!;

    /// <summary>The spawn box, on the spawn position above the deck.</summary>
    public BoxCollider beSideBox = null!;
    public RigidBody myrigidbody2D = null!;
    public StateMachine<State> fsm = null!;

    /// <summary>The seconds that a trip lasts.</summary>
    public float distance = 2.55f;

    /// <summary>The direction of the trip out.</summary>
    public Vector2 notifyDir;

    /// <summary>Whether it carries a skill item.</summary>
    public bool isChangeItem;
    public bool isChangeing;
    public float delyTimer;
    public float XDeltaTime;

    public enum State
    {
        Notify,
        Recycle,
        Init,
        Stop,
        ChangeItem,
    }

    public bool IsLoaded => beSideBox.IsTouching("item");

    /// <summary>For trying things out: a scratch tree "aa" whose one object touches nothing of the running scene.</summary>
    public static SceneObject Test()
    {
        Layers.MeetOnly(ScratchLayer, ScratchLayer);
        return new Template("aa").Add(new Template("TestObj").Layer(ScratchLayer)).Create();
    }

    /// <summary>The items in the spawn box.</summary>
    public IEnumerable<SceneObject> Cargo()
    {
        var hits = new CastHit[MostCargoParts];
        return hits.Take(beSideBox.FindOverlaps("item", hits)).Select(hit => EndLessNormalItem.WholeOf(hit.Collider)).Distinct();
    }

    /// <summary>
    /// Creates an item above the spawn position. It shares the ship's speed, or a ship under way would leave it behind.
    /// </summary>
    public void Load(string template, float height)
    {
        var item = EndLessDefine.Actor(template).Create(beSideBox.Node.Position + new Vector2(0, height));
        foreach (var body in item.AllInTree<RigidBody>())
        {
            body.Velocity = myrigidbody2D.Velocity;
        }
    }

    /// <summary>Swaps the item over the deck for a skill item. Returns false, and changes nothing, if there is none.</summary>
    public bool ChangeSkillItem(float arg, string preName)
    {
        var hits = new CastHit[1];
        isChangeing = transBox.Cast(Vector2.UnitY, float.PositiveInfinity, "item", hits) > 0;
        if (!isChangeing)
        {
            return false;
        }

        EndLessNormalItem.WholeOf(hits[0].Collider).DestroyNow();
        Load(preName, arg - SwapDrop);
        (isChangeItem, isChangeing) = (true, false);
        return true;
    }

    protected override void OnCreate()
    {
        transBox = Node.Get<BoxCollider>();
        beSideBox = Node.Children[0].Get<BoxCollider>();
        myrigidbody2D = Node.Get<RigidBody>();
        fsm = new StateMachine<State>(this);
        fsm.ChangeState(State.Init);
    }

    protected override void OnPhysicsStep() => fsm.Step();

    void Init_Enter() => myrigidbody2D.Velocity = Vector2.Zero;

    void Init_Step()
    {
        if (transBox.IsTouching("item"))
        {
            delyTimer += Time.Step;
        }

        if (delyTimer >= BoardingTime)
        {
            delyTimer = 0;
            fsm.ChangeState(State.Notify);
        }
    }

    void Notify_Enter()
    {
        EventCenter.Broadcast(EndlessModeUIEvent.RotateArrow, notifyDir.X * 90);
        XDeltaTime = 0;
    }

    void Notify_Step() => Fly(notifyDir, State.Stop);

    void Stop_Enter() => myrigidbody2D.Velocity = Vector2.Zero;

    void Stop_Step()
    {
        if (isChangeing || IsLoaded || transBox.IsTouching("item") ||
            Casts.Box(Node.Position, Vector2.One, 0, -Vector2.UnitY, LookDownDistance, "item") is not null)
        {
            return;
        }

        fsm.ChangeState(State.Recycle);
        EventCenter.Broadcast(EndlessModeUIEvent.RotateArrow, EndLessDefine.ArrowHidden);
    }

    void Recycle_Enter()
    {
        if (isChangeItem)
        {
            isChangeItem = false;
            Node.GetInParents<EndLessSpawnPoint>()!.isSkillItemState = false;
        }

        XDeltaTime = 0;
    }

    void Recycle_Step() => Fly(-notifyDir, State.Init);

    void Fly(Vector2 direction, State arrival)
    {
        myrigidbody2D.Velocity = direction * Time.Step * SpeedFactor;
        if (Simulation.IsRunning)
        {
            XDeltaTime += Time.Step;
        }

        if (XDeltaTime >= distance)
        {
            fsm.ChangeState(arrival);
        }
    }
}
