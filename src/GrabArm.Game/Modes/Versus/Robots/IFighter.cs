namespace GrabArm;

/// <summary>A robot of the versus mode. <see cref="FighterGear"/> gives it the members of its gear as its own.</summary>
public interface IFighter
{
    CombatGear? gear { get; }
}

/// <summary>The state of an armed robot's gear, read from the robot.</summary>
public static class FighterGear
{
    extension(IFighter robot)
    {
        public SceneObject riot => robot.gear!.riot;

        public SceneObject Dizziness => robot.gear!.Dizziness;

        public SceneObject adsorb => robot.gear!.adsorb;

        public RigidBody adsorbCheck => robot.gear!.adsorbCheck;

        /// <summary>Whether the punch is ready, which it never is without gear.</summary>
        public bool IsRiotCoolDown => robot.gear is { IsRiotCoolDown: true };

        public float riotCoolDownTime => robot.gear!.riotCoolDownTime;

        public float riotEndEuler => robot.gear!.riotEndEuler;

        public float riotTimer => robot.gear!.riotTimer;

        public float DizzinessTime => CombatGear.DizzinessTime;

        public float DizzinessTimer => robot.gear!.DizzinessTimer;
    }
}
