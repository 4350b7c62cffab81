namespace Torvanel.Harness;

/// <summary>Steps on the race list and in the jockey's office.</summary>
public static class RaceEntrySteps
{
    private static readonly Vector2 OverTheList = new(300, 440);

    /// <summary>The first of the coming races to which the selected horse stands like this, leaving time to enter it.</summary>
    public static RaceId FindRace(this Player player, EntryStatus status) =>
        Enumerable.Range(3, Programme.RacesPerSeason - 3).Select(ahead => RaceF.CurrentRace + ahead)
            .Where(race => RaceListF.EntryStatusOf(race) == status)
            .DefaultIfEmpty(RaceId.None).First() is { IsNone: false } found
            ? found
            : throw new JourneyException($"No coming race is {status} for this horse.");

    /// <summary>Scrolls the fixture to a race and taps its entry button.</summary>
    public static void TapEntry(this Player player, RaceId race)
    {
        var name = RaceF.gRaceDesc[RaceF.CheckGroupFromRacCount(race.Count), race.No];
        player.Tap(TxtF.RaceList_CurRegister);
        for (var turns = 0; turns < 200 && !WhollyInView(); turns++) player.Wheel(OverTheList, 2);
        player.Tap(TxtF.Race_RegisterMessage[(int)RaceListF.EntryStatusOf(race)!], near: name);

        bool WhollyInView() => player.InView.Any(seen => seen.What == name && seen.Place is { Y: > 210, Bottom: < 675 });
    }

    /// <summary>Pays in the entry dialog, which opens the jockey choice.</summary>
    public static void ConfirmEntry(this Player player) => player.Tap("PT_btn_credit_icon");

    /// <summary>Asks for the own jockey as the stable's button does.</summary>
    public static void OpenJockeyOffice(this Player player)
    {
        NetProcessF.Start("J01");
        player.Reaches(UserJockeyF.SceneName);
    }
}
