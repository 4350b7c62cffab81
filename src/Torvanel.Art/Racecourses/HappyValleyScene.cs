namespace Torvanel.Art;

/// <summary>
/// Happy Valley at night: a tight, rising and falling turf course in a bowl of lit towers and dark hills, under floodlights. The race
/// shares materials from "Lugger_Corner_A", "HVBGTree_03", "HVBGTreeB_01", "lightpole_01" and "GrassTrack01".
/// </summary>
internal static class HappyValleyScene
{
    public static void Build(Scene scene)
    {
        var (kit, dress) = Venues.Begin(scene, Looks.Night(), 0xD9D6CE, 0xE4E2DC, 0x17573F, sunPitch: 60, night: true);
        scene.Get<Sun>("Directional light").Intensity = 0.85f;
        kit.AddTrack(new TrackNames("PlayGroun_HK_HappyValley_Track", "GrassTrack01", "GrassTrack02", "Track_Land01", "Track_Land_Rotat01",
            "Lugger_Corner_A", "OutSideGround01", "DistancePoles"), new Material
            {
                Texture = CourseTextures.Meadow,
                Color = Color.FromHex(0xB4CCB8)
            });
        kit.Grandstand(dress.Stand, Dress.StandSlots, 280, 3, 150, back: 74, tierDepth: 12);

        // The city: towers packed round the bowl, tallest on the side away from the stands, and the dark hills above them.
        kit.Skyline(dress.Towers, 90, 330, 620, 80, 220, 40, width: 30);
        kit.Skyline(dress.Towers, 60, 640, 950, 120, 300, 41, width: 36);
        Structures.Hills(dress.Hills[0], kit.Middle, 900, 1800, 420, 42, 0, Color.FromHex(0x1B2A22), Color.FromHex(0x2C3B30));

        var lamps = new SlottedBatch(new Material { Color = Color.FromHex(0x9AA0A8) }, new Material
        {
            Color = Color.FromHex(0xFFF6DA),
            Lit = false
        });
        var feet = kit.Scatter(17, 0, 360, 66, 43).ToArray();
        foreach (var (i, foot) in feet.Index())
        {
            var pole = new SlottedBatch(lamps.Materials.ToArray());
            pole[0].Cylinder(foot, foot + Vector3.UnitY * 42, 0.8f, 0.4f, sides: 6);
            var toward = Vector3.Normalize((kit.Middle - foot) with { Y = 0 });
            using (pole.Builder.At(foot + Vector3.UnitY * 43, new Vector3(-20, Dressing.Facing(toward).Yaw, 0)))
            {
                pole[0].Box(new Vector3(0, 0, -0.4f), new Vector3(9, 4, 0.6f));
                pole[1].Box(new Vector3(0, 0, 0.05f), new Vector3(8.4f, 3.4f, 0.2f));
            }
            pole.AttachTo(scene.Add($"lightpole_{i + 1:00}"));
        }

        var leaves = new Material
        {
            Texture = CourseTextures.Tree,
            Blend = Blend.Cutout,
            TwoSided = true,
            Repeats = false,
            Color = Color.FromHex(0x8A9A8A)
        };
        var near = new SlottedBatch(leaves);
        kit.Trees(near[0], kit.Scatter(80, 200, 420, 68, 44), 12, 0.4f, 44);
        near.AttachTo(scene.Add("HVBGTree_03"), hideBelow: 0.0015f);
        var infield = new SlottedBatch(leaves);
        kit.Trees(infield[0], kit.Infield(20, 70, 45), 9, 0.3f, 45);
        infield.AttachTo(scene.Add("HVBGTreeB_01"), hideBelow: 0.0015f);

        Pitches(kit, scene);
        dress.AttachTo(scene.Add(scene.Name + "_Scenery"));
    }

    /// <summary>Sports pitches in the infield, marked out in white.</summary>
    private static void Pitches(CourseKit kit, Scene scene)
    {
        var lines = new SlottedBatch(new Material { Color = Color.White, Lit = false, Decal = 2, TwoSided = true });
        foreach (var (i, centre) in kit.Infield(4, 55, 46).Index())
        {
            var y = kit.Ground(centre.X, centre.Z) + 0.02f;
            var (w, d) = (90f, 55f);
            foreach (var (from, to) in (ReadOnlySpan<(Vector2, Vector2)>)[(new(-w, -d), new(w, -d)), (new(-w, d), new(w, d)), (new(0, -d),
                new(0, d))])
            {
                var (a, b) = (centre + new Vector3(from.X / 2, 0, from.Y / 2), centre + new Vector3(to.X / 2, 0, to.Y / 2));
                var side = Vector3.Normalize(Vector3.Cross(b - a, Vector3.UnitY)) * 0.1f;
                Structures.Textured(lines[0], (a - side) with { Y = y }, (b - side) with { Y = y }, (b + side) with { Y = y }, (a
                    + side) with
                { Y = y }, Vector2.One);
            }
            _ = i;
        }
        lines.AttachTo(scene.Add("Pitches"));
    }
}
