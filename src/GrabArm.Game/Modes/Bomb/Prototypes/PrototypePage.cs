namespace GrabArm.BombMode;

/// <summary>The frame of a prototype's page: restart, back, and a win page that takes the controls away.</summary>
public abstract class PrototypePage : Component
{
    public Button m_RefershBtn = null!;
    public Button m_ReturnBtn = null!;
    public Button endBtn = null!;
    public Image m_WinPage = null!;
    public SceneObject m_OperationPanel = null!;

    protected virtual string RestartScene => Stage.Name;

    protected virtual string ExitScene => "BombMain";

    protected abstract void AddListener();

    protected void ShowWin()
    {
        m_OperationPanel.Active = false;
        m_WinPage.Node.Active = true;
    }

    protected override void OnStart()
    {
        m_RefershBtn.Clicked += () => Stage.Load(RestartScene);
        m_ReturnBtn.Clicked += () => Stage.Load(ExitScene);
        endBtn.Clicked += () => Stage.Load(ExitScene);
        AddListener();
    }
}
