namespace GrabArm.AIModeTest;

/// <summary>The zone under the arena. It leaves items alone: the generator clears every one at the round's end.</summary>
public sealed class DRAI_ItemRecycle : Component
{
    public DRAI_ItemGenerator generator = null!;

    public void RecycleItem(SceneObject obj) { }

    protected override void OnStart() => generator = Stage.Find("Generator")!.Get<DRAI_ItemGenerator>();
}
