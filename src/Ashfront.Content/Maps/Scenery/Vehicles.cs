namespace Ashfront.Content;

/// <summary>Parked and wrecked vehicles. Each points along its yaw.</summary>
internal static class Vehicles
{
    /// <summary>A lorry with a canvas back; burnt out, only the hoops are left.</summary>
    public static void Truck(this SceneryBuilder s, float x, float z, float yaw, Color paint, bool wrecked = false)
    {
        using var pen = s.Place(x, z, yaw);
        s.Collide(new(0f, 1.25f, 1.2f), new(2.3f, 2.5f, 1.7f), Tags.Metal);
        s.Collide(new(0f, 0.85f, 2.7f), new(2.3f, 1.7f, 1.5f), Tags.Metal);
        var back = wrecked ? 1.75f : 3f;
        s.Collide(new(0f, back / 2f, -1.55f), new(2.4f, back, 3.9f), Tags.Metal);
        if (wrecked) s.Stain(0f, 0f, 10f, Paints.Soot.WithAlpha(0.7f));

        using var list = s.At(new(0f, wrecked ? -0.2f : 0f, 0f), wrecked ? new(1.5f, 0f, 3.5f) : default);
        s.Use(MapSurfaces.Steel, paint);
        s.Extrude(2.15f, 0.08f, (0.4f, 0.8f), (2.1f, 0.8f), (2.1f, 1.7f), (1.8f, 2.55f), (0.4f, 2.55f));
        s.Box(new(0f, 1.27f, 2.7f), new(1.45f, 0.9f, 1.3f), 0.12f);
        s.Box(new(0f, 1.1f, -1.55f), new(2.35f, 0.18f, 3.8f));
        s.Use(Surfaces.Polished, wrecked ? Paints.Soot : Paints.Glass);
        s.Face(Vector3.UnitZ, new(-0.9f, 1.8f, 2.08f), new(0.9f, 1.8f, 2.08f), new(0.9f, 2.4f, 1.87f), new(-0.9f, 2.4f, 1.87f));
        s.Use(Surfaces.RibbedMetal, Paints.Iron).Box(new(0f, 1.25f, 3.35f), new(1.1f, 0.6f, 0.06f));
        s.Use(MapSurfaces.Steel, Paints.Iron).Box(new(0f, 0.72f, 3.38f), new(2.3f, 0.22f, 0.2f), 0.04f)
            .Box(new(0f, 0.7f, -0.1f), new(1.3f, 0.6f, 6.5f));
        s.Mirrored(() =>
        {
            s.CabDoor(paint, wrecked);
            s.Use(MapSurfaces.Steel, paint.Shade(0.8f)).Box(new(0.93f, 1.17f, 2.65f), new(0.48f, 0.2f, 1.35f), 0.07f, taper: new(1f, 0.75f));
            s.Use(MapSurfaces.Steel, Paints.Iron).Box(new(0.58f, 0.9f, -3.42f), new(1.16f, 0.22f, 0.1f));
            s.Box(new(0.98f, 0.62f, -3.15f), new(0.42f, 0.6f, 0.03f), 0f, new(10f, 0f, 0f));
            s.Use(Surfaces.Polished, Paints.Red).Box(new(0.92f, 0.9f, -3.47f), new(0.3f, 0.14f, 0.06f));
            s.Use(Surfaces.Polished, Paints.Chalk).Cylinder(new(0.9f, 1.4f, 3.05f), new(0.9f, 1.4f, 3.22f), 0.14f, sides: 8);
            foreach (var axle in new[] { 2.6f, -1.3f, -2.5f }) s.Wheel(new(0.98f, 0.52f, axle), 0.52f, wrecked ? Paints.Rust : paint);
        });
        (float Z, float Y)[] hoop = [(-1.17f, 1.8f), (-1.17f, 2.6f), (-0.75f, 3f), (0.75f, 3f), (1.17f, 2.6f), (1.17f, 1.8f)];
        if (wrecked)
        {
            s.BurntBed(paint, hoop);
            s.BurntCab(paint);
            return;
        }

        s.Use(Surfaces.Planks, paint).Box(new(0f, 1.5f, -1.55f), new(2.37f, 0.62f, 3.82f));
        s.Use(MapSurfaces.Steel, Paints.Iron).Mirrored(() => s.Rod(new(0.62f, 1.2f, -3.47f), new(0.62f, 2.95f, -3.47f), 0.06f));
        using var canvas = s.Place(0f, -1.55f, 90f);
        s.Use(Surfaces.Cloth, Color.Lerp(paint, Paints.Burlap, 0.6f)).Extrude(3.8f, 0.06f, hoop);
        s.Color = s.Color.Shade(0.7f);
        foreach (var strap in new[] { -1.15f, 0f, 1.15f })
        {
            using var place = s.At(new(strap, -0.04f, 0f), default, new Vector3(1.02f));
            s.Extrude(0.1f, 0f, hoop);
        }
    }

    public static void Car(this SceneryBuilder s, float x, float z, float yaw, Color paint)
    {
        using var pen = s.Place(x, z, yaw);
        s.Use(MapSurfaces.Steel, paint);
        s.Extrude(1.8f, 0.08f, (-2.15f, 0.3f), (2.15f, 0.3f), (2.18f, 0.82f), (1f, 0.98f), (-1.5f, 0.98f), (-2.15f, 0.92f));
        s.Box(new(0f, 1.5f, -0.3f), new(1.46f, 0.08f, 1.55f), 0.03f);
        s.Use(Surfaces.Polished, Paints.Glass).Box(new(0f, 1.22f, -0.3f), new(1.62f, 0.5f, 2.4f), taper: new(0.86f, 0.6f));
        s.Use(MapSurfaces.Steel, Paints.Zinc).Box(new(0f, 0.42f, 0f), new(1.72f, 0.14f, 4.52f), 0.04f);
        s.Use(Surfaces.RibbedMetal, Paints.Iron).Box(new(0f, 0.66f, 2.16f), new(0.85f, 0.2f, 0.05f));
        s.Mirrored(() =>
        {
            s.Use(MapSurfaces.Steel, paint);
            for (var i = -1; i <= 1; i++) s.Rod(new(0.8f, 0.96f, i * 1.2f - 0.3f), new(0.69f, 1.48f, i * 0.72f - 0.3f), 0.09f);
            s.Use(Surfaces.Polished, Paints.Chalk).Box(new(0.63f, 0.67f, 2.16f), new(0.3f, 0.16f, 0.06f));
            s.Use(Surfaces.Polished, Paints.Red).Box(new(0.62f, 0.72f, -2.15f), new(0.34f, 0.14f, 0.05f));
            foreach (var axle in new[] { 1.35f, -1.3f }) s.Wheel(new(0.8f, 0.35f, axle), 0.36f, Paints.Zinc);
        });
        s.Collide(new(0f, 0.5f, 0f), new(1.8f, 1f, 4.4f), Tags.Metal);
        s.Collide(new(0f, 1.25f, -0.3f), new(1.5f, 0.55f, 1.9f), Tags.Glass);
    }

    public static void Forklift(this SceneryBuilder s, float x, float z, float yaw)
    {
        using var pen = s.Place(x, z, yaw);
        s.Use(MapSurfaces.Steel, Paints.Yellow);
        s.Extrude(1.25f, 0.08f, (-1.2f, 0.25f), (0.9f, 0.25f), (0.9f, 1.1f), (0.55f, 1.1f), (0.4f, 0.7f), (-0.2f, 0.7f), (-0.3f, 1.25f),
            (-1.2f, 1.25f));
        s.Box(new(0f, 2.2f, 0f), new(1.25f, 0.08f, 1.4f), 0.03f);
        s.Use(Surfaces.Matte, Paints.Soot).Box(new(0f, 1.3f, -0.3f), new(0.6f, 0.7f, 0.18f), 0.06f);
        s.Mirrored(() =>
        {
            s.Use(MapSurfaces.Steel, Paints.Iron).Box(new(0.38f, 1.4f, 1.05f), new(0.14f, 2.6f, 0.16f))
                .Box(new(0.35f, 0.06f, 1.7f), new(0.14f, 0.06f, 1.2f));
            s.Rod(new(0.55f, 1.1f, 0.8f), new(0.55f, 2.2f, 0.6f), 0.07f);
            s.Rod(new(0.55f, 1.2f, -0.7f), new(0.55f, 2.2f, -0.6f), 0.07f);
            foreach (var axle in new[] { 0.55f, -0.8f }) s.Wheel(new(0.58f, 0.34f, axle), 0.34f, Paints.Yellow);
        });
        s.Use(MapSurfaces.Steel, Paints.Iron);
        foreach (var y in new[] { 0.5f, 1.5f, 2.6f }) s.Box(new(0f, y, 1.07f), new(0.9f, 0.14f, 0.14f));
        s.Collide(new(0f, 0.65f, 0f), new(1.4f, 1.3f, 2.4f), Tags.Metal);
    }

    /// <summary>The +x side of a lorry's cab: door, window, mirror, step and fuel tank.</summary>
    private static void CabDoor(this SceneryBuilder s, Color paint, bool wrecked)
    {
        s.Use(MapSurfaces.Steel, Paints.Iron).Box(new(1.05f, 0.6f, 1.3f), new(0.4f, 0.06f, 0.9f))
            .Box(new(1.3f, 2.1f, 1.9f), new(0.18f, 0.34f, 0.05f));
        s.Rod(new(1.05f, 1.7f, 1.95f), new(1.3f, 2f, 1.9f), 0.035f);
        s.Use(MapSurfaces.Steel, Paints.Zinc.Shade(0.8f)).Cylinder(new(0.88f, 0.7f, -0.6f), new(0.88f, 0.7f, 0.35f), 0.27f, sides: 8);
        using var side = s.Place(1.075f, 1.25f, 270f);
        Pane(Paints.Soot, -0.006f, 0.66f, 0.92f, 2.44f);
        Pane(paint.Shade(1.12f), -0.014f, 0.63f, 0.95f, 2.41f);
        Pane(Paints.Soot, -0.022f, 0.56f, 1.74f, 2.35f);
        s.Use(Surfaces.Polished, Color.Hex(0x5C84A0));
        if (wrecked) s.Face(-Vector3.UnitZ, new(-0.52f, 1.78f, -0.03f), new(0.1f, 1.78f, -0.03f), new(-0.52f, 2.1f, -0.03f));
        else s.Face(-Vector3.UnitZ, new(-0.52f, 1.78f, -0.03f), new(0.51f, 1.78f, -0.03f), new(0.37f, 2.31f, -0.03f),
            new(-0.52f, 2.31f, -0.03f));
        s.Use(MapSurfaces.Steel, Paints.Zinc).Box(new(-0.45f, 1.58f, -0.03f), new(0.2f, 0.045f, 0.05f));
        s.Color = Paints.Chalk.Shade(0.9f);
        s.Panel(0f, 1.2f, -0.022f, 1.26f, 0.14f);

        // The front edge leans back at the top, as the windscreen does.
        void Pane(Color color, float z, float half, float low, float high) => s.Use(MapSurfaces.Steel, color).Face(
            -Vector3.UnitZ, new(-half, low, z), new(half, low, z), new(half, 1.8f, z), new(half - 0.16f, high, z), new(-half, high, z));
    }

    /// <summary>A wheel on the +x side of its vehicle.</summary>
    private static void Wheel(this SceneryBuilder s, Vector3 center, float radius, Color hub)
    {
        var half = radius * 0.36f;
        s.Use(Surfaces.Matte, Color.Hex(0x38383D));
        s.Lathe(center, Vector3.UnitX, 12, (radius, -half), (radius, half * 0.6f), (radius * 0.8f, half), (radius * 0.5f, half * 0.5f));
        s.Use(MapSurfaces.Steel, hub).Cylinder(center, center + Vector3.UnitX * half * 0.75f, radius * 0.56f, sides: 8);
        s.Use(MapSurfaces.Steel, Paints.Iron).Cylinder(center, center + Vector3.UnitX * (half + 0.02f), radius * 0.22f, sides: 6);
    }
}
