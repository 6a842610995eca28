namespace GrabArm;

/// <summary>Where each kind of asset lives in the catalogue: the one contract between the rules and the content.</summary>
public static class Addresses
{
    public const string SoundLabel = "sound";
    public const string PageLabel = "UI";

    /// <summary>The label of the objects that are loaded together with a scene.</summary>
    public static string ActorLabel(string scene) => scene + "Actor";

    /// <summary>A file that is built into the game as raw bytes.</summary>
    public static string Resource(string path) => $"Resources/{path}.bytes";

    public static string Scene(string name) => $"MyGame/Prefabs/Scene/{name}.scene";

    public static string Page(string name) => $"MyGame/Prefabs/UI/{name}.template";

    public static string Robot(string name) => $"MyGame/Prefabs/Robot/{name}.template";

    public static string Actor(string name) => $"MyGame/Prefabs/Game/{name}.template";

    public static string VersusPart(string name) => $"MyGame/Prefabs/MultiPlayer/{name}.template";

    public static string FarmItem(string name) => $"MyGame/Prefabs/FramItem/{name}.template";

    public static string Sprite(string name) => $"MyGame/Prefabs/Sprite/{name}.png";

    public static string Achievement(string name) => $"MyGame/Prefabs/AchievementIcon/{name}.png";

    public static string SkinTexture(string name) => Sprite($"role_skin_texture/{name}");

    public static string BombSprite(string name) => $"MyGame/TestMode/bomb/Textrue/sp/{name}.png";

    /// <summary>The bytes of a TrueType file.</summary>
    public static string Font(string name) => $"MyGame/font/{name}.ttf";

    public static string Sound(string name) => $"MyGame/Prefabs/Sound/{name}.mp3";
}
