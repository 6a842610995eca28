namespace GrabArm.UFO.AI;

/// <summary>How well the opponent chooses among the loose items.</summary>
public enum AIGrade
{
    /// <summary>The one farthest from its own side.</summary>
    Low,

    /// <summary>Any one, to which it then keeps.</summary>
    Mid,

    /// <summary>The one nearest to its own side.</summary>
    Height,
}
