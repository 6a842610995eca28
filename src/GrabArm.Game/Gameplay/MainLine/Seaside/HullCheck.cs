namespace GrabArm;

/// <summary>Makes the boat ring when cargo hits it.</summary>
public sealed class HullCheck : Component
{
    const float AudibleSpeed = 2;

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Speed > AudibleSpeed && Sea.IsCargo(contact.Other))
        {
            SoundManager.Instance.PlayItemDamage();
        }
    }
}
