/*
 * Runs a fish through the states of FSM, stepped from OnPhysicsStep, and changes state on contacts
 * and height. A touch sends it to Turn, or to GetCaught if it is the claw's; above OutOfWater,
 * Dangle gives it weight and sets isBeCaught. From then on, an open claw below BackInWater makes
 * it flee downward until it is destroyed. InitItem has to run before the first physics step,
 * because it creates FSM. Delivery and loss both ask for a new fish through GameEvent.SpawnFish.
 */
namespace GrabArm;

/// <summary>A fish: it swims about until the claw touches it, and flees if it gets back into the water.</summary>
public sealed partial class Fish : Item
{
    const string Puffer = "Fish5";
    /// <summary>
    /// Between this height and BackInWater lies a band where OnPhysicsStep neither makes the fish
    /// dangle nor lets it flee.
    /// </summary>
    const float OutOfWater = 3.05f;
    const float BackInWater = 2.6f;
    const float GoneBelow = -12;
    const float GravityInAir = 0.45f;
    const float MassInAir = 2.89f;
    const float StuckSpeed = 0.05f;
    const float FleeAngle = 45;
    const float FleeTurnSeconds = 0.6f;
    const float FleeSeconds = 12;
    const float FleeDistance = 48;

    StateMachine<State> FSM = null!;
    Collider polygonCollider2D = null!;
    Collider bodyCollider = null!;
    Animator? caughtAni;
    string idleName = "";
    string rotateName = "";
    float sourceMass;
    bool isGetCaught;
    bool isBeCaught;
    bool isSpawnEffect = true;
    bool isSpaneFish = true;

    /// <summary>
    /// The work of a state is in the methods that begin with its name, such as Move_Enter and
    /// Move_Step, so rename them together.
    /// </summary>
    public enum State
    {
        Turn,
        Move,
        GetCaught,
        OverTurn,
        Flee,
    }

    public override void InitItem(
        string name, float mass, float linearDrag, float angularDrag, float gravityScale, float friction, float bounciness)
    {
        base.InitItem(name, mass, linearDrag, angularDrag, gravityScale, friction, bounciness);
        sourceMass = mass;
        if (string.IsNullOrEmpty(Itemname))
        {
            Itemname = Node.Name;
        }

        (rotateName, idleName) = (Itemname + "_Rotate", Itemname + "_Idle");
        // The animator for the caught look sits on the first child's first child. Without it
        // caughtAni stays null and ShowCaught does nothing; the puffer uses its own ani instead.
        if (Itemname != Puffer && Node.Children is [{ Children: [var figure, ..] }, ..])
        {
            caughtAni = figure.GetOrNull<Animator>();
        }

        // self keeps the facing at set-up, from which headings are measured, while direction
        // changes with the turns.
        direction = self = -Node.Right;
        FSM = new(this);
        polygonCollider2D = Node.Get<Collider>();
        bodyCollider = Node["body"].Get<Collider>();
        // Comes last because Move_Enter already needs sourceMass, idleName and caughtAni.
        FSM.ChangeState(State.Move);
    }

    public override void EnterTargetPoint()
    {
        base.EnterTargetPoint();
        AskForReplacement();
        CheckCarItem.instance.CollectionFish(Itemname, Node, true);
    }

    public override void ExitTargetPoint()
    {
        base.ExitTargetPoint();
        CheckCarItem.instance.CollectionFish(Itemname, Node, false);
    }

    public void GetCaught_Enter()
    {
        rigidbody.Velocity = Vector2.Zero;
        Node.Layer = Node.Tag = "target";
        ShowCaught(true);
    }

    public void GetCaught_Step()
    {
        // Slipping off the claw under water leads back to Move. Once the fish has been in the air,
        // isBeCaught holds it here, and the way out is Flee.
        if (!CheckIsOnGrab(polygonCollider2D) && !isBeCaught && !CheckIsOnGrab(bodyCollider))
        {
            FSM.ChangeState(State.Move);
        }
    }

    public void Flee_Enter()
    {
        SwimFreely();
        // As a trigger it no longer collides while it turns away.
        polygonCollider2D.IsTrigger = true;
        bool toTheRight = direction.X > 0;
        if (toTheRight)
        {
            Log.Info("y转180");
        }

        TurnTo(toTheRight, FleeAngle, FleeTurnSeconds).Then(() =>
        {
            rigidbody.Velocity = Vector2.Zero;
            polygonCollider2D.Enabled = false;
            // Turned by 45 degrees, (0, -48) has a Y of about -33.9, well below GoneBelow, so
            // OnPhysicsStep destroys the fish before the glide ends.
            Node.MoveTo(new Vector2(0, -FleeDistance).Rotated(toTheRight ? FleeAngle : -FleeAngle), FleeSeconds);
        });
    }

    protected override void OnPhysicsStep()
    {
        FSM.Step();
        if (Node.Position.Y <= GoneBelow)
        {
            AskForReplacement();
            Node.Destroy();
        }

        if (rigidbody.Position.Y >= OutOfWater)
        {
            Dangle();
            return;
        }

        // Readies the splash for the next time it leaves the water; Dangle runs in every step up
        // there but splashes only in the first.
        isSpawnEffect = true;
        if (isBeCaught)
        {
            // On this layer it can pass back through the sea's surface.
            Node.Layer = "fish";
            if (rigidbody.Position.Y <= BackInWater && Player.isOpenClaw)
            {
                FSM.ChangeState(State.Flee);
            }
        }
    }

    protected override void OnContactBegin(Contact contact)
    {
        // Stored before the early return, so that IsFree has the latest normal even after a catch.
        awayFromTouch = contact.Normal;
        if (isGetCaught || isBeCaught)
        {
            return;
        }

        if (contact.Other.Node.Tag != "Player")
        {
            FSM.ChangeState(State.Turn);
        }

        // Tested after the turn, so that GetCaught is asked for last when both conditions hold.
        if (contact.Other.Node.Layer == "claw" && !Player.isGrabItem)
        {
            Catch();
        }
    }

    protected override void OnContactStay(Contact contact)
    {
        awayFromTouch = contact.Normal;
        if (CheckIsOnGrab(polygonCollider2D))
        {
            Catch();
        }

        if (!isGetCaught && contact.Other.Node.Tag != "Player" && rigidbody.Velocity.Length() <= StuckSpeed)
        {
            FSM.ChangeState(State.Turn);
        }
    }

    void Catch()
    {
        isGetCaught = true;
        FSM.ChangeState(State.GetCaught);
    }

    void Dangle()
    {
        if (isSpawnEffect)
        {
            Sea.Splash(rigidbody.Position);
        }

        (rigidbody.GravityScale, rigidbody.Mass, rigidbody.Frozen) = (GravityInAir, MassInAir, Freeze.None);
        isSpawnEffect = false;
        isBeCaught = true;
    }

    /// <summary>
    /// A fish that was delivered and later sinks has already used up isSpaneFish, so it brings only
    /// one replacement.
    /// </summary>
    void AskForReplacement()
    {
        if (isSpaneFish)
        {
            EventCenter.Broadcast(GameEvent.SpawnFish);
            isSpaneFish = false;
        }
    }

    void ShowCaught(bool isCaught) => (Itemname == Puffer ? ani : caughtAni)?.SetBool("IsCaught", isCaught);
}
