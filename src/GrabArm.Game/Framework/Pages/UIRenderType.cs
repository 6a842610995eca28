namespace GrabArm;

/// <summary>Whether the page canvas lies over the picture or is drawn through the scene's camera.</summary>
public enum UIRenderType
{
    overlay,
    camera,
}
