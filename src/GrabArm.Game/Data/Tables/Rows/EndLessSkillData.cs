namespace GrabArm.main;

/// <summary>A skill of the endless tower. The first eight rows form one draw and the remaining rows the other.</summary>
public sealed class EndLessSkillData : TableRow
{
    [TableKey] public int endlessSkillId;
    public string endlessSkillTag = "";
    public string endlessSkillDes = "";
    public int endlessSkillWeight;
    public string endlessSkillName = "";
    public string endlessSkillNameEn = "";
    public string endlessSkillDesEn = "";
}
