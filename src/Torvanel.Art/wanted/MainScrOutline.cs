namespace Torvanel.Art;

/// <summary>The nodes that the stable finds by name: three stall horses with their boards, five cameras and the starting gate.</summary>
public sealed class MainScrOutline : IArtSet
{
    public void Register(ArtCatalog catalog) => catalog.Scene("MainScr", scene =>
    {
        var yard = scene.Add("Yard");
        float[] stalls = [22.34f, 27.39f, 32.41f];
        foreach (var (index, x) in stalls.Index())
        {
            var suffix = index == 0 ? "" : $"{index + 1}";
            yard.AddHorse("HorseHPmodel" + suffix, "hpHorse" + suffix, HorseRole.Stabled, new Vector3(x, 0, 567));
            scene.Add($"HorseNo{index + 1}", new Vector3(x, 3.4f, 568), new Vector3(0, 180, 0)).Attach(new WorldText());
            scene.Add($"HorseName{index + 1}", new Vector3(x, 2.8f, 568), new Vector3(0, 180, 0)).Attach(new WorldText());
        }

        yard.AddHorse("HorseHPmodelranch", "hpHorseranch", HorseRole.Stabled);
        foreach (var camera in (string[])["StableCamera", "RaceCamera", "RanchCamera", "WalkingCam", "SwimCamera"])
        {
            scene.Add(camera, new Vector3(15.45f, 1.51f, 572.88f), new Vector3(0, 130, 0)).Attach(new Camera());
        }

        scene.Add("PlayGround_HK_StartPointGate").Attach(new ClipPlayer(new NodeClip("idle", 1), new NodeClip("OpenGate", 1)));
    });
}
