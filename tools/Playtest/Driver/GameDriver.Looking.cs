namespace GrabArm.Playtest;

// Reading the screen. A path's first name may lie at any depth, as in "MainPanel/btnSignIn"; so may its last, after "**".
public sealed partial class GameDriver
{
    /// <summary>The shown object at a path, or null.</summary>
    public SceneObject? FindShown(string path)
    {
        if (path.Split("/**/") is not [var above, var name])
        {
            return Stage.Find(path);
        }

        return Stage.Find(above)?.Tree().FirstOrDefault(node => node.Name == name && node.IsActiveInScene);
    }

    public bool Shows(string path) => FindShown(path) is not null;

    /// <summary>Whether a tap on the object at a path would reach it now.</summary>
    public bool CanTap(string path) => FindShown(path) is { } node && Input.CanReach(node);

    /// <summary>The object at a path, once it is shown.</summary>
    public SceneObject WaitFor(string path, float timeout = DefaultTimeout)
    {
        WaitUntil(() => Shows(path), $"\"{path}\" to be shown", timeout);
        return FindShown(path)!;
    }

    /// <summary>The text of the label at a path, or of the first shown label below it.</summary>
    public string TextOf(string path) => WaitFor(path, 2).AllInTree<Label>().First(label => label.IsRunning).Text;
}
