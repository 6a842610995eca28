namespace GrabArm;

/// <summary>A component of the loading scene that does nothing; <see cref="Loading"/> does all the work there.</summary>
public sealed class LoadingSceneLogic : Component
{
}
