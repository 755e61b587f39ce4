/*
 * Drives the wheel's ring of lights with routines that run until AnimateWheel is next called. At
 * rest, PlayAnimationWhenStationary and SymetricLightMovement start each other in turn; during a
 * spin, three copies of LightAnimDuringSpinning loop without end. ArrangeLights must fill
 * lightObjs and dots before there is a light to switch.
 */
namespace Ashfront.Game.Wendrath;

// The ring of lights: it blinks and sends one light round while the wheel rests, and three pairs chase each other while it turns.
public sealed partial class FortuneWheel
{
    /// <summary>After this many lights the ring leaves as many places empty, for the wheel's stand.</summary>
    private const int RingGap = 7;

    private int count;
    private float anglePerLight;
    private List<DotLight> lightObjs = [];
    private Sprite[] dots = new Sprite[2];

    public int lightCount => lightObjs.Count;

    public void AnimateWheel(bool play)
    {
        // Stops the wheel's own routines too, not just those of the lights.
        StopAllRoutines();
        for (var i = 0; i < lightCount; i++) Light(i, false);
        if (play)
        {
            StartRoutine(PlayAnimationWhenStationary());
            return;
        }

        foreach (var first in (ReadOnlySpan<int>)[0, 10, 20]) StartRoutine(LightAnimDuringSpinning(first));
    }

    private void ArrangeLights()
    {
        dots = Config.illuminatiDots[..2];
        lightObjs = lightsParent.GetAllInChildren<DotLight>();
        // Integer division gives whole degrees: 29 lights and the gap make 36 places of 10
        // degrees, with light 6 at -60 and light 7 at -140.
        anglePerLight = 360 / (lightCount + RingGap);
        for (var i = 0; i < lightCount; i++) Turn(lightObjs[i].Object, -anglePerLight * (i < RingGap ? i : i + RingGap));
    }

    private void Light(int index, bool on) => lightObjs[index].spRend.Sprite = dots[on ? 1 : 0];

    private Routine PlayAnimationWhenStationary()
    {
        // Odd lights come on first. A new limit is drawn after each blink, so the length of the
        // show varies.
        var evenOn = false;
        do
        {
            yield return Wait.Seconds(0.2f);
            for (var i = 0; i < lightCount; i++) Light(i, i % 2 == 0 == evenOn);
            evenOn = !evenOn;
        }
        while (++count < Rand.Int(10, 30));

        StartRoutine(SymetricLightMovement());
    }

    private Routine SymetricLightMovement()
    {
        for (var i = 0; i < lightCount; i++)
        {
            Light(i, true);
            yield return Wait.Seconds(0.05f);
            Light(i, false);
            yield return Wait.NextFrame;
        }

        count = 0;
        StartRoutine(PlayAnimationWhenStationary());
    }

    private Routine LightAnimDuringSpinning(int index)
    {
        while (true)
        {
            // Waiting before the test keeps the restart branch from looping without a pause. The
            // test keeps index + 1 in range: with 29 lights, 28 goes back to 0.
            yield return Wait.Seconds(0.05f);
            if (index >= lightCount - 1)
            {
                index = 0;
                continue;
            }

            Light(index, true);
            Light(index + 1, true);
            yield return Wait.Seconds(0.1f);
            Light(index++, false);
            Light(index++, false);
        }
    }
}
