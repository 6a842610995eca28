namespace GrabArm;

/// <summary>An aid for developer scenes: the key R starts the scene again.</summary>
public sealed class Reset : Component
{
    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.R))
        {
            Stage.Load(Stage.Name);
        }
    }
}
