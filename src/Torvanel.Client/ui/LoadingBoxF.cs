namespace Torvanel.Client;

/// <summary>The stack of scenes that the player came through, and the overlay behind which the next one loads.</summary>
public static partial class LoadingBoxF
{
    private const string MainScene = "MainScr";
    private const int Frames = 8;
    private const float FrameMs = 100;
    private const float DelayMs = 200;

    /// <summary>Bottom first; the top is the current scene or the one being loaded.</summary>
    public static readonly List<string> gLoadingSceneArr = [];

    public static bool gShowLoadingBox;

    /// <summary>The scene to load, and the one whose load has been started.</summary>
    public static string gLoadingScene = "", gCurLoadingScene = "";

    public static int gLDLoadingNo = 1;
    public static float gLDLoadingnterval;

    /// <summary>Milliseconds until the load starts.</summary>
    public static float gDelate1SecInterval = DelayMs;

    private static SceneLoad? lLDasync;

    public static void GoScene(string scene)
    {
        if (gLoadingSceneArr.Count == 0) gLoadingSceneArr.Add(GameClient.FirstScene);
        gLoadingSceneArr.Add(scene);
        (gLoadingScene, gShowLoadingBox) = (scene, true);
        Log.Debug("Scene List=" + string.Concat(gLoadingSceneArr.Select(name => name + "/")));
    }

    /// <summary>Goes back some scenes. 0, or more than the stack holds, goes to the title and signs the player out.</summary>
    public static void BackScene(int levels)
    {
        if (levels == 0 || levels >= gLoadingSceneArr.Count) gLoadingSceneArr.Clear();
        else gLoadingSceneArr.RemoveRange(gLoadingSceneArr.Count - levels, levels);

        (gLoadingScene, gShowLoadingBox) = (gLoadingSceneArr.LastOrDefault(GameClient.FirstScene), true);
        if (gLoadingScene == GameClient.FirstScene) SettingF.Reset_Variable();
    }

    /// <summary>Makes the stable the root of the stack, without loading anything.</summary>
    public static void GoMainScene()
    {
        gLoadingSceneArr.Clear();
        gLoadingSceneArr.Add(MainScene);
        gLoadingScene = MainScene;
    }

    public static string getLastScene() => gLoadingSceneArr is [_, .., var previous, _] ? previous : "";

    public static void DrawLoadingBox(float timeElapsed)
    {
        if (!gShowLoadingBox) return;

        DrawF.Draw_Dark_BG();
        DrawF.DrawSimpleTexture(PubF.TexLD_loading[gLDLoadingNo], 530, 287);
        gLDLoadingnterval += timeElapsed;
        if (gLDLoadingnterval >= FrameMs)
        {
            gLDLoadingnterval -= FrameMs;
            gLDLoadingNo = gLDLoadingNo % Frames + 1;
        }

        if (gDelate1SecInterval > 0)
        {
            gDelate1SecInterval -= timeElapsed;
        }
        else if (gLoadingScene != gCurLoadingScene)
        {
            gCurLoadingScene = gLoadingScene;
            lLDasync = Stage.Load(gLoadingScene);
        }
        else if (lLDasync is not { Failed: false, Progress: < 1 })
        {
            FinishLoad();
        }
    }

    private static void FinishLoad()
    {
        // Event banners name scenes that this version may not have: the player stays where they are.
        if (lLDasync is not { Failed: false } && gLoadingSceneArr.LastOrDefault() == gLoadingScene)
        {
            gLoadingSceneArr.RemoveAt(gLoadingSceneArr.Count - 1);
        }

        (gLoadingScene, gCurLoadingScene, lLDasync) = ("", "", null);
        (gShowLoadingBox, gDelate1SecInterval) = (false, DelayMs);
    }
}
