using GrabArm.AIModeTest;

namespace GrabArm.Content;

/// <summary>The two sides of the arena: the player's is blue and on the left, the opponent's is its red mirror image.</summary>
static class Teams
{
    public static readonly BindingType[] Both = [BindingType.Player, BindingType.AI];

    /// <summary>-1 for the left side and 1 for the right.</summary>
    public static int Sign(this BindingType side) => side == BindingType.Player ? -1 : 1;

    /// <summary>The world x at a distance from the arena's middle, on this side.</summary>
    public static float X(this BindingType side, float distance) => Arena.Middle + side.Sign() * distance;

    /// <summary>A picture that is drawn in blue, in this side's colours.</summary>
    public static Sprite Paint(this BindingType side, string art) =>
        side == BindingType.Player ? Art.Get(art) : Art.Get(art).Recoloured(("#6cc8ff", "#ff9088"), ("#2f7fe8", "#e8384c"));

    /// <summary>A node, named after the file, that shows a picture in this side's colours.</summary>
    public static Template Prop(this BindingType side, string art, int order) => Node(Path.GetFileName(art)).Shows(side.Paint(art), order);
}
