/*
 * Shows each new reading and decides whether it lies in the accepted band. Entering the band
 * starts a timer whose end, in AcceptWeight, makes the bell a winning one; leaving the band
 * cancels the timer and makes the bell a losing one.
 */
using System.Globalization;

namespace GrabArm;

// The scale: the load may exceed the target by the tolerance but not fall short of it, and must stay so for a while.
public sealed partial class DiningRoomCheckPotItem
{
    const float HeaviestShown = 99.99f;
    const float SteadyMilliseconds = 2000;

    public float currentWeight;
    float targetWeight;
    float offsetWeight;
    Label txtWeight = null!;
    /// <summary>
    /// Whether the last reading was inside the band, not whether it has stayed there long enough.
    /// </summary>
    bool isPlay03Done;
    int doneTid;

    /// <summary>Cuts a value to two decimals.</summary>
    public static float Round2(float value) => MathF.Truncate(value * 100) / 100;

    public void UpdateTextWeight(float mass)
    {
        mass = MathF.Max(mass, 0);
        Log.Info(FormattableString.Invariant($"当前重量:{mass},目标重量:{targetWeight},偏差重量:{mass - targetWeight}"));
        currentWeight = MathF.Min(Round2(mass), HeaviestShown);
        txtWeight.Text = currentWeight.ToString("00.00", CultureInfo.InvariantCulture);

        float excess = mass - targetWeight;
        // The uncut mass decides, except that a display equal to the upper limit also passes: with
        // target 10 and tolerance 0.5, 10.506 shows as 10.50 and is accepted.
        bool isInside = (excess >= 0 && excess <= offsetWeight) || currentWeight == offsetWeight + targetWeight;
        // Only crossing the edge of the band acts, so small changes inside it don't restart the
        // timer.
        if (isInside == isPlay03Done)
        {
            return;
        }

        isPlay03Done = isInside;
        if (isInside)
        {
            doneTid = this.AddTimeTask(AcceptWeight, SteadyMilliseconds, DiningRoomTimeUnit.Millisecond);
        }
        else
        {
            DiningRoomTimerSys.Instance.DeleteTimeTask(doneTid);
            SetBell(true, false);
            Log.Info("玩法三关闭提示");
        }
    }

    void InitScale()
    {
        (targetWeight, offsetWeight) = (Level.play03TargetWeight, Level.play03OffsetWeight);
        txtWeight = Node.Parent!["Canvas/txtWeight"].Get<Label>();
        txtWeight.Text = "~~.~~";
    }

    void AcceptWeight()
    {
        if (isPlay03Done)
        {
            SetBell(true, true);
            Log.Info("玩法三打开提示");
        }
    }
}
