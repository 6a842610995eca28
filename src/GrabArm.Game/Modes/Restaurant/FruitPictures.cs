namespace GrabArm;

/// <summary>The pictures of fruit, for boards, cards and pages.</summary>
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
}
