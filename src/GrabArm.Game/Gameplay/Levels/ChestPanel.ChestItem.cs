/*
 * Turns one chest node into a display with three states and passes its clicks to the panel. The
 * panel sets a state through the SetItemTo methods, and Show works out from isOpen and isAd which
 * images are visible. A click on a closed chest goes to UseAChance, which decides whether it
 * opens.
 */
namespace GrabArm;

public sealed partial class ChestPanel
{
    /// <summary>One chest: closed, closed behind a video, or open.</summary>
    sealed class ChestItem
    {
        public bool isOpen;
        public bool isAd;

        readonly ChestPanel chestPanel;
        readonly SceneObject award;
        readonly SceneObject imgAd;
        readonly SceneObject imgChest;

        public ChestItem(ChestPanel page, SceneObject chest)
        {
            chestPanel = page;
            award = chest["award"];
            imgAd = chest["bgChest/imgAd"];
            imgChest = chest["bgChest/imgChest"];
            chest.Get<Button>().Clicked += OpenChest;
        }

        public void SetItemToNoAd()
        {
            isAd = false;
            Show();
        }

        public void SetItemToAd()
        {
            isAd = true;
            // Show reads the flags when it runs, so a change made before then is what appears.
            chestPanel.After(0, Show);
        }

        /// <summary>
        /// Pays the coins as well as showing them, so it must run once per opening.
        /// </summary>
        public void SetItemToOpen(int money)
        {
            isOpen = true;
            Show();
            Log.Info($"加钱{money}");
            award["awardNum"].Get<Label>().Text = $"{money}";
            GameData.Instance.AddCoin(money);
        }

        void OpenChest()
        {
            if (!isOpen)
            {
                chestPanel.UseAChance(this);
            }
        }

        void Show() => (award.Active, imgChest.Active, imgAd.Active) = (isOpen, !isOpen, isAd && !isOpen);
    }
}
