/*
 * Registers the "MainScr" scene as a set of named nodes with horses, runners, cameras and texts
 * attached. Names are the contract here, since other code looks the nodes up by them. The cameras
 * are first created at one shared place, and the last loop then moves three of them to the
 * training sets, so it has to run after they exist.
 */
namespace Torvanel.Art;

/// <summary>The nodes that the stable finds by name: stall horses, boards, cameras, the starting gate and the training sets.</summary>
public sealed class MainScrOutline : IArtSet
{
    public void Register(ArtCatalog catalog) => catalog.Scene("MainScr", scene =>
    {
        var yard = scene.Add("Yard");
        float[] stalls = [22.34f, 27.39f, 32.41f];
        foreach (var (index, x) in stalls.Index())
        {
            // The first stall has no number in its horse names, giving hpHorse, hpHorse2 and
            // hpHorse3, while the boards count from 1.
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

        for (var runner = 0; runner < 3; runner++) yard.AddRunner(runner);
        yard.Add("MachineCenterPt", new Vector3(100, 0, 100)).AddHorse("WalkHorse", "WalkhpHorse", HorseRole.Walking);
        yard.AddHorse("SwimHorse", "SwimhpHorse", HorseRole.Swimming, new Vector3(200, 0, 100));
        var hill = yard.Add("ClimbUpHill_Prefabs", new Vector3(300, 0, 100));
        hill.AddRunner(4);
        hill.Add("HillCamera", new Vector3(5, 1.3f, 0), new Vector3(0, 270, 0)).Attach(new Camera());
        // Each camera goes 5 to the side of its set's centre, so WalkingCam ends at (105, 1.3,
        // 100). StableCamera and RaceCamera keep the shared place.
        foreach (var (camera, x, z) in new[] { ("WalkingCam", 100, 100), ("SwimCamera", 200, 100), ("RanchCamera", 0, -2) })
        {
            (scene.Get(camera).Position, scene.Get(camera).Euler) = (new Vector3(x + 5, 1.3f, z), new Vector3(0, 270, 0));
        }
    });
}
