namespace Torvanel.Client;

/// <summary>Sells more stalls for diamonds. No button opens it at present.</summary>
public static partial class AddSpaceF
{
    public static bool gShowAddSpace, gCloseAddSpace;

    /// <summary>The number of the <see cref="StablePlan"/> that is being bought.</summary>
    public static int gHorseAddSpacePlan;

    private static readonly ButtonSet ButAddSpacePlan = new();
    private static readonly Button ButAddSpaceBack = new();

    public static void Start_HorseAddSpace() => (gCloseAddSpace, gShowAddSpace) = (false, true);

    public static void Draw_HorseAddSpace()
    {
        if (!gShowAddSpace) return;

        DrawF.Draw_Dark_BG();
        DrawF.Draw_NewBox(BoxStyle.Titled, 270, 140, 484, 306, exit: false, TxtF.User_MaxHorse);
        DrawF.DrawText($"{PubF.gHorse} / {PubF.gMaxHorse} {TxtF.Pub_HorseQty}", 300, 192, 424, 46, Color.White);
        ButAddSpaceBack.Draw(PubF.TexPT_backButton2, 714, 57, 80, 80);
        foreach (var plan in StablePlan.All)
        {
            var top = 246 + 60 * (plan.Number - 1);
            DrawF.Draw_NewBar(BarStyle.Cream, 300, top + 3, 260, 46, $"{plan.Stalls} {TxtF.Pub_HorseQty}");
            if (plan.IsOffered(PubF.gMaxHorse, PubF.gHorse)) ButAddSpacePlan[plan.Number].Draw(ButtonStyle.Diamonds, 580, top, 144, plan.Coin);
            else DrawF.Draw_NewButtonDown(ButtonStyle.DiamondsDark, 580, top, 144, pressed: false, plan.Coin);
        }

        ControlF.HandlePopup(MouseUp);
        if (gCloseAddSpace) gShowAddSpace = false;
    }

    public static void PrepareHorseAddSpace(int plan)
    {
        if (PubF.gCoin < StablePlan.Numbered(plan).Coin)
        {
            Refusals.Show("User_NoCoin", PubF.gCoin);
            return;
        }

        gHorseAddSpacePlan = plan;
        NetProcessF.Start("H04");
    }

    private static void MouseUp()
    {
        if (ButAddSpacePlan.Released(out var plan, UiSound.Coin)) PrepareHorseAddSpace(plan);
        else if (ButAddSpaceBack.Released()) gCloseAddSpace = true;
    }
}
