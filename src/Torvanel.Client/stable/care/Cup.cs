namespace Torvanel.Client;

/// <summary>A season race that a horse has won.</summary>
public readonly record struct Cup(int List, RaceId Race, long ServerNo)
{
    /// <summary>The cups of a cup history text, without those that name no race of the programme.</summary>
    public static List<Cup> ReadAll(string history)
    {
        var fields = new FieldReader(history);
        var cups = new List<Cup>();
        for (var left = fields.Count(); left > 0; left--)
        {
            var cup = new Cup(fields.Int(), new RaceId(fields.Long(), fields.Int()), fields.Long());
            if (Programme.Has(cup.List, cup.Race.No)) cups.Add(cup);
        }

        return cups;
    }

    /// <summary>Makes this the race whose card is asked for next.</summary>
    public void SelectForReplay()
    {
        (RaceCardF.gRaceCardGroup, RaceCardF.gRaceCardCount, RaceCardF.gRaceCardRacNo) = (List, Race.Count, Race.No);
        (RaceCardF.gRaceCardServerNo, RaceCardF.gJockeyGuideOpen) = (ServerNo, false);
    }
}
