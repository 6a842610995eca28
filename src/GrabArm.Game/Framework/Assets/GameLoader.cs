namespace GrabArm;

/// <summary>Loads each kind of asset by its bare name, which may begin with folders. A load finishes on a later frame.</summary>
public sealed class GameLoader : Singleton<GameLoader>
{
    public Task<Template> LoadUI(string name) => Load<Template>(Addresses.Page(name));

    /// <summary>Loads a robot, whose name is "player" followed by the skin's id.</summary>
    public Task<Template> LoadRobot(string name) => Load<Template>(Addresses.Robot(name));

    public Task<Template> LoadActor(string name) => Load<Template>(Addresses.Actor(name));

    public Task<Template> LoadFarmItem(string name) => Load<Template>(Addresses.FarmItem(name));

    public Task<Sprite> LoadSprite(string name) => Load<Sprite>(Addresses.Sprite(name));

    public Task<Sprite> LoadAchievement(string name) => Load<Sprite>(Addresses.Achievement(name));

    public Task<Sprite> LoadRoleSkinIconTexture(string name) => Load<Sprite>(Addresses.SkinTexture(name));

    public Task<Sprite> LoadBombSprite(string name) => Load<Sprite>(Addresses.BombSprite(name));

    public Task<SoundClip> LoadSound(string name) => Load<SoundClip>(Addresses.Sound(name));

    static Task<T> Load<T>(string address)
        where T : class => ResManager.Instance.LoadAssetAsync<T>(address);
}
