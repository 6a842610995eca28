namespace GrabArm;

/// <summary>Something from the sea that no knock can harm.</summary>
public abstract class SeaItem : Item
{
    protected override void OnContactBegin(Contact contact)
    {
    }
}
