namespace Torvanel.Client;

/// <summary>The frame of the records screen: the top bar and a way back to the stable that opened it.</summary>
[ScreenOf("Record")]
public sealed partial class RecordF : ScreenBase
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
