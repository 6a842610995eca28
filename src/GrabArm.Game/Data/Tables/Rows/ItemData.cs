namespace GrabArm.main;

/// <summary>The physics of a thing that can be grabbed.</summary>
public sealed class ItemData : TableRow
{
    public int Id;
    [TableKey] public string prefabName = "";
    public string desname = "";
    public float mass;
    public float linerDarg;
    public float angularDarg;
    public float gravityScale;
    public float friction;
    public float bounciness;
    public int coinValue;

    /// <summary>The item's colour in the restaurant's ice-cream orders.</summary>
    public int colorType;
}
