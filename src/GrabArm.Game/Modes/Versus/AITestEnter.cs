/*
 * Brings the player's robot into the versus scene and equips it. OnCreate starts LoadPlayer, which
 * loads the worn skin, places the robot, hangs the marker on it, arms it and last subscribes to
 * its state changes for the round's analytics. PlaceRobot must run before Arm, because Arm works
 * on the player field that PlaceRobot sets. Loading happens asynchronously, so player stays null
 * until the robot template has arrived.
 */
using GrabArm.ATKRSDT;

namespace GrabArm.AIModeTest;

/// <summary>The entry of the versus scene: it builds the player's robot and arms it. The opponent is part of the scene.</summary>
public sealed class AITestEnter : Component
{
    public const string SceneName = "MultiPlayer";
    public const string AttachmentName = "AIPart";

    const int DefaultSkin = 1001;
    const float DefaultSkinAttachmentScale = 1.3f;
    const float RobotDrag = 1;

    public static readonly Vector2 PlayerStart = new(2.62f, 7.39f);
    public static readonly Vector2 AIStart = new(23.83f, 7.13f);

    public static AITestEnter instance = null!;

    public PlayerTestAI player = null!;

    /// <summary>
    /// Reports only catches and punches; other state changes pass without an event.
    /// </summary>
    public void PlayerOperationCallBlack(PlayerTestAI.States state)
    {
        if (state == PlayerTestAI.States.PushReady)
        {
            AISceneUI.SendRoundEvent(AnalyticDefine.MultiPlayerCatch);
        }
        else if (state == PlayerTestAI.States.Punch)
        {
            AISceneUI.SendRoundEvent(AnalyticDefine.MultiPlayerPunch);
        }
    }

    /// <summary>A bare set-up with a fixed skin, for trying things out; the scene's own start does not use it.</summary>
    public async Task Loading()
    {
        // Unlike LoadPlayer, this path leaves out the marker, the drag and the analytics
        // subscription.
        PlaceRobot(await GameLoader.Instance.LoadRobot("player1005"));
        Arm(await LoadAttachment(), 1);
    }

    protected override void OnCreate()
    {
        instance = this;
        GameDefine.isPause = false;
        LoadPlayer().Forget();
    }

    protected override void OnStart() => EventCenter.Broadcast(GameEvent.SetCameraFollowType, true);

    static async Task<Template> LoadAttachment()
    {
        // Once the scene has a collection, the part must be in it, or this throws; the asset is
        // loaded by address only when there is no collection at all.
        if (LoadObject.assetsCollection.ContainsKey(SceneName))
        {
            return LoadObject.GetAsset<Template>(SceneName, AttachmentName)
                ?? throw new KeyNotFoundException($"The objects of \"{SceneName}\" lack \"{AttachmentName}\".");
        }

        var attachment = await ResManager.Instance.LoadAssetAsync<Template>(Addresses.VersusPart(AttachmentName));
        LoadObject.EnterAssetsCollection(SceneName, attachment.Name, attachment);
        return attachment;
    }

    async Task LoadPlayer()
    {
        int worn = GameData.Instance.data.skinid;
        // A worn skin that the catalogue lacks falls back to 1001, so the load below asks for a
        // robot that is listed.
        int skin = Catalogue.Current.Contains(Addresses.Robot($"player{worn}")) ? worn : DefaultSkin;
        PlaceRobot(await GameLoader.Instance.LoadRobot($"player{skin}"));

        var marker = Stage.Find("PlayerTag")!;
        marker.SetParent(player.Node);
        // Centres the marker sideways on the robot and keeps its height.
        marker.LocalPosition = marker.LocalPosition with { X = 0 };
        player.robotEntity.transRigi.LinearDrag = RobotDrag;

        // The scale follows the skin really loaded, so a fallback to 1001 also gets the 1.3
        // attachment.
        Arm(await LoadAttachment(), skin == DefaultSkin ? DefaultSkinAttachmentScale : 1);
        player.fsm.Changed += PlayerOperationCallBlack;
    }

    void PlaceRobot(Template robot)
    {
        player = robot.Create(PlayerStart).Add<PlayerTestAI>();
        Camera.Main.Node.Get<CameraFollow>().Find(player.Node);
    }

    void Arm(Template attachment, float scale)
    {
        // Multiplies the template's own scale, so 1 leaves it unchanged. The part is named and
        // attached before the two set-up calls below.
        attachment.Create(player.Node, part => (part.Name, part.Scale) = (AttachmentName, part.Scale * scale));
        player.InitAIPart();
        AttackResultDetect.Instance.Init();
    }
}
