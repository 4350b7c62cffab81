using Torvanel.Client;

namespace Torvanel.Dev;

public static class TextsTour
{
    private static readonly string[] Keys =
    [
        "NewUser_SelectRegion", "NewUser_SeeHorse", "NewUser_StableIntro1", "NewUser_StableIntro2", "NewUser_RaceCardInfo",
        "Ranch_Help3", "RaceList_Tip2",
    ];

    /// <summary>The messages that fill the box, where a line that is too long or a missing glyph shows first.</summary>
    [Tour]
    public static void LongMessages(Player player)
    {
        PubF.gLang = (int)player.Language;
        LangF.ChangeLang();
        TxtF.Init_Language();
        player.Show(build: _ => PubF.LoadPublicTexture(), draw: () => MsgBoxF.Draw_MessageBox(PubF.gTimeElapsed));
        foreach (var key in Keys)
        {
            MsgBoxF.CloseMsgBox();
            MsgBoxF.Start_MsgBox(TxtF.getMsg(key));
            player.Frames(2);
            player.Shot("texts-" + key);
        }
    }
}
