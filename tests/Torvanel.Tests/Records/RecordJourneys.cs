namespace Torvanel.Tests.Records;

public class RecordJourneys
{
    private const string Magnifier = "RD_btn_img_magnifier";

    [Fact]
    public void AGIWinAppearsInTheChampionshipWhosePagesHistoryAndBackWork() => Journey.Play(player =>
    {
        player.SignIn();
        RecordServerTests.WinALatestGI(player.Server, PubF.gUserID);
        player.Open("Record");
        player.Sees(TxtF.Record_UserRecordTitle);
        Assert.NotEqual("", RecordF.gRaceEvents_EndDate[RaceEvent.TrainerG1]);

        player.Tap(Magnifier, near: TxtF.Record_User_G1Champ);
        player.Sees(PubF.gUserName);
        var list = RecordLists.ByCode("D02")!;
        Assert.Equal(PubF.gUserID, list.UserId(1));
        Assert.Equal(1, list.Long("G1")[1]);

        player.Tap("PT_btn_Detail");
        player.Sees("2/3");
        player.Tap("PT_btn_Detail");
        player.Sees(PubF.TexPT_Credits_icon.Name);
        player.Tap("PT_btn_Detail");
        player.Sees("1/3");

        player.Tap("RD_btn_history_Eng");
        player.Sees(TxtF.Record_User_G1ChampHistory);
        player.Back();
        player.Sees(TxtF.Record_User_G1Champ);
        player.Back();
        player.Sees(TxtF.Record_UserRecordTitle);
    });

    private static string BoxTitle(RecordList list) => list.SubPage switch
    {
        "UserChamp" => TxtF.Record_User_Champ + " A",
        "UserG2Champ" => TxtF.Record_User_G2Champ,
        "UserFullWin" => TxtF.Record_User_FullWinRecord,
        "HorseRaceSeries" => TxtF.Record_Horse_SeriesRecord,
        "HorseChamp" when RecordF.gRaceEvents_Type[RaceEvent.HorseChamp] is >= 1 and <= 8 and var type =>
            TxtF.Record_Horse_Champ + "-" + TxtF.HorseChamp_Desc[type],
        _ => list.Title(),
    };

    [Fact]
    public void EveryCategoryOpensItsListsAndACachedListSendsNoSecondRequest() => Journey.Play(player =>
    {
        player.SignIn();
        player.Open("Record");
        player.Tap(Magnifier, near: TxtF.Record_User_G1Champ);
        player.Settle();
        player.Back();
        var cached = RecordLists.ByCode("D02")!;
        cached.Text("UserName")[1] = "Kept in memory";
        RecordF.gRecordType = RecordCategory.Trainer;
        player.Tap(Magnifier, near: TxtF.Record_User_G1Champ);
        player.Settle();
        player.Sees("Kept in memory");
        player.Back();

        foreach (var list in RecordLists.All.Where(list => RecordLinks.Back(list.SubPage) == ""))
        {
            RecordF.gRecordType = list.Category;
            player.Frames(2);
            if (list.SubPage == "UserFullWin") player.ScrollTo(BoxTitle(list), over: new(500, 400));
            player.Tap(Magnifier, near: BoxTitle(list));
            player.Sees(list.SubPage == "HorseRaceSeries" ? TxtF.Series_Group[1] : list.Title());
            player.Settle();
            // Nobody has won a whole season or series yet, so only those lists may be empty. A row read out of step with the reply
            // shows as a number where an owner's name belongs.
            var complete = list.Table.Count > 0 || list.Shape == RecordShape.Paged && list.Start == 0;
            Assert.True(complete || list.Code is "D07" or "D08", list.SubPage);
            if (list.Has("UserName"))
            {
                var names = list.Table.Rows.Select(row => list.Text("UserName")[row]).Where(name => name != "").ToList();
                Assert.DoesNotContain(names, name => name.All(char.IsAsciiDigit));
            }
            player.Back();
        }

    });
}
