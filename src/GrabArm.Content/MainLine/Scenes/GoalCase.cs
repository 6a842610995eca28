namespace GrabArm.Content;

/// <summary>What the cart, the boat, the trolley and the truck have in common.</summary>
static class GoalCase
{
    const float ZoneHeight = 5;
    const float WinViewHalfHeight = 3.6f;

    /// <summary>The goal zone over a bed, with an arrow that points into it and the camera of the win page.</summary>
    public static Template Zone(float x, float bed, float width) => Node("CollectionBox",
            Prop("scenery/arrow", Depth.Props).Turned(-90).Scaled(1.3f).At(0, 2.2f).Opacity(0.85f).Bobbing(-0.35f, 1.2f),
            Node("winCamera").At(0, 1.2f)
                .With<Camera>(static camera => (camera.Enabled, camera.HalfHeight) = (false, WinViewHalfHeight)))
        .At(x, bed).Tag(GameDefine.TAG_COLLECTION_BOX).Layer("zone")
        .Box(width, ZoneHeight, 0, ZoneHeight / 2).Trigger()
        .With<CheckCarItem>();

    /// <summary>Adds the colliders of an open box: a block from <paramref name="bottom"/> up to the bed, and two sides.</summary>
    public static Template Tub(this Template template, float innerWidth, float bottom, float bed, float rim, float side = 0.3f)
    {
        float x = (innerWidth + side) / 2;
        return template
            .Box(innerWidth, bed - bottom, 0, (bottom + bed) / 2).Surface(0.9f)
            .Box(side, rim - bottom, -x, (bottom + rim) / 2).Surface(0)
            .Box(side, rim - bottom, x, (bottom + rim) / 2).Surface(0);
    }
}
