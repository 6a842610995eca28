namespace GrabArm;

/// <summary>The sea that all seaside levels share.</summary>
public static class Sea
{
    public const float SurfaceY = 3;

    /// <summary>Whether a collider belongs to something that the claw can pick up.</summary>
    public static bool IsCargo(Collider collider) => collider.Node.Tag is "item" or "target" or "fish";

    public static void Splash(Vector2 position)
    {
        SoundManager.Instance.Playitem_pullout();
        LoadObject.GetSeaObject("WaterSpray")?.Create(position);
    }

    public static void SplashOnSurface(float x) => Splash(new(x, SurfaceY));
}
