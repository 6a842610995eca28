using GrabArm.AIModeTest;
using GrabArm.UFO.AI;

namespace GrabArm.ATKRSDT;

/// <summary>Knows the robots of the arena and decides, by geometry alone, which of them an attack hits.</summary>
public sealed class AttackResultDetect : Singleton<AttackResultDetect>
{
    const float DegreesPerRadian = 57.29578f;

    /// <summary>The opponents first, the player last.</summary>
    public readonly List<SceneObject> detectUFOList = [];

    public SceneObject player = null!;
    public SceneObject AI = null!;

    public void Init()
    {
        detectUFOList.Clear();
        detectUFOList.AddRange(Stage.All<DRAIActor>().Select(static robot => robot.Node));
        AI = detectUFOList.FirstOrDefault()!;
        player = AITestEnter.instance.player.Node;
        detectUFOList.Add(player);
        Log.Info($"已经找到机器人数量{detectUFOList.Count}");
    }

    public bool CircleAttack(Vector2 point, Vector2 target, float dis) => Vector2.Distance(point, target) <= dis;

    /// <summary>Whether an offset lies in the sector of that radius and full angle around a unit direction.</summary>
    public bool SectorAttack(Vector2 atkForwardDir, Vector2 targetDir, float dis, float angle)
    {
        float cosine = Math.Clamp(Vector2.Dot(atkForwardDir, targetDir.Normalized()), -1, 1);
        return MathF.Acos(cosine) * DegreesPerRadian <= angle / 2 && targetDir.Length() <= dis;
    }

    public void RobotRiotAttack(SceneObject attacker, Vector2 attackerDir, float dis, float angle, Action<SceneObject> action)
    {
        foreach (var robot in detectUFOList)
        {
            if (robot != attacker && SectorAttack(attackerDir, robot.Position - attacker.Position, dis, angle))
            {
                Log.Info("执行攻击回调");
                action(robot);
            }
        }
    }
}
