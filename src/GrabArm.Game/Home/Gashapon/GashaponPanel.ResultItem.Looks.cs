/*
 * Switches an egg between its shut, previewed, greyed and reset looks by changing visibility,
 * colours and scale. The award starts at scale zero and Grow brings it up; ShowEggAd lets that run
 * on its own, while Reveal hangs the granting of the skin on its end. CloseCallblack gives the
 * common starting state, for a new egg as well as after a result page.
 */
namespace GrabArm;

public sealed partial class GashaponPanel
{
    // How an egg looks in each of its states.
    public sealed partial class ResultItem
    {
        const float RevealSeconds = 1;

        static readonly Color Greyed = new(0.5f, 0.5f, 0.5f);
        static readonly Color Unlit = Color.White.Faded(0);

        /// <summary>Shows what the egg holds, and that a video would open it.</summary>
        public void ShowEggAd()
        {
            (eggImage.Enabled, eggAd.Active) = (false, true);
            ChangeGradeColor();
            Grow();
        }

        public void CheckIsHave()
        {
            if (Skins.IsOwned(awardId))
            {
                hadTrans.Active = true;
                Log.Info("已拥有");
            }
        }

        public void ChangeGradeColor() => SetLight(GetGradeColor(Grade));

        public void SetDisable()
        {
            awardImage.Color = gradeImage.Color = Greyed;
            SetLight(Unlit);
        }

        public void CloseCallblack()
        {
            awardImage.Sprite = gradeImage.Sprite = null;
            awardImage.Color = gradeImage.Color = Color.White;
            // A reveal still growing would otherwise go on changing the scale that is set to zero
            // next.
            awardNode.KillTweens();
            awardNode.Scale = Vector2.Zero;
            eggNode.Active = eggImage.Enabled = true;
            eggAd.Active = hadTrans.Active = isOpen = false;
            SetLight(Unlit);
        }

        Tween Grow() => awardNode.ScaleTo(1, RevealSeconds).Eased(Ease.OutBounce);

        void SetLight(Color color)
        {
            foreach (var image in lightNode.AllInTree<Image>())
            {
                image.Color = color;
            }
        }
    }
}
