namespace GrabArm.Engine.Destruction;

/// <summary>The pixels of a picture that is being worn away, and a grid of what is still solid. Lengths are pixels, y down.</summary>
sealed class CarvedPicture(PixelPicture picture)
{
    /// <summary>Islands under this share of the picture would be tiresome to hit, so they crumble by themselves.</summary>
    const float CrumbShare = 0.012f;

    /// <summary>How far a hole's edge wanders, and how wide its scorched rim is, as shares of its radius.</summary>
    const float Raggedness = 0.035f;
    const float RimShare = 0.12f;
    const float ThinnestRim = 6;
    const float Char = 0.3f;

    /// <summary>What the last carve lost; each carve uses it again.</summary>
    readonly List<Vector2> lost = [];

    public PixelPicture Picture => picture;

    public SolidGrid Solid { get; private set; } = SolidGrid.FromPixels(picture.Pixels, picture.Width, picture.Height);

    /// <summary>The side of a grid cell in pixels.</summary>
    public int CellSize { get; private set; } = 1;

    public void HalveGrid() => (Solid, CellSize) = (Solid.Halved(), CellSize * 2);

    /// <summary>
    /// Erases what lies within the radius of a line, and returns the middles of the cells that were lost, in a list that
    /// holds them until the next carve.
    /// </summary>
    public List<Vector2> Carve(Vector2 from, Vector2 to, float radius, int startingCount)
    {
        float rim = MathF.Max(radius * RimShare, ThinnestRim);
        var reach = new Vector2(radius * (1 + 2 * Raggedness) + rim);
        var first = Vector2.Max((Vector2.Min(from, to) - reach) / CellSize, Vector2.Zero);
        var last = Vector2.Min((Vector2.Max(from, to) + reach) / CellSize, new(Solid.Width, Solid.Height));
        var hole = new Hole(from, to, radius, rim);
        lost.Clear();
        for (int y = (int)first.Y; y < last.Y; y++)
        {
            for (int x = (int)first.X; x < last.X; x++)
            {
                // Only the cells along the edge need a look at each pixel.
                float distance = hole.Distance(Middle(x, y));
                if (distance < radius * (1 - 2 * Raggedness) - 2 * CellSize)
                {
                    Erase(x, y, lost);
                }
                else if (distance < reach.X + CellSize && !Burn(x, y, hole))
                {
                    Lose(x, y, lost);
                }
            }
        }

        if (lost.Count > 0)
        {
            foreach (var crumb in Solid.Islands(fewerThan: startingCount * CrumbShare))
            {
                foreach (var (x, y) in crumb)
                {
                    Erase(x, y, lost);
                }
            }

            picture.MarkChanged();
        }

        return lost;
    }

    Vector2 Middle(int x, int y) => new Vector2(x + 0.5f, y + 0.5f) * CellSize;

    void Lose(int x, int y, List<Vector2> lost)
    {
        if (Solid[x, y])
        {
            Solid[x, y] = false;
            lost.Add(Middle(x, y));
        }
    }

    /// <summary>Applies the hole to the pixels of a cell, and tells whether any of them is still solid.</summary>
    bool Burn(int cellX, int cellY, in Hole hole)
    {
        bool isSolid = false;
        for (int y = cellY * CellSize; y < Math.Min((cellY + 1) * CellSize, picture.Height); y++)
        {
            for (int x = cellX * CellSize; x < Math.Min((cellX + 1) * CellSize, picture.Width); x++)
            {
                var pixel = picture.Pixels.AsSpan((y * picture.Width + x) * 4, 4);
                if (pixel[3] > 0)
                {
                    float outside = hole.BeyondEdge(new(x, y));
                    float cover = Math.Clamp(outside, 0, 1);
                    float light = cover * float.Lerp(Char, 1, Math.Clamp(outside / hole.Rim, 0, 1));
                    (pixel[0], pixel[1], pixel[2]) = ((byte)(pixel[0] * light), (byte)(pixel[1] * light), (byte)(pixel[2] * light));
                    pixel[3] = (byte)(pixel[3] * cover);
                    isSolid |= pixel[3] > byte.MaxValue / 2;
                }
            }
        }

        return isSolid;
    }

    /// <summary>Clears a cell, and the faint pixels around it.</summary>
    void Erase(int x, int y, List<Vector2> lost)
    {
        Lose(x, y, lost);
        int left = Math.Max(x * CellSize - 1, 0);
        int right = Math.Min((x + 1) * CellSize + 1, picture.Width);
        for (int row = Math.Max(y * CellSize - 1, 0); row < Math.Min((y + 1) * CellSize + 1, picture.Height); row++)
        {
            Array.Clear(picture.Pixels, (row * picture.Width + left) * 4, (right - left) * 4);
        }
    }

    readonly record struct Hole(Vector2 From, Vector2 To, float Radius, float Rim)
    {
        public float Distance(Vector2 point)
        {
            var line = To - From;
            float along = From == To ? 0 : Math.Clamp(Vector2.Dot(point - From, line) / line.LengthSquared(), 0, 1);
            return Vector2.Distance(point, From + line * along);
        }

        /// <summary>How far a point lies outside the ragged edge.</summary>
        public float BeyondEdge(Vector2 point) =>
            Distance(point) - Radius * (1 + Raggedness * (Zigzag(point.X / 23 + point.Y / 61) + Zigzag(point.Y / 19 - point.X / 47)));

        static float Zigzag(float t) => 4 * MathF.Abs(t / 2 - MathF.Round(t / 2)) - 1;
    }
}
