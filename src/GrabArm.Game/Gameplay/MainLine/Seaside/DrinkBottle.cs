namespace GrabArm;

/// <summary>A drink bottle. It is no kind of rubbish for the collection goal.</summary>
public sealed class DrinkBottle : Flotsam;
