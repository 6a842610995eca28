using static GrabArm.EndLessDefine;

namespace GrabArm;

// The lines across the tower: the measure, the record, the next power step and the magic block's track.
public sealed partial class EndLessHeightLine
{
    [NodePath("node")] public SceneObject moveNode = null!;
    [NodePath("node/Canvas/Image")] public Image bgImage = null!;
    [NodePath("node/Canvas/Image/Text")] public Label textPor = null!;
    [NodePath] public SceneObject historyLine = null!;
    [NodePath] public SceneObject stepLine = null!;
    [NodePath("stepLine/Canvas/Image/Text")] public Label stepTextPor = null!;
    [NodePath] public SceneObject magicBlockLine = null!;

    public float historyHeight = 10;

    /// <summary>Whether the record is still to be passed.</summary>
    public bool folloingHeightChange;

    /// <summary>The colour of the measure's plate once the record is passed.</summary>
    public Color historyColor32;

    /// <summary>The colour of the measure's figure once the record is passed.</summary>
    public Color txtColor;

    float MarkHeight => moveNode.Position.Y - ENDLESS_BOTTOM_YVALUE;

    public void UpdateStepLine(float step)
    {
        stepLine.Position = stepLine.Position with { Y = step + ENDLESS_BOTTOM_YVALUE };
        stepTextPor.Text = $"{step}m";
    }

    public void ShowmagicBlockLine(bool show)
    {
        magicBlockLine.Active = show;
        magicBlockLine.Position = moveNode.Position;
    }

    void MoveMarkToward(float y)
    {
        moveNode.Position = moveNode.Position with { Y = float.Lerp(moveNode.Position.Y, y, MarkRate * Time.Step) };
        textPor.Text = Metres(MathF.Max(0, MarkHeight));
    }

    void ShowRecord(float record)
    {
        if (record > 0)
        {
            (historyHeight, folloingHeightChange) = (record, true);
            historyLine.Active = true;
            historyLine.Position += new Vector2(0, record);
            historyLine["Canvas/Image/Text"].Get<Label>().Text = Metres(record);
        }
    }

    void NoticeRecord()
    {
        if (folloingHeightChange && historyHeight <= CurHeight)
        {
            (bgImage.Color, textPor.Color) = (historyColor32, txtColor);
            historyLine.Active = folloingHeightChange = false;
        }
    }
}
