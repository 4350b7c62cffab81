namespace Torvanel.Client;

/// <summary>The frame of a cup screen: the top bar and a way back. Only an event that the server names this scene for leads here.</summary>
[ScreenOf("RaceCup")]
public sealed partial class RaceCupF : ScreenBase
{
    private readonly Picture background = Assets.Picture("LC_main_bg");
    private readonly Button ButBack = new();

    protected override int SoundChannels => 1;

    protected override void Draw_BG()
    {
        DrawF.DrawSimpleTexture(background, 0, 0);
        PubF.Draw_TopBar();
    }

    protected override void Draw_Main() => ButBack.Draw(PubF.TexPT_backButton2, PubF.gLButton1);

    protected override void MouseUp()
    {
        if (!PubF.TopBarReleased() && ButBack.Released(UiSound.Close)) Back_Process();
    }
}
