namespace Torvanel.Harness;

/// <summary>Shortcuts past the title screen, for looking at one screen or one control by itself.</summary>
public static class ScreenSteps
{
    /// <summary>The empty scene that <see cref="OpenAlone"/> starts from, and that going back returns to.</summary>
    public const string Backstage = "Backstage";

    /// <summary>Opens one of the game's scenes without signing in.</summary>
    public static void OpenAlone(this Player player, string scene)
    {
        player.ShowScreen();
        LoadingBoxF.GoScene(scene);
        player.Reaches(scene);
    }

    /// <summary>Shows a screen made of the given handlers, with the shared overlays over it.</summary>
    public static void ShowScreen(this Player player, Action? draw = null, Action? mouseUp = null, Action? mouseMove = null)
    {
        if (PubF.TexPT_Dark_BG is null) PrepareClient(player.Language);

        Stage.Register(Backstage, () => new Sketch(draw, mouseUp, mouseMove));
        Stage.Load(Backstage);
        LoadingBoxF.gLoadingSceneArr.Clear();
        LoadingBoxF.gLoadingSceneArr.Add(Backstage);
        player.Frames();
    }

    private static void PrepareClient(Tongue language)
    {
        PubF.PlatformSetup();
        SaveDataF.CheckNewSave();
        PubF.gLang = (int)language;
        LangF.ChangeLang();
        TxtF.Init_Language();
        SoundF.Prepare_PubSound();
        PubF.LoadPublicTexture();
        RaceF.getRaceList();
        RaceF.getCurRaceInfo();
        PubF.ButWater = PubF.ARect(DrawF.WholeScreen);
        PubF.PlaceTopBarButtons();
    }

    private sealed class Sketch(Action? draw, Action? mouseUp, Action? mouseMove) : ScreenBase
    {
        protected override void Draw_Main() => draw?.Invoke();

        protected override void MouseUp() => mouseUp?.Invoke();

        protected override void MouseMove() => mouseMove?.Invoke();
    }
}
