/*
 * Sums up which popups, boxes and requests are open in one flag, and draws them over the current
 * screen in a fixed order. The two methods don't call each other, so the flag is only as fresh as
 * the last check. A new popup needs an entry in both.
 */
namespace Torvanel.Client;

// What lies over every screen.
public static partial class PubF
{
    /// <summary>
    /// Recomputed whole from the show flags, so one open popup is enough for true and closing the
    /// last clears it at the next call.
    /// </summary>
    public static void CheckSystemProcess() => gSystemProcessing =
        NetProcessF.gNetProcessStart || LoadingBoxF.gShowLoadingBox || MsgBoxF.gShowMsgBox || MsgBoxF.gShowInputBox
        || BreedInfoF.gShowBreedInfo || ChatF.gShowChat || AddSpaceF.gShowAddSpace || RaceSeriesF.gShowSeries
        || SelectJockeyF.gShowSelectJockey || HorseListF.gShowHorseList || DailyGiftF.gShowDailyGift || InputCodeF.gShowInputCode
        || ItemListF.gShowItemList || BuyItemF.gShowBuyItem || RecoverAPF.gShowRecoverAP || AllRankingF.gShowAllRanking
        || InAppF.gShowInApp;

    /// <summary>Draws the popups, boxes and overlays, later ones on top, and runs the request pump.</summary>
    public static void Draw_PublicBox(Color defaultColor)
    {
        // DrawNumber keeps DisabledTint when it finds it here, so a tint left by the screen below
        // would grey a popup's numbers.
        Gui.Color = Color.White;
        BreedInfoF.Draw_BreedInfo(gTimeElapsed);
        ChatF.Draw_Chat(gTimeElapsed);
        AddSpaceF.Draw_HorseAddSpace();
        RaceSeriesF.Draw_Series(gTimeElapsed);
        SelectJockeyF.Draw_SelectJockey(gTimeElapsed);
        HorseListF.Draw_HorseList(gTimeElapsed);
        DailyGiftF.Draw_DailyGift(gTimeElapsed);
        InputCodeF.Draw_InputCode(gTimeElapsed);
        ItemListF.Draw_ItemList(gTimeElapsed);
        BuyItemF.Draw_BuyItem(gTimeElapsed);
        RecoverAPF.Draw_RecoverAP(gTimeElapsed);
        AllRankingF.Draw_AllRanking(gTimeElapsed);
        InAppF.Draw_InApp();
        MsgBoxF.Draw_MessageBox(gTimeElapsed);

        var kept = Gui.Color;
        // Whatever tint the popups leave must not colour the loading box and the layers after it.
        Gui.Color = Color.White;
        NetProcessF.NetProcess(gTimeElapsed);
        LoadingBoxF.DrawLoadingBox(gTimeElapsed);
        Draw_Water(gTimeElapsed);
        Gui.Color = kept;
        Gui.Color = defaultColor;
    }
}
