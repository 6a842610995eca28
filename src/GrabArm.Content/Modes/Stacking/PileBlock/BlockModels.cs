namespace GrabArm.Content;

/// <summary>The shape of a block: its outline around its middle, and the points that the silhouette checks.</summary>
sealed record BlockShape(string Name, Vector2[] Outline, Vector2[] Points)
{
    public static readonly BlockShape Cube = Symmetric("cube", [new(0.55f, -0.55f), new(0.55f, 0.55f)], Vector2.Zero);
    public static readonly BlockShape Plank = Symmetric("plank", [new(1.05f, -0.25f), new(1.05f, 0.25f)], new(-0.6f, 0), new(0.6f, 0));

    // The claw would slide up a slope that began at the floor, so these two are undercut.
    public static readonly BlockShape Tier = Symmetric("tier", [new(0.62f, -0.4f), new(0.8f, -0.16f), new(0.52f, 0.4f)], Vector2.Zero);
    public static readonly BlockShape Roof = Symmetric("roof", [new(0.58f, -0.5f), new(0.76f, -0.24f), new(0.03f, 0.5f)], Vector2.Zero);

    public float HalfHeight => -Outline[0].Y;

    static BlockShape Symmetric(string name, Vector2[] rightSide, params Vector2[] points) =>
        new(name, [.. rightSide, .. rightSide.Reverse().Select(corner => corner with { X = -corner.X })], points);
}

/// <summary>A block of a model: where its middle belongs and where it starts, both measured from the foot of the model.</summary>
sealed record Block(string Art, BlockShape Shape, float X, float Y, float StartX);

/// <summary>One level: the blocks of its model from the bottom up, and perhaps a spare one that belongs nowhere.</summary>
sealed record BlockModel(string Name, Words Title, Block[] Blocks, (string Name, float StartX)? Spare = null)
{
    public static readonly BlockModel[] All =
    [
        new("cottage", Words("小房子", "Cottage"),
        [
            new("door", BlockShape.Cube, 0, 0.55f, 3.4f),
            new("window", BlockShape.Cube, 0, 1.65f, -3.4f),
            new("red-roof", BlockShape.Roof, 0, 2.7f, 6.2f),
        ]),
        new("tree", Words("节日树", "Party tree"),
        [
            new("trunk", BlockShape.Cube, 0, 0.55f, -3.2f),
            new("boughs", BlockShape.Tier, 0, 1.5f, 6.6f),
            new("boughs", BlockShape.Tier, 0, 2.3f, -6.2f),
            new("treetop", BlockShape.Roof, 0, 3.2f, 3.5f),
        ]),
        new("robot", Words("机器人", "Robot"),
        [
            new("leg", BlockShape.Cube, -0.75f, 0.55f, -6.4f),
            new("leg", BlockShape.Cube, 0.75f, 0.55f, 3.8f),
            new("belt", BlockShape.Plank, 0, 1.35f, 6.9f),
            new("chest", BlockShape.Cube, 0, 2.15f, -9),
            new("head", BlockShape.Cube, 0, 3.25f, -3.8f),
        ], ("10", 10)),
        new("castle", Words("城堡", "Castle"),
        [
            new("gate", BlockShape.Cube, 0, 0.55f, 4.4f),
            new("wall", BlockShape.Cube, -1.5f, 0.55f, -7),
            new("wall", BlockShape.Cube, 1.5f, 0.55f, 7),
            new("turret", BlockShape.Cube, -1.5f, 1.65f, -4.4f),
            new("turret", BlockShape.Cube, 1.5f, 1.65f, 9.6f),
            new("spire", BlockShape.Roof, -1.5f, 2.7f, -9.8f),
            new("spire", BlockShape.Roof, 1.5f, 2.7f, 12.4f),
        ], ("11", -12.6f)),
    ];

    /// <summary>The picture of the finished model.</summary>
    public string Art => $"blocks/model-{Name}";
}
