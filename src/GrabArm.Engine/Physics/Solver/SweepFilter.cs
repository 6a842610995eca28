using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using SolverContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace GrabArm.Engine.Physics;

/// <summary>
/// Spares the solver needless sweeps. After moving the bodies it checks each one's path against all scenery that is merely
/// near, which is slow and allocates, but passes over contacts that are switched off. The one call that it makes between
/// moving and sweeping goes to its broad phase, so that is what this class is.
/// </summary>
sealed class SweepFilter : DynamicTreeBroadPhase, IBroadPhase
{
    readonly List<SolverContact> spared = [];

    /// <summary>By proxy, the box around a fixture's whole path in its last step.</summary>
    AABB[] paths = new AABB[256];

    World? stepping;
    bool hasMoved;

    /// <summary>Runs one step of a world that was made with this broad phase.</summary>
    public void Step(World world, ref SolverIterations iterations)
    {
        (stepping, hasMoved) = (world, false);
        world.Step(Time.Step, ref iterations);
        spared.ForEach(contact => contact.Enabled = true);
        spared.Clear();
        stepping = null;
    }

    int IBroadPhase<FixtureProxy>.AddProxy(ref AABB box)
    {
        int proxy = AddProxy(ref box);
        if (proxy >= paths.Length)
        {
            Array.Resize(ref paths, 2 * proxy);
        }

        paths[proxy] = box;
        return proxy;
    }

    void IBroadPhase<FixtureProxy>.MoveProxy(int proxy, ref AABB path, SolverVector displacement)
    {
        paths[proxy] = path;
        MoveProxy(proxy, ref path, displacement);
    }

    void IBroadPhase<FixtureProxy>.UpdatePairs(BroadphaseDelegate addPair)
    {
        UpdatePairs(addPair);
        // The world also calls before it locks itself, for new fixtures, and again after each hit that the sweep finds.
        if (stepping is { IsLocked: true } && !hasMoved)
        {
            hasMoved = true;
            Spare(stepping.ContactList);
        }
    }

    static bool IsSwept(Fixture fixture) => fixture.Body.Tag is not RigidBody { IsSwept: false };

    static bool IsDynamic(Fixture fixture) => fixture.Body.BodyType == nkast.Aether.Physics2D.Dynamics.BodyType.Dynamic;

    void Spare(SolverContact head)
    {
        for (var contact = head.Next; contact != head; contact = contact.Next)
        {
            if (contact.Enabled && IsDynamic(contact.FixtureA) != IsDynamic(contact.FixtureB) && !NeedsSweep(contact))
            {
                contact.Enabled = false;
                spared.Add(contact);
            }
        }
    }

    /// <summary>Whether a body that is not swept moves far enough in a step to pass through something.</summary>
    static bool IsHurried(Fixture fixture, int child)
    {
        var body = fixture.Body;
        body.GetTransform(out var place);
        fixture.Shape.ComputeAABB(out var box, ref place, child);
        var size = box.UpperBound - box.LowerBound;
        return body.LinearVelocity.Length() * Time.Step >= MathF.Min(size.X, size.Y) / 2;
    }

    bool NeedsSweep(SolverContact contact) => contact.IsTouching
        ? IsSwept(contact.FixtureA) && IsSwept(contact.FixtureB)
        : NeedsSweepWhileApart(contact);

    bool NeedsSweepWhileApart(SolverContact contact)
    {
        var (moving, child) = IsDynamic(contact.FixtureA)
            ? (contact.FixtureA, contact.ChildIndexA)
            : (contact.FixtureB, contact.ChildIndexB);
        return (IsSwept(moving) || IsHurried(moving, child)) && AABB.TestOverlap(
            ref paths[contact.FixtureA.Proxies[contact.ChildIndexA].ProxyId], ref paths[contact.FixtureB.Proxies[contact.ChildIndexB].ProxyId]);
    }
}
