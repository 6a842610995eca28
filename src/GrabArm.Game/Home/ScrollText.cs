namespace GrabArm;

/// <summary>The toast: one line that rises, rests and closes itself. A new message replaces the one on screen.</summary>
public sealed class ScrollText : BaseWindow
{
    const float RestSeconds = 0.6f;

    /// <summary>Canvas units per second.</summary>
    public float speed = 300;

    /// <summary>A new text waits in <see cref="GameLanguage.ScrollText"/>.</summary>
    public bool isUpdate;

    [NodePath("target")] SceneObject targetPos = null!;
    [NodePath("Image")] SceneObject textPanel = null!;
    [NodePath("Image/Text")] Label text = null!;

    Vector2 mPos;
    Vector2 distance;
    float timer;
    bool isDisPlay;

    /// <summary>Gives the running scene a toast.</summary>
    public static void Register() => UIManager.instance.RegistPage(UIName.ScrollText, nameof(ScrollText), UIWindowType.Top3);

    public override void OnShow() => ScrollControll();

    public override void OnClose()
    {
        Rewind();
        isDisPlay = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        mPos = textPanel.AnchoredPosition;
        distance = targetPos.AnchoredPosition;
    }

    protected override void OnFrame()
    {
        Judge();
        if (textPanel.AnchoredPosition.Y < distance.Y)
        {
            textPanel.AnchoredPosition += new Vector2(0, speed * Time.Delta);
            return;
        }

        timer += Time.Delta;
        if (timer >= RestSeconds)
        {
            UIManager.instance.ClosePage(UIName.ScrollText);
        }
    }

    void ScrollControll()
    {
        isDisPlay = true;
        text.Text = GameLanguage.ScrollText ?? "";
    }

    void Judge()
    {
        if (isUpdate && isDisPlay)
        {
            isUpdate = false;
            ScrollControll();
            Rewind();
        }
    }

    void Rewind()
    {
        textPanel.AnchoredPosition = mPos;
        timer = 0;
    }
}
