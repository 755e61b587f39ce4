/*
 * Choose ranks the lights a view can see by strength, range and distance, and writes the winners
 * into the view's block, strongest first. Touch reads the same block to tell whether a chosen lamp
 * reaches a box. Places are stored relative to the eye, so both need the same eye.
 */
namespace Ashfront.Desktop;

/// <summary>Picks the point lights that matter most to a view.</summary>
internal static class Lamps
{
    private const float Gain = 1.6f;

    public static void Choose(List<Light> lights, in View view, ref ViewBlock block)
    {
        // One more than is drawn: a lamp dims as the first one left out comes to matter as much, so none ever pops.
        Span<(float Weight, int Index)> best = stackalloc (float, int)[ViewBlock.Lamps + 1];
        for (var i = 0; i < lights.Count; i++)
        {
            var (light, place) = (lights[i], lights[i].Object.Position);
            if (light.KeepsToLayer && !view.Mask.Has(light.Object.Layer)) continue;
            if (!view.Sees(new Bounds(place - new Vector3(light.Range), place + new Vector3(light.Range)))) continue;
            var entry = (Weight: light.Strength * light.Range * light.Range / (Vector3.DistanceSquared(place, view.Eye) + 4f), Index: i);
            // The entry takes the first slot it outweighs, and the displaced one moves on down,
            // which keeps the slots sorted: 4 put into 5, 3, 0 leaves 5, 4, 3.
            foreach (ref var slot in best)
            {
                if (entry.Weight > slot.Weight) (slot, entry) = (entry, slot);
            }
        }

        for (var i = 0; i < ViewBlock.Lamps && best[i].Weight > 0f; i++)
        {
            var light = lights[best[i].Index];
            // Against a lamp of weight 6, a left-out weight of 6 gives 0, 5 gives a half, and 4 or
            // less gives full light.
            var share = Maths.Clamp01(3f * (1f - best[^1].Weight / best[i].Weight));
            block.LampPlace[i] = new Vector4(light.Object.Position - view.Eye, 1f / (light.Range * light.Range));
            block.LampLight[i] = (light.Color.Linear() * (light.Strength * Gain * share)).AsVector4();
        }
    }

    public static bool Touch(in ViewBlock block, in Bounds bounds)
    {
        foreach (var lamp in block.LampPlace)
        {
            var place = (lamp + block.Eye).AsVector3();
            // The clamp finds the box's nearest point to the lamp. With range 4, W is 1/16, so a
            // distance of 3 gives 9/16 and touches. A W of 0 marks an empty slot.
            if (lamp.W > 0f && Vector3.DistanceSquared(place, Vector3.Clamp(place, bounds.Min, bounds.Max)) * lamp.W < 1f) return true;
        }

        return false;
    }
}
