namespace GrabArm;

/// <summary>Shows fruit on boards, cards and pages.</summary>
public static class FruitPictures
{
    /// <summary>The picture on a child of a restaurant or farm template.</summary>
    public static Sprite Of(string template, string child = "Base")
    {
        // Inactive, the sample runs no hooks and never enters the physics world.
        var sample = LoadObject.GetDiningRoomObject(template)!.Create(null, node => node.Active = false);
        var sprite = sample[child].Get<SpriteRenderer>().Sprite!;
        sample.DestroyNow();
        return sprite;
    }

    /// <summary>Puts a sprite into a node's image, and sizes the node to the sprite's pixels times <paramref name="scale"/>.</summary>
    public static void Show(Sprite sprite, SceneObject node, float scale)
    {
        node.Size = sprite.PixelSize * scale;
        node.Get<Image>().Sprite = sprite;
    }
}
