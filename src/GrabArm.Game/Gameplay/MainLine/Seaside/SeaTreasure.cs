namespace GrabArm;

/// <summary>A find that earns a goal while one of its kind lies in the boat.</summary>
public abstract class SeaTreasure : SeaItem
{
    const float ClearOfWater = 4.5f;

    // Only the layer "fish" passes through the sea's surface.
    protected override void OnPhysicsStep() => Node.Layer = Node.Position.Y < ClearOfWater ? "fish" : "item";
}
