using GrabArm.UFO;

namespace GrabArm.BombMode;

/// <summary>Aims a throwable bomb while the claw holds it, and flings it along the arrow when the claw lets go.</summary>
public sealed class BombThrow
{
    const float Impulse = 20;
    const float SpinImpulse = 20;

    /// <summary>The arrow under the pipe. Without one nothing is aimed.</summary>
    public SceneObject? m_ArrawPath;

    /// <summary>Whether a bomb is being aimed.</summary>
    public bool isPointBomb;
    public SceneObject? bombTrans;

    /// <summary>Looks at what the claw has just caught.</summary>
    public void Aim(RobotEntity robot, LayerMask filter, CastHit[] hits)
    {
        robot.DetectPlatform(filter, hits, RobotEntity.HoldingReach);
        bombTrans = GetBomb(hits);
    }

    /// <summary>Starts aiming the first point or debris bomb among the hits, if it can be thrown, and returns it.</summary>
    public SceneObject? GetBomb(CastHit[] hits)
    {
        Log.Info($"检测区域几个炸弹:{hits.Length}");
        var bomb = hits.Select(hit => hit.Collider?.Node.GetOrNull<Bomb>()).FirstOrDefault(held => held is PointBomb or DebrisBomb);
        if (bomb is null or DebrisBomb { IsThrow: false } || m_ArrawPath is null)
        {
            return null;
        }

        isPointBomb = m_ArrawPath.Active = true;
        return bomb.Node;
    }

    public void Release()
    {
        if (!isPointBomb)
        {
            return;
        }

        isPointBomb = m_ArrawPath!.Active = false;
        if (bombTrans.Exists() && bombTrans.GetOrNull<RigidBody>() is { } body)
        {
            body.AddForce(-m_ArrawPath.Up * Impulse, PushMode.Impulse);
            body.AddTorque(SpinImpulse, PushMode.Impulse);
        }
    }
}
