/*
 * Adds up frame time and creates an octopus at a random spot each time 18 seconds have passed, the
 * first one only after a full interval.
 */
namespace GrabArm;

/// <summary>Sends up an octopus at a steady interval.</summary>
public sealed class PinkOctopusFactory : Component
{
    const float Interval = 18;

    Template? octopus;
    float timer;

    protected override void OnCreate() => octopus = LoadObject.GetSeaObject("PinkOctopus");

    protected override void OnFrame()
    {
        timer += Time.Delta;
        if (timer >= Interval)
        {
            timer = 0;
            octopus?.Create(new Vector2(Chance.Range(-8, 13), Chance.Range(-2, 2)));
        }
    }
}
