/*
 * Measures how high the targets are stacked. The CheckHeightLine event starts it through
 * StartCheck; after that each frame casts a wide box downwards, takes the first hit that isn't
 * held as the top, and glides the line and its label towards it. UpdateStepLine puts a second line
 * at a given height above the same base, BOTTOM_YVALUE, and ShowmagicBlockLine puts a third where
 * the moving line is at that moment.
 */
namespace GrabArm;

/// <summary>The ruler of the stacking levels: a line that rides on the highest target that the claw isn't holding.</summary>
public sealed class FarmHeightLine : Component
{
    const float BOTTOM_YVALUE = -3.19f;
    const float boxCastWeight = 10;
    const float BoxHeight = 0.5f;
    const float GlideRate = 3;

    readonly CastHit[] hits = new CastHit[32];
    SceneObject moveNode = null!;
    Label textPor = null!;
    SceneObject stepLine = null!;
    Label stepTextPor = null!;
    SceneObject magicBlockLine = null!;
    SceneObject min = null!;
    bool isStart;
    float boxCastDistance;

    public void StartCheck(float _)
    {
        Log.Info("开始检测高度");
        isStart = true;
        // The cast starts at the height of min and ends at the base: with min at 4.81 it reaches
        // 4.81 + 3.19 = 8 down.
        boxCastDistance = min.Position.Y - BOTTOM_YVALUE;
        moveNode.Active = true;
    }

    public void UpdateStepLine(float arg)
    {
        Log.Info("更新高度");
        stepLine.Position = stepLine.Position with { Y = BOTTOM_YVALUE + arg };
        stepTextPor.Text = FormattableString.Invariant($"{arg}m");
    }

    public void ShowmagicBlockLine(bool b)
    {
        magicBlockLine.Active = b;
        magicBlockLine.Position = moveNode.Position;
    }

    protected override void OnCreate()
    {
        moveNode = Node["node"];
        textPor = moveNode["Canvas/Image/Text"].Get<Label>();
        stepLine = Node["stepLine"];
        stepTextPor = stepLine["Canvas/Image/Text"].Get<Label>();
        magicBlockLine = Node["magicBlockLine"];
        min = Stage.Find("Map/min")!;
        this.Listen<float>(FarmEvent.UpdateStepLine, UpdateStepLine);
    }

    protected override void OnStart() => this.Listen<float>(FarmEvent.CheckHeightLine, StartCheck);

    protected override void OnFrame()
    {
        if (isStart)
        {
            // Closes a share of the remaining gap per frame, 3 * 0.02 = 6% at a step of 0.02 s, so
            // the line slows down as it nears the top.
            float y = float.Lerp(moveNode.Position.Y, TopOfStack(), GlideRate * Time.Step);
            moveNode.Position = moveNode.Position with { Y = y };
            textPor.Text = FormattableString.Invariant($"{y - BOTTOM_YVALUE:F2}m");
        }
    }

    static bool IsHeld(Collider collider)
    {
        var node = collider.Node;
        // The Item may sit on the collider's own node or on its parent. The partner is the other
        // node of the two, the first child or the parent, so a claw that holds either collider
        // counts as holding the item.
        var (item, partner) = node.GetOrNull<Item>() is { } own
            ? (own, node.Children.Count > 0 ? node.Children[0] : null)
            : (node.Parent?.GetOrNull<Item>(), node.Parent);
        return item is not null
            && (item.CheckIsOnGrab(collider) || (partner?.GetOrNull<Collider>() is { } part && item.CheckIsOnGrab(part)));
    }

    float TopOfStack()
    {
        var from = new Vector2(Node.Position.X, min.Position.Y);
        int count = Casts.Box(from, new(boxCastWeight, BoxHeight), 0, -Vector2.UnitY, boxCastDistance, "target", hits);
        // The buffer is reused, so only the first count entries belong to this cast. The first
        // free hit wins, which relies on the hits being listed from the top down.
        foreach (var hit in hits.AsSpan(0, count))
        {
            if (!IsHeld(hit.Collider))
            {
                return hit.Point.Y;
            }
        }

        // With no target below, or with all those hit being held, the line sinks back towards the
        // base.
        return BOTTOM_YVALUE;
    }
}
