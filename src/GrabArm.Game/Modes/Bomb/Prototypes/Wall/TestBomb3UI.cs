namespace GrabArm.BombMode;

/// <summary>The page of the wall prototype. Every button builds a new wall, and a win counts as a bomb level.</summary>
public sealed class TestBomb3UI : PrototypePage
{
    protected override string RestartScene => "Wall";

    protected override string ExitScene => RestartScene;

    public void Win()
    {
        GameData.Instance.data.bombCurLevel++;
        ShowWin();
        GameData.Instance.Save();
    }

    protected override void AddListener() => this.Listen(BombEvent.BombWin, Win);
}
