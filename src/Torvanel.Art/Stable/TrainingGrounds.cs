namespace Torvanel.Art;

/// <summary>The training shows' places.</summary>
internal static class TrainingGrounds
{
    public static void Build(Scene scene)
    {
        var yard = scene.Add("Training");
        foreach (var camera in (string[])["RaceCamera", "WalkingCam", "SwimCamera"])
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
        foreach (var (camera, x, z) in new[] { ("WalkingCam", 100, 100), ("SwimCamera", 200, 100) })
        {
            (scene.Get(camera).Position, scene.Get(camera).Euler) = (new Vector3(x + 5, 1.3f, z), new Vector3(0, 270, 0));
        }
    }
}
