namespace Torvanel.Client;

/// <summary>The finishing order of the race that was just watched, with the times that this device measured.</summary>
[ScreenOf("RaceResult")]
public sealed partial class RaceResultF : ScreenBase
{
    /// <summary>This scene, the racecourse and the race card.</summary>
    private const int RaceScenes = 3;

    private readonly Picture TexPT_BG = Assets.Picture("LC_main_bg");
    private readonly Picture TexRA_btn_bet = Assets.Picture("RA_btn_bet");
    private readonly Button ButBack = new(), ButRaceResult = new(), ButBet = new();
    private readonly ButtonSet ButAddFriend = new();
    private readonly RunnerTable runnerTable = new();

    private int lRaceResultPage = 1;

    /// <summary>The question whether to ask an owner for friendship is open.</summary>
    private bool lConfirmAddFriend;

    private static int PageCount => RaceCardF.IsSeasonCard ? 3 : 2;

    protected override void Init()
    {
        EvenOutTimes();
        if (PubF.gNewUser == TutorialStep.WatchRace) Refusals.Show("NewUser_HorseFinishWin");
    }

    protected override void AfterBackKey() => FacebookF.PrepareFacebookPhoto();

    protected override void Draw_BG()
    {
        DrawF.DrawSimpleTexture(TexPT_BG, 0, 0);
        RaceCardF.Draw_TopBar();
    }

    protected override void Draw_Main()
    {
        ButBack.Draw(PubF.TexPT_backButton2, PubF.gLButton1, tutorial: PubF.gNewUser == TutorialStep.WatchRace);
        RaceCardF.DrawPageButton(ButRaceResult, PubF.gLButton2, lRaceResultPage, PageCount);
        if (RaceCardF.IsSeasonCard && PubF.gAllowBet) ButBet.Draw(TexRA_btn_bet, PubF.gLButton3);

        Draw_RaceResult();
        if (showsDividends) Draw_BetResult();
    }

    protected override bool CheckNewUserButton() => PubF.gNewUser < 1 || (PubF.gNewUser == TutorialStep.WatchRace && ButBack.UnderPointer);

    protected override void MouseMove() => runnerTable.Drag();

    protected override void MouseUp()
    {
        if (showsDividends) showsDividends = !ButBetResultClose.Released();
        else if (ButBack.Released(UiSound.Close)) Back_Process();
        else if (ButRaceResult.Released()) lRaceResultPage = lRaceResultPage % PageCount + 1;
        else if (ButBet.Released()) showsDividends = true;
        else if (ButAddFriend.Released(out var runner, UiSound.Click)) OfferFriendship(runner);
    }

    /// <summary>
    /// The tutorial's first race goes on in the stable, whether the player leaves by the back button or the back key: three scenes
    /// back lies the stable too, but with the step still at the race, where none of its buttons lead on.
    /// </summary>
    protected override void Back_Process()
    {
        if (PubF.gNewUser == TutorialStep.WatchRace) PubF.gNewUser = TutorialStep.BackFromRace;
        if (PubF.gNewUser == TutorialStep.BackFromRace) LoadingBoxF.GoScene("MainScr");
        else if (RaceCardF.gRaceCardRaceType is RaceType.Season or RaceType.Regional) LoadingBoxF.BackScene(RaceScenes);
    }

    /// <summary>The order is the server's, so a runner may not show a better time than the one before it.</summary>
    private static void EvenOutTimes()
    {
        var (order, times) = (RunV.gRacRunAIWinner, RunV.gRacRunTime);
        for (var place = 2; place <= RunV.gNoofRacingHorse; place++)
        {
            var (time, ahead) = (times[order[place]], times[order[place - 1]]);
            if (time > 0 && time < ahead) times[order[place]] = ahead + 1;
        }
    }

    private static int PlaceOf(int runner) => Array.IndexOf(RunV.gRacRunAIWinner, runner, 1);

    private static void FillPlace(int column, int runner)
    {
        if (RaceCells.PlaceIcon(PlaceOf(runner)) is { } medal) PubF.SetDetailArr(column, medal, 62, 44);
        else PubF.SetDetailArr(column, PlaceOf(runner));
    }

    private static string MarginOf(int runner) =>
        PlaceOf(runner) is > 1 and var place ? RunF.getWinDistance(RunV.gRacHORWinDistance[place]) : "";

    private void OfferFriendship(int runner)
    {
        FriendF.gAddFriend_UserID = PubF.CStr(RaceF.gRAC_USR_ID[runner]);
        MsgBoxF.Start_MsgBox(TxtF.getMsg("RaceResult_AddFriend", RaceF.gRAC_USR_Name[runner]), MsgBoxMode.YesNo);
        lConfirmAddFriend = true;
    }

    /// <summary>A yes to the owner's friendship sends the request.</summary>
    protected override void CheckMsgBoxResult()
    {
        if (Question.Answer(ref lConfirmAddFriend) == MsgBoxResult.Yes) FriendF.Prepare_FriendRequest();
    }

    private void Draw_RaceResult()
    {
        RunnerColumn[] common =
        [
            new RunnerColumn(TxtF.Race_ResultNo, 80) { Fill = FillPlace },
            RunnerColumn.RunnerNumber, RunnerColumn.Horse, RunnerColumn.Stall, RunnerColumn.Condition, RunnerColumn.Silks(80),
        ];
        RunnerColumn[] page = lRaceResultPage switch
        {
            1 =>
            [
                RunnerColumn.Jockey(220),
                new RunnerColumn(TxtF.Race_LBW, 150).Text(MarginOf, align: Align.Centre),
                new RunnerColumn(TxtF.Race_FinishTime, 150).Number(runner => RunF.DispRacTime(RunV.gRacRunTime[runner], 2), Color.Yellow),
            ],
            2 => [RunnerColumn.Jockey(220), RunnerColumn.OwnerPhoto.Over(DrawAddFriend), RunnerColumn.Owner(240)],
            _ => [RunnerColumn.Syndicate(260), RunnerColumn.SyndicateRank(260)],
        };
        runnerTable.Draw(RunnerTable.FullBox, [.. common, .. page], RunV.gRacRunAIWinner);
    }

    /// <summary>Another player's portrait is the button that invites them.</summary>
    private void DrawAddFriend(Rect cell, int runner)
    {
        if (RunnerTable.OwnerOf(runner) != RowOwner.OtherPlayer) return;

        DrawF.DrawSimpleTexture(PubF.TexPT_bar_top_add_btn, cell.Right - 28, cell.Bottom - 29, 28, 28);
        ButAddFriend[runner].Place(cell);
    }
}
