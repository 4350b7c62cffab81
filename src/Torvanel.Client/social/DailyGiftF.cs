/*
 * Shows a popup of seven day panels, drawn anew each frame from the login records in PubF.
 * Start_DailyGift must run first: it loads the pictures and raises gShowDailyGift, without which
 * Draw_DailyGift returns at once. Each frame paints the panels through Draw_EachDay and then hands
 * MouseUp to HandlePopup; a release on the button there only raises gCloseDailyGift.
 * Draw_DailyGift reads that flag last, hides the popup and drops the pictures, so they go after
 * the frame has used them.
 */
namespace Torvanel.Client;

/// <summary>
/// The week of login rewards, each day with what it brings and a stamp on the days already taken. It only shows the login reply.
/// </summary>
public static partial class DailyGiftF
{
    /// <summary>
    /// FreeHorse is the index of a field that stays out of LineOrder, because its value is a number
    /// of stars and not an amount.
    /// </summary>
    private const int Days = 7, LineHeight = 80, FreeHorse = 12;

    // The fields of a day's record in the order of their lines; the free horse comes last and has no amount.
    private static readonly int[] LineOrder = [0, 1, 2, 3, 4, 5, 7, 8, 9, 10, 6, 11];

    /// <summary>
    /// Indexed by day from 1, so entry 0 is a filler. Days 1 to 4 fill the upper row and 5 to 7 the
    /// lower, 244 pixels apart in both.
    /// </summary>
    private static readonly (float X, float Y)[] Panels =
    [
        default, (156, 70), (400, 70), (644, 70), (888, 70), (278, 370), (522, 370), (766, 370),
    ];

    private static readonly Button ButDailyGiftBack = new();
    private static Picture? TexSH_get_stamp, TexMA_login_reward_bg, TexMA_login_reward_name;

    public static bool gShowDailyGift, gCloseDailyGift;

    /// <summary>Opened straight after login: today's stamp pulses.</summary>
    public static bool gDailyGift_GetGift;

    public static void Start_DailyGift(bool lGetGift)
    {
        // Closing leaves gCloseDailyGift raised, so it must go down here, or the popup would
        // vanish at the end of its first frame.
        LoadPublicTexture();
        (gDailyGift_GetGift, gCloseDailyGift, gShowDailyGift) = (lGetGift, false, true);
    }

    public static void Draw_DailyGift(float lTimeElapsed)
    {
        if (!gShowDailyGift) return;

        DrawF.Draw_Dark_BG();
        DrawF.DrawSimpleTexture(TexMA_login_reward_bg, 140, 10);
        DrawF.DrawSimpleTexture(TexMA_login_reward_name, 510, 12);
        ButDailyGiftBack.Draw(PubF.Texbox_exit[3], 1109, 34, 46, 46);
        for (var day = 1; day <= Days; day++) Draw_EachDay(Panels[day].X, Panels[day].Y, day);

        ControlF.HandlePopup(MouseUp);
        if (gCloseDailyGift)
        {
            gShowDailyGift = false;
            ClearPublicTexture();
        }
    }

    public static void Draw_EachDay(float lLeft, float lTop, int lDay)
    {
        // A field that is missing or is no whole number counts as 0, so a short record just shows
        // fewer lines.
        var fields = PubF.getData2(PubF.gVIPGift[lDay], "~");
        long Field(int index) => index < fields.Count && long.TryParse(fields[index], System.Globalization.NumberStyles.Integer,
            System.Globalization.CultureInfo.InvariantCulture, out var value) ? value : 0;

        DrawF.DrawText(TxtF.DailyBonus_Day[lDay], lLeft, lTop + 282, 235, 50, Color.White, Align.Centre, 1f);
        // The next free line's distance from the panel's top. It grows only when a line is drawn,
        // so empty fields leave no gap: with only fields 0 and 2 above 0, their lines lie at 80
        // and 160, and the horse would follow at 240.
        var slot = LineHeight;
        foreach (var field in LineOrder)
        {
            if (Field(field) <= 0) continue;
            var (picture, label) = Reward(field);
            DrawF.DrawSimpleTexture(picture, lLeft + 20, lTop + slot, 70, 70);
            DrawF.DrawText(label, lLeft + 95, lTop + slot, 120, 40, Color.White, Align.Left, 0.8f, fit: true);
            PubF.DrawNumber("x " + PubF.CStr(Field(field)), lLeft + 100, lTop + slot + 30, 120, 40, Align.Left, Color.Yellow);
            slot += LineHeight;
        }

        // A value of 6 picks the six-star picture and texts, every other value above 0 the
        // five-star ones.
        if (Field(FreeHorse) is > 0 and var stars)
        {
            var six = stars == 6;
            DrawF.DrawSimpleTexture(six ? PubF.TexMA_box_pic_3_6star : PubF.TexMA_box_pic_3_5star, lLeft + 20, lTop + slot, 70, 70);
            DrawF.DrawText(six ? TxtF.Shop_PaymentHorse6Born0_1 : TxtF.Shop_PaymentHorse5Born0_1, lLeft + 95, lTop + slot + 10, 120, 30,
                Color.Yellow, Align.Left, 0.8f);
            DrawF.DrawText(six ? TxtF.Shop_PaymentHorse6Born0_2 : TxtF.Shop_PaymentHorse5Born0_2, lLeft + 95, lTop + slot + 30, 120, 30,
                Color.Yellow, Align.Left, 0.8f);
        }

        // With gUserLoginGift at 3, days 1 to 3 carry a stamp and 4 to 7 none; day 3 alone pulses,
        // and only when gDailyGift_GetGift is set.
        if (lDay > PubF.gUserLoginGift) return;
        if (gDailyGift_GetGift && lDay == PubF.gUserLoginGift)
            DrawF.DrawTextureShrink(TexSH_get_stamp, lLeft + 110, lTop + 170, 120, 100, 3);
        else DrawF.DrawSimpleTexture(TexSH_get_stamp, lLeft + 110, lTop + 170, 120, 100);
    }

    /// <summary>
    /// The last arm serves field 11. It would also catch an index added to LineOrder without an arm
    /// of its own.
    /// </summary>
    private static (Picture? Picture, string Label) Reward(int field) => field switch
    {
        0 => (PubF.TexMA_login_reward_coin, TxtF.User_Credits),
        1 => (PubF.TexMA_login_reward_diamond, TxtF.User_Coin),
        2 => (PubF.TexMA_login_reward_ganoderma, TxtF.TrainingNew_Eat[3]),
        3 => (PubF.TexMA_login_reward_apple_vinegar, TxtF.TrainingNew_Eat[4]),
        4 => (PubF.TexMA_login_reward_vitamin, TxtF.TrainingNew_Eat[5]),
        5 => (PubF.TexMA_login_reward_recover_cure, TxtF.RecoverAP_Name),
        6 => (PubF.TexMA_login_reward_breed_power, TxtF.Horse_Item[5]),
        7 => (PubF.TexMA_login_reward_calcium, TxtF.Horse_Item[1]),
        8 => (PubF.TexMA_login_reward_electrolyte, TxtF.Horse_Item[2]),
        9 => (PubF.TexMA_login_reward_amino_acid, TxtF.Horse_Item[3]),
        10 => (PubF.TexMA_login_reward_teaser, TxtF.Horse_Item[4]),
        _ => (PubF.TexMA_login_reward_rider_ticket, TxtF.User_JockeyCoupon),
    };

    // The back key does not close it: only its own button does.
    private static void MouseUp()
    {
        if (ButDailyGiftBack.Released(UiSound.Close)) gCloseDailyGift = true;
    }

    public static void LoadPublicTexture()
    {
        TexSH_get_stamp = PubF.LoadTextureFromRes(null, "SH_get_stamp");
        TexMA_login_reward_bg = PubF.LoadTextureFromRes(null, "MA_login_reward_bg");
        TexMA_login_reward_name = PubF.LoadTextureInLanguage("MA_login_reward_name");
    }

    public static void ClearPublicTexture()
    {
        Log.Debug("DailyGiftF.ClearPublicTexture");
        (TexSH_get_stamp, TexMA_login_reward_bg, TexMA_login_reward_name) = (null, null, null);
    }
}
