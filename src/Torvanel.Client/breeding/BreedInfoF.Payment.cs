namespace Torvanel.Client;

// In breeding, the way from the foal's chart to the breeding request: room in the stable, how to pay, and the foal's name.
public static partial class BreedInfoF
{
    public const int PayDiamonds = 0, PayTicket = 1;

    /// <summary>What a breeding costs when it is not paid with a ticket.</summary>
    public const int BreedDiamonds = 80;

    private const int LongestName = 30, BreedTicket = 8;

    public static bool gBreedInfo_Payment, gBreedInfo_InputName;
    public static int gBreedInfo_UseItem;

    private static Picture? TexSH_btn_purchase_diamond_2;

    public static readonly Button ButBornProcess = new();
    public static readonly Button ButBreedPayClose = new(), ButBreedPayCoin = new(), ButBreedPayFood18 = new();
    public static readonly Button ButBreedCloseInputName = new(), ButBreedConfirmInputName = new();

    /// <summary>The breed button: a stall must be free before anything is chosen.</summary>
    private static void PrepareBorn()
    {
        if (PubF.gHorse < PubF.gMaxHorse) (gBreedInfo_Payment, gBreedInfo_InputName) = (true, false);
        else Refusals.Show("Horse_Full", PubF.gMaxHorse);
    }

    public static void Draw_Payment()
    {
        DrawF.Draw_Dark_BG();
        ButBreedPayClose.Place(DrawF.Draw_NewBox(BoxStyle.Titled, 350, 175, 580, 370, exit: true, TxtF.Breed_Pay));
        // The captions and the stock are set in the Chinese skin in every language, which the English narrowing leaves alone.
        var caption = new TextFont(0.9f, 0.9f, TextSkin.Chinese);

        ButBreedPayCoin.Draw(PubF.TexPT_btn_purchase_box, 410, 255);
        DrawF.DrawButtonDown(TexSH_btn_purchase_diamond_2, 408, 305, ButBreedPayCoin.Pressed);
        DrawF.DrawText(TxtF.User_Coin, 425, 263, 170, 50, Color.White, Align.Centre, caption);
        DrawF.Draw_NewButtonDown(ButtonStyle.Diamonds, 425, 443, 170, ButBreedPayCoin.Pressed, BreedDiamonds);

        ButBreedPayFood18.Draw(PubF.TexPT_btn_purchase_box, 670, 255);
        DrawF.DrawButtonDown(PubF.TexMA_login_reward_breed_power, 731, 330, ButBreedPayFood18.Pressed);
        DrawF.DrawText(TxtF.TrainingNew_Eat[BreedTicket], 685, 263, 170, 50, Color.White, Align.Centre, caption);
        DrawF.Draw_NewButtonDown(ButtonStyle.Gold, 685, 443, 170, ButBreedPayFood18.Pressed);
        DrawF.DrawText(PubF.CStr(PubF.gUserFood18), 685, 443, 170, 50, Color.Black, Align.Centre, caption);
    }

    public static void Draw_InputName()
    {
        DrawF.Draw_Dark_BG();
        ButBreedCloseInputName.Place(DrawF.Draw_NewBox(BoxStyle.Navy, 340, 100, 600, 200, exit: true));
        PubF.Draw_New_HeaderDetail(2, 370, 160, 200, 330);
        DrawF.DrawText(TxtF.Horse_InputName, 370, 160, 200, 46, Color.White, Align.Centre, 0.9f);
        gBreedInputHorseName =
            DrawF.InputText(gBreedInputHorseName, 580, 160, 270, 46, LongestName, Color.Black, confirm: ButBreedConfirmInputName);
        ButBreedConfirmInputName.Draw(PubF.TexPT_btn_yes, 830, 230);
    }

    /// <returns>Whether a dialog was open, so that nothing under it takes the tap.</returns>
    private static bool DialogMouseUp()
    {
        if (gBreedInfo_InputName)
        {
            if (ButBreedConfirmInputName.Released(UiSound.Close)) PrepareBornProcess();
            else if (ButBreedCloseInputName.Released(UiSound.Close)) gBreedInfo_InputName = false;
            return true;
        }
        if (!gBreedInfo_Payment) return false;

        if (ButBreedPayClose.Released(UiSound.Close)) gBreedInfo_Payment = false;
        else if (ButBreedPayCoin.Released(UiSound.Close))
            Choose(PayDiamonds, PubF.gCoin >= BreedDiamonds, () => Refusals.Show("User_NoBreedCoin", PubF.gCoin));
        else if (ButBreedPayFood18.Released(UiSound.Close)) Choose(PayTicket, PubF.gUserFood18 >= 1, () => Refusals.Show("User_NoFood18"));
        return true;

        static void Choose(int payment, bool affordable, Action refuse)
        {
            if (!affordable)
            {
                refuse();
                return;
            }
            (gBreedInfo_Payment, gBreedInfo_UseItem, gBreedInfo_InputName) = (false, payment, true);
        }
    }

    /// <summary>Checks the foal's name as the game's language wants it, then asks for the breeding.</summary>
    public static void PrepareBornProcess()
    {
        if (gBreedInputHorseName.Contains('"', StringComparison.Ordinal)) Refusals.Show("InputCode_Invalid");
        else if (LangF.CheckHorseNameValid(gBreedInputHorseName)) NetProcessF.Start(nameof(NetProcessF.BornHorseProcess));
    }
}
