namespace GrabArm.Playtest;

// The player's hands: one finger and the keys.
public sealed partial class GameDriver
{
    /// <summary>How long a player gives a button to appear, and a page to answer.</summary>
    const float Patience = 5;
    const float Reaction = 0.1f;

    /// <summary>Taps the object at a path as soon as it is shown and not covered; fails if it never is.</summary>
    public void Tap(string path, float timeout = Patience)
    {
        TryWaitUntil(() => CanTap(path), timeout);
        var node = FindShown(path);
        Require(node is not null, $"Can't tap \"{path}\": it is not shown.");
        Tap(node!);
    }

    /// <summary>Taps the middle of an object; fails if it is hidden or covered.</summary>
    public void Tap(SceneObject node)
    {
        var point = Input.ScreenCenter(node);
        Require(Input.CanReach(node), $"Can't tap \"{node}\": a press there hits \"{Input.HitAt(point)?.Path ?? "nothing"}\".");
        TapAt(point);
    }

    public void TapAt(Vector2 screenPoint)
    {
        PressFinger(screenPoint);
        LiftFinger(screenPoint);
        Wait(Reaction);
    }

    /// <summary>Touches down. Like <see cref="MoveFinger"/> and <see cref="LiftFinger"/>, it takes effect in the next frame.</summary>
    public void PressFinger(Vector2 screenPoint) => Input.Post(InputEvent.PointerDown(screenPoint));

    public void MoveFinger(Vector2 screenPoint) => Input.Post(InputEvent.PointerMove(screenPoint));

    public void LiftFinger(Vector2 screenPoint) => Input.Post(InputEvent.PointerUp(screenPoint));

    /// <summary>Drags between two screen points and rests before lifting, so that nothing is flung.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds = 0.25f)
    {
        PressFinger(from);
        for (int frame = 1, frames = (int)MathF.Ceiling(seconds * 60); frame <= frames; frame++)
        {
            MoveFinger(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }

        Wait(0.3f);
        LiftFinger(to);
        Step();
    }

    /// <summary>Drags the list that an object lies in until the object is near the list's middle or the list ends.</summary>
    public void ScrollTo(SceneObject node)
    {
        const int MostDrags = 40;
        var view = node.GetInParents<ScrollView>() ?? throw new PlaytestException($"\"{node}\" is not in a list.");
        var middle = Input.ScreenCenter(view.Node);
        var axis = view.Horizontal ? Vector2.UnitX : Vector2.UnitY;
        float reach = Vector2.Dot(view.Node.Size, axis) / 3;
        for (int drags = 0; drags < MostDrags; drags++)
        {
            var before = Input.ScreenCenter(node);
            var wanted = (middle - before) * axis;
            if (wanted.Length() < reach / 2)
            {
                return;
            }

            Drag(middle, middle + wanted.Limited(reach));
            if (Vector2.Distance(before, Input.ScreenCenter(node)) < 1)
            {
                return;
            }
        }
    }

    /// <summary>Presses a key and keeps it down, from the next frame on.</summary>
    public void HoldKey(Key key) => Input.Post(InputEvent.KeyDown(key));

    public void ReleaseKey(Key key) => Input.Post(InputEvent.KeyUp(key));

    /// <summary>Presses a key and lets go, in one frame.</summary>
    public void PressKey(Key key)
    {
        HoldKey(key);
        ReleaseKey(key);
        Step();
    }
}
