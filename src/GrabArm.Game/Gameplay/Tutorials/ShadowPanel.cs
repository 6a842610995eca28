namespace GrabArm;

/// <summary>A page that only shades the level; its look is all in its template.</summary>
public sealed class ShadowPanel : BaseWindow;
