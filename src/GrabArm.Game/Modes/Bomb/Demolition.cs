namespace GrabArm.BombMode;

/// <summary>What the targets of the mode and of its prototype have in common.</summary>
static class Demolition
{
    public static void AnnounceWin()
    {
        EventCenter.Broadcast(UIEvent.win);
        Log.Info("胜利");
    }

    /// <summary>Shows the picture on a target and on its backdrop.</summary>
    public static void ShowPicture(SceneObject target, Sprite picture)
    {
        foreach (var renderer in new[] { target, target["bg"] }.Select(node => node.Get<SpriteRenderer>()))
        {
            (renderer.Enabled, renderer.Sprite) = (true, picture);
        }
    }

    /// <summary>Scales an object as if its picture were so many pixels high, and returns the factor.</summary>
    public static float ScaleToHeight(Sprite picture, SceneObject target, float height)
    {
        target.Scale = new(height / picture.PixelSize.Y);
        return target.Scale.Y;
    }

    /// <summary>Makes a target into a picture that bombs can carve.</summary>
    public static DestructibleSprite BuildPixelTarget(SceneObject target, Sprite picture)
    {
        ShowPicture(target, picture);
        var destructible = target.Get<DestructibleSprite>();
        destructible.Shape = picture;
        destructible.Rebuild();
        destructible.Optimise();
        destructible.Optimise();
        return destructible;
    }

    /// <summary>Replaces the object's component of a type, if it has one, with a fresh one.</summary>
    public static T ResetComponent<T>(SceneObject node)
        where T : Component, new()
    {
        node.GetOrNull<T>()?.RemoveNow();
        return node.Add<T>();
    }
}
