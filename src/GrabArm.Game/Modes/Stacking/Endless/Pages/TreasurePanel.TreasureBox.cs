/*
 * Handles one box: a tap opens it directly or after a video, and AquireAward pays the prize,
 * closes the box to further taps and tells the panel. The image's Enabled flag doubles as the sign
 * that a box is still closed. Boxcnt is shared by the boxes, and the panel sets it back on each
 * show.
 */
namespace GrabArm;

public sealed partial class TreasurePanel
{
    /// <summary>One of the nine boxes.</summary>
    public sealed class TreasureBox
    {
        const int Coins = 1;
        const int Energy = 2;
        const int FewestCoins = 100;
        const int MostCoins = 300;
        const int LeastEnergy = 3;
        const int MostEnergy = 10;

        /// <summary>The boxes that are still closed.</summary>
        public static int Boxcnt = BoxCount;

        public readonly SceneObject m_Node;
        public int awardType = Coins;

        /// <summary>Whether opening it needs a video.</summary>
        public bool IsAd;

        public TreasureBox(SceneObject node)
        {
            // Has to come before the wiring, because m_Btn looks the button up through m_Node.
            m_Node = node;
            m_Btn.OnTap(Open);
        }

        Image m_Image => m_Node.Get<Image>();

        Button m_Btn => m_Node.Get<Button>();

        SceneObject m_CoinTypeNode => m_Node.Children[0];

        SceneObject m_PowerTypeNode => m_Node.Children[1];

        SceneObject m_ADImageNode => m_Node.Children[2];

        public void RandomAwardType() => awardType = Chance.Between(Coins, Energy);

        public void Open()
        {
            if (IsAd)
            {
                ADManager.Instance.ShowVideoAd(OpenByVideo, AnalyticDefine.EndLessTreasureBoxPanelADCallblack, "触发视频开箱");
            }
            else
            {
                AquireAward();
            }
        }

        /// <summary>
        /// Boxcnt and the image must change before the broadcast: the panel's handler reads the
        /// count to see whether boxes are left, and may put video badges on the boxes whose image
        /// is still enabled.
        /// </summary>
        public void AquireAward()
        {
            if (awardType == Coins)
            {
                // Reveal returns the amount it shows, so the text and the payment come from the
                // same draw.
                GameData.Instance.data.coin += Reveal(m_CoinTypeNode, Chance.Between(FewestCoins, MostCoins));
                GameData.Instance.Save();
            }
            else
            {
                GameData.Instance.AddPower(Reveal(m_PowerTypeNode, Chance.Between(LeastEnergy, MostEnergy)));
            }

            m_Image.Enabled = m_Btn.Interactable = false;
            Boxcnt--;
            EventCenter.Broadcast(TreasurePanelEvent.SpendBoxCnt);
        }

        /// <summary>Only a closed box shows the video badge.</summary>
        public void ChangeBoxADTag(bool arg) => m_ADImageNode.Active = arg && m_Image.Enabled;

        /// <summary>
        /// Closes the box again for the next show. The prize type stays, as OnShow draws a new one.
        /// </summary>
        public void Reset()
        {
            m_Image.Enabled = m_Btn.Interactable = true;
            m_CoinTypeNode.Active = m_PowerTypeNode.Active = m_ADImageNode.Active = IsAd = false;
        }

        static int Reveal(SceneObject prize, int amount)
        {
            prize.Active = true;
            prize.Children[0].Get<Label>().Text = $"+{amount}";
            return amount;
        }

        /// <summary>
        /// Runs as the video's callback. The award switches the image off, and the badge is hidden
        /// after it.
        /// </summary>
        void OpenByVideo()
        {
            AquireAward();
            ChangeBoxADTag(false);
            Log.Info("广告开箱");
        }
    }
}
