namespace Torvanel.Client;

// What the idle main page watches for: a new server day, a new season's events, and races that have ended.
public sealed partial class MainScrF
{
    private const float ResumeWaitMs = 3000;

    /// <summary>Milliseconds before the races are looked at again.</summary>
    public static float gCheckRaceandBetting;

    // At the first race of a season the server may not have turned to it yet. A list that did not arrive is asked for again at the
    // next idle pass, as are a race result and a bet settlement that the server did not have ready.
    private static bool EventsAreStale => PubF.gEventRacCount == 0 || (PubF.gEventRacCount != RaceF.gRAICount && RaceF.gRAIRacNo > 1);

    public override void PauseChanged() => gCheckRaceandBetting = ResumeWaitMs;

    private void CheckMainPage()
    {
        if (TutorialStep.Running)
        {
            if (!gWorldRaceResultOn || !TutorialStep.Pass(TutorialStep.BackFromRace)) return;

            OpenRegionalResult();
            Say("NewUser_HorseFinish");
            return;
        }

        if (gMainScreen != StablePage.Main) return;

        if (gWorldRaceResultOn) OpenRegionalResult();
        else if (Clock.Now > PubF.gRestartTime) Question.Ask(ref lConfirmRestart, TxtF.getMsg("Sys_RestartLogin"), MsgBoxMode.Info);
        else if (EventsAreStale) NetProcessF.Start("U09");
        else if (gCheckRaceandBetting > 0 || lTrainingProcess) gCheckRaceandBetting = Math.Max(0, gCheckRaceandBetting - PubF.gTimeElapsed);
        else if (!gResult_Process && !gCheckBetting && !CheckRacingWaitResult()) CheckBetting();
    }

    private static void OpenRegionalResult() => (gMainScreen, gWorldRaceResultOn) = (StablePage.RaceResult, false);

    private static bool CheckRaceEnd(RaceId race)
    {
        if (race.Count == 0 || race.No == 0 || race >= RaceF.CurrentRace) return false;
        if (race.Count != RaceF.gRAILastCount || race.No != RaceF.gRAILastRacNo) return true;

        // The random part spreads the players' requests.
        var start = RaceF.gRaceStartTimeCur.AddSeconds(-RaceF.gRaceNoofSec[RaceF.gRAIGroup, race.No]);
        return PubF.getCurDateTime(Clock.Now) >= start.AddSeconds(30 + PubF.Int(PubF.Rnd() * 15));
    }

    /// <summary>Brings back the first horse whose race has ended; false when there is none.</summary>
    private bool CheckRacingWaitResult()
    {
        var horse = PubF.StableHorses.Rows.FirstOrDefault(row =>
            CheckRaceEnd(new RaceId(PubF.gHORRegisterRaceCount[row], (int)PubF.gHORRegisterRaceNo[row])));
        if (horse == 0) return false;

        (gSelectHorseNo, gUpdateStableCam, gResult_Process) = (horse, true, true);
        ChangeMonitor();
        Question.Ask(ref lConfirmReturnHorse, TxtF.getMsg("RacingResult_ReturnHorse", PubF.gHORName[horse]), MsgBoxMode.Info);
        return true;
    }

    /// <summary>Bets are settled oldest first.</summary>
    private void CheckBetting()
    {
        if (SaveDataF.gSaveBetRaceCount.Count == 0) return;

        var race = new RaceId(SaveDataF.gSaveBetRaceCount[0], (int)SaveDataF.gSaveBetRacNo[0]);
        if (!CheckRaceEnd(race)) return;

        (gBetRaceCount, gBetGroup, gBetRaceNo) = (race.Count, RaceF.CheckGroupFromRacCount(race.Count), race.No);
        (gBetServerNo, gCheckBetting) = (SaveDataF.gSaveBetServerNo[0], true);
        Log.Debug($"gBetServerNo={gBetRaceCount}/{gBetRaceNo}/{gBetServerNo}");
        Question.Ask(ref lConfirmCheckBetting, TxtF.getMsg("Bet_PayReady"), MsgBoxMode.Info);
    }
}
