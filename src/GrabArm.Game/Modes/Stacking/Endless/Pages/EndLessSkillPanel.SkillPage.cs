/*
 * Shows one skill on a card node and remembers whether the lottery chose it. The parts are found
 * by child position, so the order of the node's children must match the getters. The panel keeps
 * its cards between shows and calls UpdateShow for each new deal.
 */
namespace GrabArm;

public sealed partial class EndLessSkillPanel
{
    /// <summary>One card of the draw.</summary>
    public sealed class SkillPage
    {
        public readonly SceneObject m_Node;
        public int skillId;
        public bool isSelected;

        public SkillPage(SceneObject node, int skillId)
        {
            m_Node = node;
            UpdateShow(skillId);
        }

        SceneObject frameGold => m_Node.Children[0];

        SceneObject frameNormal => m_Node.Children[1];

        Image skillIcon => m_Node.Children[2].Get<Image>();

        Label skillNameText => m_Node.Children[3].Get<Label>();

        Label skillDesText => m_Node.Children[4].Get<Label>();

        SceneObject skillSelected => m_Node.Children[5];

        public void UpdateShow(int skId)
        {
            var row = TableManager.Instance.tab.EndLessSkillDataByendlessSkillId[skId];
            skillId = skId;
            // Gold marks the active skills, whose ids start at FirstActive.
            frameGold.Active = skId >= FirstActive;
            frameNormal.Active = !frameGold.Active;
            // Clears the mark that the last lottery may have left on a reused card.
            skillSelected.Active = isSelected = false;
            // The sprite's name contains the enum member's name, so renaming a member also needs a
            // renamed sprite.
            skillIcon.Sprite = LoadObject.GetSpriteAsset(EndLessDefine.Scene, $"ELSkillSprite_{(EndLessModeSkillType)skId}");
            skillNameText.Words = new(row.endlessSkillName, row.endlessSkillNameEn);
            skillDesText.Words = new(row.endlessSkillDes, row.endlessSkillDesEn);
        }

        public void ChangeSelected() => skillSelected.Active = isSelected = true;
    }
}
