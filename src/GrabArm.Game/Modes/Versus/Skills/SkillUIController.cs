using GrabArm.ATKRSDT;

namespace GrabArm.AIModeTest;

/// <summary>What both robots' skills share: the banks of suction power with their bars, and the launcher of webs.</summary>
public sealed class SkillUIController : Component
{
    const float RecoveryPerSecond = 0.5f;

    public static SkillUIController Instance = null!;

    /// <summary>The banks by their robots' entity ids.</summary>
    public readonly Dictionary<int, AdsorbBean> adsorbBeanDic = [];

    [NodePath] public Image plImageSlier = null!;
    [NodePath] public Image AIImageSlider = null!;

    public Template spiderObj = null!;
    public Template spiderLunch = null!;

    public delegate void consumeOverCallBlack();

    public void RegisterSkill(int key, Image bar, consumeOverCallBlack? callBlack)
    {
        adsorbBeanDic.TryAdd(key, new() { callBlack = callBlack });
        adsorbBeanDic[key].bindingSlider = bar;
    }

    /// <summary>Starts draining a bank that has enough power. The bank keeps the callback that it was registered with.</summary>
    public void OpenAdsorb(int key, out bool succeed, consumeOverCallBlack? callBlack)
    {
        succeed = false;
        if (adsorbBeanDic.TryGetValue(key, out var bean) && bean.canUse)
        {
            succeed = bean.isAdsorbing = true;
        }
    }

    public void CloseAdsorb(int key) => adsorbBeanDic.GetValueOrDefault(key)?.isAdsorbing = false;

    /// <summary>Fires a web from a point at the robot of <paramref name="side"/>.</summary>
    public void LunchSpiderWeb(BindingType side, Vector2 pos)
    {
        SoundManager.Instance.PlayCommon_popup();
        var robots = AttackResultDetect.Instance;
        spiderLunch.Create(pos).Get<SpiderLunch>().Init(spiderObj, side, side == BindingType.AI ? robots.AI : robots.player);
    }

    public void Clear()
    {
        Instance = null!;
        adsorbBeanDic.Clear();
    }

    public void ConsumeAdsorbPower(AdsorbBean bean)
    {
        bean.power = MathF.Max(0, bean.power - Time.Delta);
        if (!bean.hasPower)
        {
            bean.callBlack?.Invoke();
            bean.isAdsorbing = false;
        }
    }

    public void RecoverAdsorbPower(AdsorbBean bean) =>
        bean.power = MathF.Min(AdsorbBean.MaxPowerValue, bean.power + RecoveryPerSecond * Time.Delta);

    public void UpdateSkill()
    {
        foreach (var bean in adsorbBeanDic.Values)
        {
            if (bean.isAdsorbing)
            {
                ConsumeAdsorbPower(bean);
            }
            else
            {
                RecoverAdsorbPower(bean);
            }

            bean.bindingSlider.FillAmount = bean.power / AdsorbBean.MaxPowerValue;
            bean.bindingSlider.Color = bean.canUse ? Color.White : Color.Red;
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        NodePath.LinkNode(this);
    }

    protected override void OnFrame() => UpdateSkill();

    /// <summary>One robot's bank of suction power, in seconds.</summary>
    public sealed class AdsorbBean
    {
        public const float MaxPowerValue = 8;

        const float LeastToStart = 1.6f;

        public float power = MaxPowerValue;
        public bool isAdsorbing;
        public Image bindingSlider = null!;

        /// <summary>Called when the bank runs dry in use.</summary>
        public consumeOverCallBlack? callBlack;

        public bool canUse => power >= LeastToStart;

        public bool hasPower => power > 0;

        public static implicit operator bool(AdsorbBean? bean) => bean is not null;
    }
}
