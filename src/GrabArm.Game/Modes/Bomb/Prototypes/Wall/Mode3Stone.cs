using GrabArm.BombMode.TestBomb;

namespace GrabArm.BombMode;

/// <summary>A wall with a way through it behind one of its blocks. All but its last two children are blocks.</summary>
public sealed class Mode3Stone : Component
{
    const int OtherChildren = 2;
    const int FirstPass = 4;
    const int LastPass = 7;

    /// <summary>The marker on the block that has to go.</summary>
    public SceneObject m_PassDoor = null!;
    public TestBomb3UI testBomb3UI = null!;
    public int curPass;

    public void ReciveIndex(int index)
    {
        if (index == curPass)
        {
            testBomb3UI.Win();
        }
    }

    protected override void OnStart()
    {
        this.Listen<int>(TestEvent.DestroyChildIndex, ReciveIndex);
        for (int i = 0; i < Node.Children.Count - OtherChildren; i++)
        {
            Node.Children[i].Get<Mode3Fragment>().SetIndex(i);
        }

        curPass = Chance.Between(FirstPass, LastPass);
        Log.Info($"{curPass}");
        m_PassDoor.Position = Node.Children[curPass].Position;
    }
}
