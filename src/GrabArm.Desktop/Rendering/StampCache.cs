namespace GrabArm.Desktop.Rendering;

/// <summary>Keeps the rasters of sprites and texts on the atlas, and drops unused ones when room is needed.</summary>
sealed class StampCache : IDisposable
{
    /// <summary>Counters make new texts all the time; beyond this many, the unused ones are dropped although there is room.</summary>
    const int TextsBeforeSweep = 600;

    readonly Atlas atlas;
    readonly Dictionary<Sprite, Artwork> sprites = [];
    readonly Dictionary<(string, TextStyle, Vector2), Artwork> texts = [];
    int textsAfterSweep;

    public StampCache(Atlas atlas)
    {
        this.atlas = atlas;
        var white = new Raster(1, 1);
        Array.Fill(white.Pixels, uint.MaxValue);
        White = atlas.Add(white, 1, mayGrow: true)!;
    }

    /// <summary>One white pixel, for triangles without a picture.</summary>
    public Stamp White { get; }

    /// <summary>Rasters last used before this frame may be dropped.</summary>
    public long KeepSince { get; set; }

    /// <summary>What a command shows, or null if that is neither a sprite nor a text.</summary>
    public Artwork? ArtworkOf(in DrawCommand command)
    {
        if (command.Text is { } run)
        {
            var key = (run.Text, run.Style, run.Box);
            return texts.GetValueOrDefault(key) ?? (texts[key] = new TextArtwork(run.Text, run.Style, run.Box));
        }

        return command.Picture is Sprite sprite
            ? sprites.GetValueOrDefault(sprite) ?? (sprites[sprite] = new SpriteArtwork(sprite))
            : null;
    }

    public void Store(Artwork artwork, float scale, Raster raster, long frame)
    {
        var stamp = atlas.Add(raster, scale, mayGrow: false);
        if (stamp is null)
        {
            bool isLarge = Atlas.IsLarge(raster.PaddedWidth, raster.PaddedHeight);
            DropUnused(sprites.Values.Concat(texts.Values), old => Atlas.IsLarge(old.Region.Width, old.Region.Height) == isLarge);
            stamp = atlas.Add(raster, scale, mayGrow: true)!;
        }

        raster.Recycle();

        stamp.LastUsed = frame;
        artwork.Stamps.Add(stamp);
    }

    /// <summary>Forgets texts that are no longer shown. Call it only between frames.</summary>
    public void SweepTexts()
    {
        if (texts.Count < textsAfterSweep + TextsBeforeSweep)
        {
            return;
        }

        DropUnused(texts.Values, static _ => true);
        foreach (var (key, text) in texts)
        {
            if (text is { Stamps.Count: 0, IsBeingPainted: false })
            {
                texts.Remove(key);
            }
        }

        textsAfterSweep = texts.Count;
    }

    /// <summary>
    /// Starts afresh if the rasters have spilled onto a second page, since drawing from two in turn takes many batches.
    /// Call it when a scene begins, before anything is used.
    /// </summary>
    public void ClearIfScattered()
    {
        if (atlas.PageCount > 1)
        {
            DropUnused(sprites.Values.Concat(texts.Values), static _ => true);
        }
    }

    public void Dispose() => atlas.Dispose();

    void DropUnused(IEnumerable<Artwork> artworks, Predicate<Stamp> isInTheWay)
    {
        foreach (var artwork in artworks)
        {
            for (int i = artwork.Stamps.Count - 1; i >= 0; i--)
            {
                if (artwork.Stamps[i].LastUsed < KeepSince && isInTheWay(artwork.Stamps[i]))
                {
                    atlas.Remove(artwork.Stamps[i]);
                    artwork.Stamps.RemoveAt(i);
                }
            }
        }
    }
}
