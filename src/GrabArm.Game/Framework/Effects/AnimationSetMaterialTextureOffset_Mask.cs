namespace GrabArm;

/// <summary>Copies its fields to a material every frame, so that a clip can animate the material by animating them.</summary>
public sealed class AnimationSetMaterialTextureOffset_Mask : Component
{
    /// <summary>The material to drive; by default that of the object's own sprite.</summary>
    public Material? xx;
    public float Maskprogress_U, Maskprogress_V;
    public float Mainprogress_U, Mainprogress_V;
    public string propertiesName1 = "", propertiesName2 = "", propertiesName3 = "";
    public float propertiesSet1, propertiesSet2, propertiesSet3;
    public string propertiesName4 = "", propertiesName5 = "";
    public Color propertiesSet4, propertiesSet5;

    protected override void OnFrame()
    {
        xx ??= new Material(Node.Get<SpriteRenderer>());
        xx.SetTextureOffset("_MaskTex", new(Maskprogress_U, Maskprogress_V));
        xx.SetTextureOffset(Material.MainTexture, new(Mainprogress_U, Mainprogress_V));
        xx.SetFloat(propertiesName1, propertiesSet1);
        xx.SetFloat(propertiesName2, propertiesSet2);
        xx.SetFloat(propertiesName3, propertiesSet3);
        xx.SetColor(propertiesName4, propertiesSet4);
        xx.SetColor(propertiesName5, propertiesSet5);
    }
}
