namespace GrabArm.AIModeTest;

/// <summary>An ordinary item of the arena: its points and the sound of its fall.</summary>
public sealed class AIModeItem : Component
{
    public const string ItemTag = "item";
    public const string TargetTag = "target";

    const float AudibleSpeed = 4.5f;
    const float VolumePerSpeed = 0.05f;

    public int costCNT = 1;

    /// <summary>Whether the object is worth points: an ordinary item or the target item.</summary>
    public static bool IsPrize(SceneObject node) => node.Tag is ItemTag or TargetTag;

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Speed > AudibleSpeed && contact.Other.Node.Tag != "Player")
        {
            SoundManager.Instance.PlayItemFall(MathF.Min(1, contact.Speed * VolumePerSpeed));
        }
    }
}
