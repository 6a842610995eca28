namespace GrabArm.TestNewModeLoad;

/// <summary>The page keys of the scene that tries out loading.</summary>
public enum TestNewModeUIName
{
    TestUIPanel,
}

/// <summary>Shows that a page and a sound which were loaded together with a scene can be used without waiting.</summary>
public sealed class TestNewEnter : Component
{
    protected override void OnCreate() =>
        UIManager.instance.RegistPage(TestNewModeUIName.TestUIPanel, new PageBean(TestNewModeUIName.TestUIPanel, CreatePage));

    protected override void OnStart()
    {
        UIManager.instance.OpenPage(TestNewModeUIName.TestUIPanel);
        SoundManager.Instance.TestSound(LoadObject.GetAsset<SoundClip>(GameDefine.SCENE_NAME, "warningTest"), loop: true);
    }

    static Task<SceneObject> CreatePage(SceneObject canvas)
    {
        var page = LoadObject.GetAsset<Template>(GameDefine.SCENE_NAME, "TestUIPanel")
            ?? throw new InvalidOperationException("The test page was not loaded with the scene.");
        return Task.FromResult(page.Create(UIManager.instance.GetTargetWindowRoot(UIWindowType.Normal)));
    }
}
