namespace GrabArm.MatchMode;

/// <summary>Something to match. By its name it is a plain fruit, which never breaks, a hanging apple or a walking sheep.</summary>
public sealed class MatchItem : BeltItem
{
    /// <summary>The distance that a sheep keeps from the item ahead. The claw can't get between two that stand in a huddle.</summary>
    const float ClawRoom = 3;
    const float BrakingDistance = 0.4f;
    const float SameLevel = 0.7f;

    public int m_fruitType;
    public string walkAniName = "";
    public string caughtAniName = "";

    Collider shape = null!;

    // A hanging apple's parts.
    StateMachine<MyEnum>? fsm;
    SpringJoint stalk = null!;

    // A sheep's parts.
    StateMachine<State>? FSM;
    SheepGait gait = null!;
    SheepBumps? bumps;

    public enum MyEnum
    {
        Init,
        Spring,
    }

    public enum State
    {
        Caught,
        Idle,
        Walk,
    }

    public void SetFruitType(int fruitType) => m_fruitType = fruitType;

    public int GetFruitType() => m_fruitType;

    public void SavelinearDrag(float drag) => linearDrag = drag;

    public override void InitItem(
        string name, float mass, float linearDrag, float angularDrag, float gravityScale, float friction, float bounciness)
    {
        base.InitItem(name, mass, linearDrag, angularDrag, gravityScale, friction, bounciness);
        shape = Node.Get<Collider>();
        if (name is "AppleRedLv5" or "AppleGreenLv5")
        {
            InitHangingApple();
        }
        else if (name is "Sheep01" or "Sheep02")
        {
            InitSheep();
        }
    }

    public override void SpawnEffects(Vector2 pos) => LoadObject.GetFarmObject("Smoke")?.Create(pos);

    public void Idle_Enter() => ani?.Play(IdleAniname);

    public void Walk_Enter() => ani?.Play(walkAniName);

    public void Walk_Step()
    {
        // A step resets the speed, so in the air it would make the sheep drift down like a feather.
        if (!CheckIsOnGrab(shape) && shape.IsTouching("Default"))
        {
            gait.Walk(Math.Clamp((RoomAhead() - ClawRoom) / BrakingDistance, -1, 1));
        }
    }

    protected override void OnCreate() =>
        (DamageAniName, HlAniname, IdleAniname) = ("Anim01_Broken", "Anim01_HighLight", "Anim01_Idle");

    protected override void OnPhysicsStep()
    {
        if (fsm is not null && HangingFruit.Step(this, shape, stalk))
        {
            fsm.ChangeState(MyEnum.Spring);
        }

        if (FSM is not null)
        {
            gait.CheckSlope();
            FSM.Step();
        }
    }

    protected override void OnContactBegin(Contact contact) => bumps?.React(contact);

    float RoomAhead() => Node.Parent!.Children
        .Select(item => Node.Position - item.Position)
        .Where(offset => offset.X > 0 && MathF.Abs(offset.Y) < SameLevel)
        .Min(offset => (float?)offset.X) ?? float.PositiveInfinity;

    void InitHangingApple()
    {
        fsm = new(this);
        fsm.ChangeState(MyEnum.Init);
        stalk = Node.Get<SpringJoint>();
        stalk.PartnerAnchor = Node.Position;
    }

    void InitSheep()
    {
        (IdleAniname, walkAniName, caughtAniName) = SheepGait.AnimationsOf(Itemname);
        ani ??= Node.Children[0].GetOrNull<Animator>();
        (gait, bumps, FSM) = (new(rigidbody), new(this), new(this));
        FSM.ChangeState(State.Walk);
    }
}
