/*
 * Registers one ball template for each colour, under a name made of ICECREAM_NAME and the colour's
 * enum name, so spawning code can build the key from the colour alone. All of them share one body,
 * and only the shades differ. Each ball carries a falling and a resting look, both hidden at
 * first, and a mesh with the corners of its picture.
 */
namespace GrabArm.Content;

/// <summary>The juicer's balls, one for each colour. They fall straight and meet only each other and the cone.</summary>
sealed class IceCreams : ContentPack
{
    /// <summary>The height that each ball adds to the cone.</summary>
    const float Pitch = 0.5f;

    static readonly Vector2 Size = new(1.5f, 1.3f);
    /// <summary>
    /// The shades in the drawn art, from light to dark. Each flavour lists its four in the same
    /// order, since they are matched by position.
    /// </summary>
    static readonly string[] Drawn = ["#ffc2c6", "#ff6b78", "#e23a55", "#8a1a36"];

    static readonly Dictionary<DiningRoomColorType, string[]> Flavours = new()
    {
        [DiningRoomColorType.Red] = ["#ff9c8f", "#f7443f", "#cf1c38", "#701026"],
        [DiningRoomColorType.Yellow] = ["#fffbb8", "#ffe03a", "#f2b112", "#96590a"],
        [DiningRoomColorType.Green] = ["#dcffa8", "#86dc48", "#46ad34", "#23601f"],
        [DiningRoomColorType.Blue] = ["#bfe8ff", "#52a8ff", "#2f6ce0", "#1a2f80"],
        [DiningRoomColorType.Purple] = ["#ebc8ff", "#b274f5", "#8440d4", "#42186f"],
        [DiningRoomColorType.White] = ["#ffffff", "#fbf8f2", "#d8d4e2", "#66607c"],
    };

    protected override void Register()
    {
        foreach (var (color, shades) in Flavours)
        {
            AddSceneObject("DiningRoom", DiningRoomDefine.ICECREAM_NAME + color, () => Ball(shades));
        }
    }

    static Template Ball(string[] shades) => Node("ball",
            Node("Trans01").Shows(ItemLooks.Dyed("kitchen/scoop-falling", Drawn, shades)).Hidden(),
            Node("Trans02").Shows(ItemLooks.Dyed("kitchen/scoop", Drawn, shades)).Hidden())
        .Layer("icecream").Body(frozen: Freeze.Rotation).Box(1, Pitch).Surface(1)
        .With<MeshRenderer>(static mesh =>
        {
            // Points are worked out from these corners and the triangles index both, so the order
            // must stay the same in all three.
            mesh.Uvs = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
            // The picture reaches from (-0.75, -0.49) to (0.75, 0.81), much taller than the box of
            // 0.5, so stacked balls overlap instead of showing gaps.
            mesh.Points = Array.ConvertAll(mesh.Uvs, corner => (corner - new Vector2(0.5f, 0.38f)) * Size);
            (mesh.Triangles, mesh.PictureSize, mesh.Order) = ([0, 1, 2, 0, 2, 3], Size, Depth.Halo);
        })
        .With<DiningRoomIceCream>();
}
