/*
 * Handles the opening of one egg, from the tap to the granted skin. OpenEggPreview lets the first
 * egg through free and puts a video before the others; GetReward marks the egg open, and Reveal
 * grows the award and then calls Select, which grants the skin or vouchers. The static fields are
 * shared by the eggs: OpenCount tells which opening this is, and isOpening blocks further taps
 * until the award is out. Serve must set them and the page before an egg is tapped, and again
 * between runs.
 */
namespace GrabArm;

public sealed partial class GashaponPanel
{
    /// <summary>One egg of the result page. The first one that is opened is free; each further one takes a video.</summary>
    public sealed partial class ResultItem
    {
        const float ShakeSeconds = 0.6f;
        const float ShakeReach = 50;
        const float ShakesPerSecond = 25;

        /// <summary>The eggs that are still shut.</summary>
        public static int OpenCount = EggCount;

        static GashaponPanel gashaponPanel = null!;
        static bool isOpening;

        public readonly Image awardImage;
        public readonly Image gradeImage;
        public int awardId;
        public bool isOpen;

        readonly SceneObject lightNode;
        readonly SceneObject eggNode;
        readonly SceneObject eggAd;
        readonly SceneObject awardNode;
        readonly SceneObject hadTrans;
        readonly Image eggImage;
        readonly Button onclickBtn;

        public ResultItem(int id, SceneObject t)
        {
            awardId = id;
            (lightNode, eggNode, eggAd) = (t["light"], t["eggNode/egg"], t["eggNode/egg/bgAd"]);
            (awardNode, hadTrans) = (t["eggNode/award"], t["eggNode/had"]);
            (awardImage, gradeImage) = (awardNode.Get<Image>(), awardNode["gradeImage"].Get<Image>());
            (eggImage, onclickBtn) = (eggNode.Get<Image>(), eggNode.Get<Button>());
            onclickBtn.Clicked += OpenEggPreview;
            CloseCallblack();
        }

        public int Grade => Skins.Row(awardId).skinGrade;

        /// <summary>Readies the eggs' shared state for a new result page.</summary>
        public static void Serve(GashaponPanel page) => (gashaponPanel, OpenCount, isOpening) = (page, EggCount, false);

        /// <summary>
        /// Vouchers for a duplicate: 5 for grade 1, 3 for grade 2 and 1 for the rest, so the lowest
        /// grade number is worth the most.
        /// </summary>
        public static int GetJYBCount(int grade) => grade switch { 1 => 5, 2 => 3, _ => 1 };

        public void OpenEggPreview()
        {
            if (isOpening)
            {
                return;
            }

            // With all three still shut this is the free one; later the count is 2 or 1 and a
            // video comes first.
            if (OpenCount == EggCount)
            {
                GetReward();
                return;
            }

            AfterVideo(AnalyticDefine.GashaponAdChangeAwardVideo, $"{EggCount - OpenCount}", () =>
            {
                GetReward();
                // Hidden during the reveal, so the page cannot be closed through these buttons
                // midway; Select shows them again.
                gashaponPanel.SetResultPageBtnNode(false);
                Log.Info("视频观看获得扭蛋");
            });
        }

        public void GetReward()
        {
            BeginOpening();
            Sound.PlayMagic_release1();
            ChangeGradeColor();
            gashaponPanel.curSelectResultItem = this;
            // BeginOpening has already lowered the count, so 2 means the first egg, which alone is
            // shaken before the reveal.
            if (OpenCount == EggCount - 1)
            {
                eggNode.Shake(ShakeReach, ShakeSeconds, ShakesPerSecond).Then(PreviewAward);
            }
            else
            {
                PreviewAward();
            }
        }

        public void PreviewAward() => Reveal(() => { });

        /// <summary>Opens the egg without a video, as the last one of its run.</summary>
        public void OpenEgg()
        {
            if (gashaponPanel.CanOpenEgg() && !isOpening)
            {
                BeginOpening();
                ShowAward();
            }
        }

        /// <summary>
        /// The button is hidden after Select has run, because Select turns it on again while shut
        /// eggs remain.
        /// </summary>
        public void ShowAward() => Reveal(() => gashaponPanel.adAgainBtn.Node.Active = false);

        public void Select()
        {
            // Asked before the grant, or a new skin would count as a duplicate. The same skin
            // twice in one run yields the skin first and vouchers second.
            if (Skins.IsOwned(awardId))
            {
                int vouchers = GetJYBCount(Grade);
                Record.JYB += vouchers;
                MainPanel.ShowTips(MainPanel.ChangeLanguage($"重复皮肤已转换为{vouchers}张兑换券!", $"Already yours: vouchers +{vouchers}!"));
            }
            else
            {
                var name = Skins.NameOf(awardId);
                Skins.Grant(awardId);
                MainPanel.ShowTips(MainPanel.ChangeLanguage($"{name.Chinese}已放入衣柜!", $"{name.English} is in your wardrobe!"));
            }

            Game.Save();
            Log.Info($"扭蛋次数{OpenCount}");
            if (OpenCount == EggCount - 1)
            {
                gashaponPanel.ShowUnOpenEgg();
            }

            gashaponPanel.SetResultPageBtnNode(true);
        }

        void BeginOpening()
        {
            isOpening = isOpen = true;
            OpenCount--;
        }

        void Reveal(Action then)
        {
            eggNode.Active = false;
            Grow().Then(() =>
            {
                Select();
                // Released only after the grant, so no second egg can start while this one is
                // pending.
                isOpening = false;
                then();
            });
        }
    }
}
