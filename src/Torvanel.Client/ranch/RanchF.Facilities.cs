/*
 * Draws the ranch's ten facilities and handles taps on them. Draw_Equipment shows the landscape;
 * ChooseFacility then either collects what is due or opens the upgrade panel, from which the help
 * button leads to the table of levels. The drawing methods also set the button areas that
 * MouseDownEquipment and TapFacilityPanel test, so a page must be drawn before its controls
 * respond. gSelectEquipment carries the chosen facility between the pages and into NetProcessF,
 * whose replies change the levels and dates read here. getUpgradeCost must run for that facility
 * before lCost or lTimeStr is read.
 */
namespace Torvanel.Client;

// The ten facilities: the landscape that shows them, the upgrade panel of the chosen one and the table of all its levels.
public sealed partial class RanchF
{
    // The captions are in the standard green that the pages name.
    private static readonly Color Green = new(0f, 0.5f, 0f);
    /// <summary>
    /// Indexed by facility number, which starts at 1; the blank first entry keeps the numbers
    /// aligned with Places and the other tables.
    /// </summary>
    private static readonly string[] PictureNames =
        [
            "", "walk_machine", "slope", "swimming_pool", "land_sand", "land_grass", "animal_hospital", "hot_spring", "grass",
            "sightseeing", "riding_lane",
        ];

    /// <summary>Each facility's picture on the landscape, its touch area, and where its label goes.</summary>
    private static readonly (Vector2 Picture, Rect Area, Vector2 Text)[] Places =
    [
        default,
        (new(111, 443), new(238, 532, 102, 62), new(250, 472)),
        (new(341, 566), new(410, 633, 122, 69), new(430, 573)),
        (new(291, 42), new(418, 157, 171, 94), new(440, 107)),
        (new(550, 265), new(666, 377, 226, 109), new(720, 327)),
        (new(349, 380), new(466, 477, 233, 129), new(530, 437)),
        (new(500, 0), new(583, 50, 116, 106), new(600, 40)),
        (new(797, 166), new(940, 266, 196, 116), new(1000, 216)),
        (new(53, 144), new(188, 258, 200, 111), new(230, 218)),
        (new(737, 105), new(773, 102, 67, 150), new(765, 100)),
        (new(-37, 303), new(18, 384, 179, 95), new(60, 344)),
    ];

    /// <summary>The facility chosen last on the landscape.</summary>
    public static int gSelectEquipment;

    /// <summary>The diamonds that finishing its construction now was offered for.</summary>
    public static long gSelectUpgradeCoin;

    private readonly Picture TexPasture = Assets.Picture("pasture_bulding_bg");
    /// <summary>
    /// First index the facility, second the picture stage 0 to 3 that LevelPicture picks. Facility
    /// 0 has an empty array, so it must not be looked up.
    /// </summary>
    private readonly Picture[][] TexEquipment =
        [[], .. PictureNames.Skip(1).Select(name => Enumerable.Range(0, 4).Select(level => Assets.Picture($"{name}_lv{level}")).ToArray())];

    private readonly Picture TexIcon_constructing = Assets.Picture("icon_constructing"),
        TexIcon_collect_coin = Assets.Picture("icon_collect_coin");
    private readonly Picture TexIcon_collect_jockey_exp = Assets.Picture("icon_collect_jockey_exp"),
        TexIcon_speedup = Assets.Picture("icon_speedup");
    private readonly Picture TexArrow_upgrade = Assets.Picture("arrow_upgrade"), TexBtn_notice_X = Assets.Picture("btn_notice_X");
    private readonly ButtonSet ButEquipment = new();
    private readonly Button ButEquipmentClose = new(), ButEquipmentHelp = new(), ButEquipmentUpgradeConfirm = new();

    /// <summary>Which facility of the landscape, and which control of its panels, the finger holds.</summary>
    private readonly bool[] lMDEquipment = new bool[FacilityRules.Count + 1];

    private bool lMDEquipmentHelp, lMDEquipmentUpgradeConfirm;
    /// <summary>
    /// Its position is copied from gRanchScrollPos before drawing and back afterwards, so it holds
    /// no scroll state of its own between frames.
    /// </summary>
    private readonly ScrollList levelTable = new();

    /// <summary>What each level 1 to 9 of the chosen facility costs in coins and takes to build.</summary>
    private readonly long[] lCost = new long[FacilityRules.MaxLevel + 1];

    /// <summary>
    /// Build times as text, indexed by level like lCost and filled with it.
    /// </summary>
    private readonly string[] lTimeStr = PubF.Texts(FacilityRules.MaxLevel + 1);

    /// <summary>The box that shows offers to finish the running construction now for diamonds.</summary>
    private bool lConfirmDiaToUpgrade;

    /// <summary>
    /// An empty date means that nothing was ever started. Dates are compared as text, which works
    /// only while DateToStr writes them so that text order is time order. A construction that ends
    /// exactly now counts as finished.
    /// </summary>
    public static bool IsBuilding(int facility) =>
        PubF.gUSR_Equ_FinishTime[facility] != ""
            && string.CompareOrdinal(PubF.gUSR_Equ_FinishTime[facility], PubF.DateToStr(Clock.Now)) > 0;

    /// <summary>Whether the tower or the riding track has something to collect.</summary>
    public static bool IsDue(int facility)
    {
        // Any facility but the tower gets the riding track's date here; the Yields test on the
        // next line then rejects those that make nothing.
        var since = facility == FacilityRules.Tower ? PubF.gUSR_Equ_GiftTime9 : PubF.gUSR_Equ_GiftTime10;
        if (!FacilityRules.Yields(facility) || since == "") return false;
        // The yield depends on the level as well as on the seconds elapsed since the stored date.
        return FacilityRules.IsDue(facility, PubF.gUSR_Equ_Level[facility], PubF.DateBetweenToSecond(PubF.StrToDate(since), Clock.Now));
    }

    /// <summary>
    /// Overwrites both tables for the given facility. An entry belongs to the level being reached,
    /// so going from level 3 to 4 costs lCost[4]. Entry 0 is left untouched.
    /// </summary>
    public void getUpgradeCost(int facility)
    {
        for (var level = 1; level <= FacilityRules.MaxLevel; level++)
        {
            lCost[level] = FacilityRules.Cost(facility, level);
            var (amount, unit) = FacilityRules.BuildTime(level);
            // The switch binds tighter than the plus sign, so the unit's caption is chosen first
            // and then appended to the amount. Any unit not listed is shown as days.
            lTimeStr[level] = amount + unit switch
            {
                TimeUnit.Second => TxtF.Pub_Sec,
                TimeUnit.Minute => TxtF.Pub_Min,
                TimeUnit.Hour => TxtF.Pub_Hrs,
                _ => TxtF.Pub_Day,
            };
        }
    }

    /// <summary>Draws the facility's picture of that level at its own size, as a button; a level beyond the last has none.</summary>
    private void Draw_EquipmentTex(int facility, int level, Vector2 corner, bool pressed) =>
        DrawF.DrawButtonDown(LevelPicture(facility, level), corner.X, corner.Y, pressed);

    /// <summary>Draws the facility's picture of that level stretched over a place.</summary>
    private void Draw_EquipmentTex(int facility, int level, Rect place) => DrawF.DrawSimpleTexture(LevelPicture(facility, level), place);

    /// <summary>
    /// Ten levels share four pictures, so the look changes only on reaching levels 1, 4 and 9: an
    /// upgrade from 3 to 4 changes it, one from 4 to 5 doesn't. Level 10 gives null.
    /// </summary>
    private Picture? LevelPicture(int facility, int level) => level switch
    {
        0 => TexEquipment[facility][0],
        >= 1 and <= 3 => TexEquipment[facility][1],
        >= 4 and <= 8 => TexEquipment[facility][2],
        9 => TexEquipment[facility][3],
        _ => null,
    };

    private void Draw_Equipment()
    {
        // The background goes first, since it would cover the facilities and tutorial marks drawn
        // after it.
        DrawF.DrawSimpleTexture(TexPasture, 0, 0);
        for (var facility = 1; facility <= FacilityRules.Count; facility++) Draw_EquipmentButton(facility);
        // The marks below belong to the ranch tutorial, which is shown only while gNewUser is 0.
        if (PubF.gNewUser != 0) return;

        if (PubF.gFirstGoRanch == 2) DrawF.DrawTextureShrink(PubF.TexPT_btn_light, Places[8].Area, DrawF.MarkPulse);
        if (PubF.gFirstGoRanch != 8) return;
        // Step 8 marks the two facilities that yield something, the tower here and the riding
        // track next. The marks have rectangles of their own: the track's starts 20 above its
        // touch area and ends at the same height, 479.
        DrawF.DrawTextureShrink(PubF.TexPT_btn_light, new Rect(753, 132, 107, 105), DrawF.MarkPulse);
        DrawF.DrawTextureShrink(PubF.TexPT_btn_light, new Rect(18, 364, 179, 115), DrawF.MarkPulse);
    }

    private void Draw_EquipmentButton(int facility)
    {
        var (picture, area, text) = Places[facility];
        var (level, pressed) = (PubF.gUSR_Equ_Level[facility], lMDEquipment[facility]);
        Draw_EquipmentTex(facility, level, picture, pressed);

        // The label's box is as high as the touch area, but the tower's tall, narrow area would push its label off the tower.
        var label = $"LV {level}  {TxtF.gEquDeac[facility]}";
        var labelHeight = facility == FacilityRules.Tower ? 65 : area.Height;
        // The black copy lies 2 right of and 2 below the white one and is drawn first, which gives
        // the label a shadow.
        DrawF.DrawText(label, text.X - 20, text.Y + 22, 300, labelHeight, Color.Black, Align.Left, 0.9f);
        DrawF.DrawText(label, text.X - 22, text.Y + 20, 300, labelHeight, Color.White, Align.Left, 0.9f);

        // At most one icon is shown, and a running construction hides the one for collecting.
        if (IsBuilding(facility)) DrawF.DrawButtonDown(TexIcon_constructing, text.X, text.Y, pressed);
        else if (facility == FacilityRules.RidingTrack && IsDue(facility))
            DrawF.DrawButtonDown(TexIcon_collect_jockey_exp, text.X + 30, text.Y + 20, pressed);
        else if (facility == FacilityRules.Tower && IsDue(facility))
            DrawF.DrawButtonDown(TexIcon_collect_coin, text.X, text.Y + 40, pressed);
        // The touch area comes from Places and not from the picture, so it stays the same whatever
        // level or icon is drawn.
        ButEquipment[facility].Place(area);
    }

    private void ChooseFacility(int facility)
    {
        gSelectEquipment = facility;
        // Something due is collected at once, without opening the panel; the next tap can open it
        // once the reply has moved the date on.
        if (IsDue(facility)) PrepareUserEquGift();
        else gRanchScreen = RanchPage.Upgrade;

        // Only facility 8 moves the tutorial on from step 2, the one that Draw_Equipment marks at
        // that step. The choice above has taken effect by then.
        if (PubF.gNewUser != 0 || PubF.gFirstGoRanch != 2 || facility != 8) return;
        MsgBoxF.Start_MsgBox(TxtF.getMsg("Ranch_Help3"));
        PubF.gFirstGoRanch = 3;
    }

    private void Draw_EquUpgrade()
    {
        var facility = gSelectEquipment;
        var level = PubF.gUSR_Equ_Level[facility];
        // Fills lCost for this facility before the price is drawn; the table may still hold the
        // figures of another one.
        getUpgradeCost(facility);
        DrawF.Draw_Dark_BG();
        var title = $"{TxtF.gEquDeac[facility]} : {TxtF.gEquNowLevel} {level}";
        ButEquipmentClose.Place(DrawF.Draw_NewBox(BoxStyle.Titled, 190, 50, 900, 620, exit: true, title));
        if (PubF.gNewUser == 0 && PubF.gFirstGoRanch == 7)
            DrawF.DrawTextureShrink(PubF.TexPT_btn_light, new Rect(1052, 46, 46, 46), DrawF.TutorialPulse);

        // The rectangles are set by hand for the shapes of the pictures, but the next level's
        // always lies 450 to the right of the current one, for instance 220 and 670. Keep that
        // distance, as the arrow between them has a fixed place.
        var (now, next) = facility switch
        {
            1 => (new Rect(200, 110, 400, 300), new Rect(650, 110, 400, 300)),
            6 or 7 => (new Rect(220, 120, 400, 300), new Rect(670, 120, 400, 300)),
            9 => (new Rect(320, 120, 300, 300), new Rect(770, 120, 300, 300)),
            10 => (new Rect(220, 100, 400, 300), new Rect(670, 100, 400, 300)),
            _ => (new Rect(220, 110, 400, 300), new Rect(670, 110, 400, 300)),
        };
        Draw_EquipmentTex(facility, level, now);
        // The last level has no successor, so the arrow and the second picture are left out.
        if (level < FacilityRules.MaxLevel)
        {
            DrawF.DrawSimpleTexture(TexArrow_upgrade, 590, 220, 80, 40);
            Draw_EquipmentTex(facility, level + 1, next);
        }

        DrawCaption(TxtF.gEquLevel, 450);
        DrawF.DrawText($"{level}", 450, 450, 30, 40, Color.White, Align.Left);
        if (level < FacilityRules.MaxLevel)
        {
            DrawF.DrawText(">", 480, 450, 30, 40, Color.White, Align.Left);
            DrawF.DrawText($"{level + 1}", 510, 450, 30, 40, Color.Red, Align.Left);
        }
        DrawCaption(TxtF.gEquEffect, 490);
        DrawF.DrawText(TxtF.gEquUpgradeEffect[facility], 450, 490, 600, 40, Color.White, Align.Left);
        DrawF.DrawText(EffectLine(facility, level), 450, 525, 600, 40, Color.White, Align.Left);
        DrawCaption(TxtF.gEquCost, 565);
        DrawF.DrawSimpleTexture(PubF.TexPT_Credits_icon, 460, 565);
        // The test for the last level also guards the index: lCost ends at 9, and level 9 would
        // ask for entry 10. It shows 0 instead.
        DrawF.DrawText($"{(level < FacilityRules.MaxLevel ? lCost[level + 1] : 0)}", 500, 565, 200, 40, Color.Yellow, Align.Left);

        var tutorial = PubF.gFirstGoRanch == 4;
        // The same button object serves both cases. During construction its area is the small
        // speed-up icon and the wide dark button only displays the time left; otherwise it is the
        // wide blue button. PrepareEquipmentUpgrade works out again which case applies.
        if (IsBuilding(facility))
        {
            DrawF.Draw_NewButtonDown(ButtonStyle.Dark, 720, 570, 300, pressed: false, tutorial: tutorial);
            var left = PubF.DateBetweenToSecond(Clock.Now, PubF.StrToDate(PubF.gUSR_Equ_FinishTime[facility]));
            DrawF.DrawText(PubF.getRemindTime(left), 720, 570, 300, 50, Color.Black, Align.Centre, 1.1f);
            ButEquipmentUpgradeConfirm.SetArea(DrawF.DrawButtonDown(TexIcon_speedup, 940, 510, 80, 80, lMDEquipmentUpgradeConfirm));
        }
        else
        {
            ButEquipmentUpgradeConfirm.SetArea(
                DrawF.Draw_NewButtonDown(ButtonStyle.Blue, 720, 570, 300, lMDEquipmentUpgradeConfirm, tutorial: tutorial));
            DrawF.DrawText(TxtF.gEquUpgrade, 720, 570, 300, 50, Color.Black, Align.Centre);
        }
        ButEquipmentHelp.SetArea(DrawF.DrawButtonDown(TexBtn_notice_X, 205, 490, 60, 40, lMDEquipmentHelp, PubF.gFirstGoRanch == 6));

        static void DrawCaption(string caption, float top)
        {
            DrawF.DrawText(caption, 270, top, 160, 40, Green, Align.Left);
            DrawF.DrawText(":", 430, top, 20, 40, Green, Align.Left);
        }
    }

    /// <summary>What this level does and what the next will, or only the latter when this level does nothing.</summary>
    private static string EffectLine(int facility, int level)
    {
        var effects = TxtF.gEquEffectDesc;
        // Level 0 shows the effect of level 1 alone, and level 9 only its own. In between, level 3
        // gives the texts of levels 3 and 4 joined by an arrow. The two early returns also keep
        // level + 1 within the table.
        if (level <= 0) return effects[facility, 1];
        if (level >= FacilityRules.MaxLevel) return effects[facility, FacilityRules.MaxLevel];
        var (now, next) = (effects[facility, level], effects[facility, level + 1]);
        return string.IsNullOrEmpty(now) ? next : $"{now} > {next}";
    }

    private void Draw_EquDetail()
    {
        var facility = gSelectEquipment;
        // The table below reads both lCost and lTimeStr, so they must be filled for the facility
        // shown.
        getUpgradeCost(facility);
        DrawF.Draw_Dark_BG();
        ButEquipmentClose.Place(DrawF.Draw_NewBox(BoxStyle.Titled, 10, 30, 1110, 670, exit: true, TxtF.gEquDeac[facility]));

        // The headings are cleared first and then added from left to right. Their order fixes the
        // column numbers 0 to 5 used for the cells below, and their widths add up to 1080 of the
        // 1110 available.
        PubF.ClearHeaderArr();
        PubF.SetHeaderArr("LV", 60);
        PubF.SetHeaderArr(TxtF.gEquCredits, 100);
        PubF.SetHeaderArr(TxtF.gEquTime, 130);
        PubF.SetHeaderArr(TxtF.gEquUpgradeEffect[facility], 350);
        PubF.SetHeaderArr(TxtF.gEquCondition, 220);
        PubF.SetHeaderArr(TxtF.gEquAddCondition, 220);
        PubF.Draw_New_Bar_Heading((int)BarStyle.Green, 20, 80);

        // The level table scrolls in the ranch list's areas and by its offset; its nine rows fit the view, so drawing it brings that
        // offset to the top.
        gRanchScrollDispArea = new Rect(20, 140, 1110, 550);
        gRanchScrollArea = new Rect(0, 0, gRanchScrollDispArea.Width, FacilityRules.MaxLevel * RecordF.gColHeight);
        levelTable.Position = gRanchScrollPos;
        // The scrolling area is closed at the end of this block, so the rows must be drawn inside
        // it, and the position is read back only afterwards.
        using (levelTable.Begin(gRanchScrollDispArea, gRanchScrollArea.Size))
        {
            // The row number serves directly as the level, so rows run from 1 like the tables they
            // index.
            foreach (var (level, top) in levelTable.Rows(FacilityRules.MaxLevel, RecordF.gColHeight))
            {
                PubF.SetDetailArr(0, $"{level}", CellKind.Number);
                PubF.SetDetailArr(1, $"{lCost[level]}", CellKind.Number);
                PubF.SetDetailArr(2, lTimeStr[level]);
                PubF.SetDetailArr(3, TxtF.gEquEffectDesc[facility, level]);
                PubF.SetDetailArr(4, Requirement(facility, level));
                PubF.SetDetailArr(5, ExtraRequirement(facility, level));
                PubF.Draw_New_Bar_Detail((int)BarStyle.Green, level, highlight: false, 0, top);
            }
        }
        gRanchScrollPos = levelTable.Position;
    }

    /// <summary>
    /// The arms are tried from the top, so levels 4 and 9 give the general condition for the riding
    /// track too. Its own arm matters only at level 1.
    /// </summary>
    private static string Requirement(int facility, int level) => (facility, level) switch
    {
        (_, 4) => TxtF.gEquConditionDesc1,
        (_, 9) => TxtF.gEquConditionDesc2,
        (FacilityRules.RidingTrack, 1) => TxtF.gEquConditionDesc8,
        _ => "",
    };

    /// <summary>
    /// Conditions that come on top of those from Requirement, shown in the last column. The riding
    /// track at level 4, for example, has an entry in both columns.
    /// </summary>
    private static string ExtraRequirement(int facility, int level) => (facility, level) switch
    {
        (FacilityRules.VetStation, 9) => TxtF.gEquConditionDesc3,
        (FacilityRules.Spa, 9) => TxtF.gEquConditionDesc9,
        (FacilityRules.SpellingYard, 4) => TxtF.gEquConditionDesc4,
        (FacilityRules.SpellingYard, 9) => TxtF.gEquConditionDesc5,
        (FacilityRules.RidingTrack, 4) => TxtF.gEquConditionDesc6,
        (FacilityRules.RidingTrack, 9) => TxtF.gEquConditionDesc7,
        _ => "",
    };

    /// <summary>The facilities of the landscape, and the help and upgrade controls of the panels, look pressed under the finger.</summary>
    private void MouseDownEquipment()
    {
        var press = ControlF.gMouseDownPos;
        bool Holds(Button button) => ControlF.isMouseDown(button.Area, press.X, press.Y);

        for (var facility = 1; facility <= FacilityRules.Count; facility++)
        {
            // Areas stay set after a page has gone, so the page is tested as well; otherwise a
            // press on a panel could light up a facility behind it. Assigning the result for each
            // facility also clears marks from an earlier press.
            lMDEquipment[facility] = gRanchScreen == RanchPage.Facilities && Holds(ButEquipment[facility]);
        }
        var panel = gRanchScreen is RanchPage.Upgrade or RanchPage.Detail;
        (lMDEquipmentHelp, lMDEquipmentUpgradeConfirm) = (panel && Holds(ButEquipmentHelp), panel && Holds(ButEquipmentUpgradeConfirm));
    }

    private void TapFacilityPanel()
    {
        // Outside the ranch tutorial this is 0, which matches none of the steps tested below.
        var tutorial = PubF.gNewUser == 0 ? PubF.gFirstGoRanch : 0;
        if (ButEquipmentClose.Released())
        {
            // Closing goes back one page at a time: from the table to the upgrade panel, and from
            // there to the landscape.
            gRanchScreen = gRanchScreen == RanchPage.Detail ? RanchPage.Upgrade : RanchPage.Facilities;
            if (tutorial != 7) return;
            MsgBoxF.Start_MsgBox(TxtF.getMsg("Ranch_Help6"));
            PubF.gFirstGoRanch = 8;
        }
        else if (ButEquipmentHelp.Released())
        {
            // At step 6 the tap only moves the tutorial on; the table of levels stays closed until
            // a later tap.
            if (tutorial == 6) PubF.gFirstGoRanch = 7;
            else gRanchScreen = RanchPage.Detail;
        }
        else if (gRanchScreen == RanchPage.Upgrade && ButEquipmentUpgradeConfirm.Released())
        {
            // At step 4 the tap shows a help text instead of upgrading, so the tutorial costs
            // nothing here.
            if (tutorial != 4) PrepareEquipmentUpgrade();
            else
            {
                MsgBoxF.Start_MsgBox(TxtF.getMsg("Ranch_Help5"));
                PubF.gFirstGoRanch = 5;
            }
        }
    }

    /// <summary>Upgrades, offers to finish the running construction for diamonds, or says why not.</summary>
    private void PrepareEquipmentUpgrade()
    {
        var facility = gSelectEquipment;
        var level = PubF.gUSR_Equ_Level[facility];
        // The first facility under construction, or 0 when there is none. The 0 is unambiguous
        // because facilities are numbered from 1.
        var building = Enumerable.Range(1, FacilityRules.Count).FirstOrDefault(IsBuilding);
        if (building == facility)
        {
            var left = PubF.DateBetweenToSecond(Clock.Now, PubF.StrToDate(PubF.gUSR_Equ_FinishTime[facility]));
            // The price is kept because UserEquSpeed sends it along with the facility, so the
            // player pays the figure that the box named.
            gSelectUpgradeCoin = FacilityRules.FinishNowDiamonds(left);
            lConfirmDiaToUpgrade = true;
            MsgBoxF.Start_MsgBox(TxtF.getMsg("EquUpgrade_Fail10", TxtF.gEquDeac[facility], PubF.CStr(gSelectUpgradeCoin)),
                MsgBoxMode.YesNo);
            return;
        }
        // Only one construction runs at a time, so another facility's blocks this one.
        if (building != 0)
        {
            Refusals.Show("EquUpgrade_Fail7");
            return;
        }

        // The price of the next level, as the panel shows it; the last level has none to pay for.
        getUpgradeCost(facility);
        // The level is tested first because lCost has no entry after 9. At level 3 the credits are
        // compared with lCost[4]; at level 9 the decision is left to FacilityRules.Block.
        if (level < FacilityRules.MaxLevel && PubF.gCredits < lCost[level + 1])
        {
            Refusals.Show("User_NoCredits", PubF.gCredits);
            return;
        }

        var player = new Standing(PubF.gCredits, PubF.gUserG1, PubF.gUserNoofTopHorse, PubF.gUserNoofTopTrainer, PubF.gUJO_Grade);
        // Block receives the levels of all the facilities, since some conditions depend on the
        // others. None becomes null, which lets the upgrade start; a reason without an arm of its
        // own falls through to the last message.
        var refusal = FacilityRules.Block(facility, PubF.gUSR_Equ_Level, player) switch
        {
            UpgradeBlock.None => null,
            UpgradeBlock.NoCredits => TxtF.getMsg("User_NoCredits", PubF.CStr(PubF.gCredits)),
            UpgradeBlock.AllFacilitiesLevel3 => TxtF.getMsg("EquUpgrade_Fail1", "LV3"),
            UpgradeBlock.AllFacilitiesLevel8 => TxtF.getMsg("EquUpgrade_Fail1", "LV8"),
            UpgradeBlock.TopHorse => TxtF.getMsg("EquUpgrade_Fail2"),
            UpgradeBlock.TopOwner => TxtF.getMsg("EquUpgrade_Fail8"),
            UpgradeBlock.HundredG1 => TxtF.getMsg("EquUpgrade_Fail3"),
            UpgradeBlock.ThreeHundredG1 => TxtF.getMsg("EquUpgrade_Fail4"),
            UpgradeBlock.ThreeG1 => TxtF.getMsg("EquUpgrade_Fail9"),
            UpgradeBlock.JockeyLevel10 => TxtF.getMsg("EquUpgrade_Fail5"),
            _ => TxtF.getMsg("EquUpgrade_Fail6"),
        };
        // The request is started by its method's name, and nameof keeps that name right when the
        // method is renamed. Level and credits change only when the reply arrives.
        if (refusal is null) NetProcessF.Start(nameof(NetProcessF.UserEquUpgrade));
        else MsgBoxF.Start_MsgBox(refusal);
    }

    /// <summary>
    /// Sends nothing but the facility in gSelectEquipment, so ChooseFacility must set that first.
    /// </summary>
    private static void PrepareUserEquGift() => NetProcessF.Start(nameof(NetProcessF.UserEquGift));
}
