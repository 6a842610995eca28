/*
 * Turns progress events into webs. OnStart links the gauges and subscribes; each event then adds a
 * share to the gauge of the side it names. A full gauge is emptied and grants webs to that side's
 * robot, found through AttackResultDetect, whose Init must have run by then.
 */
using GrabArm.ATKRSDT;
using GrabArm.UFO.AI;

namespace GrabArm.AIModeTest;

/// <summary>The two web gauges. Every third ordinary delivery of a side arms that side's webs.</summary>
public sealed class TEMPSkillSlider : Component
{
    const float SharePerDelivery = 0.335f;

    [NodePath] public Slider plSlider = null!;
    [NodePath] public Slider AISlider = null!;

    public void UpdateTEMPSkillProgess(BindingType side)
    {
        var gauge = side == BindingType.AI ? AISlider : plSlider;
        gauge.Value += SharePerDelivery;
        // Three shares make 1.005, just past full; a share of 0.33 would need a fourth delivery.
        if (gauge.Value < 1)
        {
            return;
        }

        gauge.Value = 0;
        if (side == BindingType.AI)
        {
            AttackResultDetect.Instance.AI.Get<DRAIActor>().EnableTEMPSkill();
        }
        else
        {
            AttackResultDetect.Instance.player.Get<PlayerTestAI>().EnableTEMPSKill();
            SoundManager.Instance.PlayMagic_release1();
        }
    }

    protected override void OnStart()
    {
        NodePath.LinkNode(this);
        this.Listen<BindingType>(AIModeEvent.UpdateTEMPSkillProgress, UpdateTEMPSkillProgess);
    }
}
