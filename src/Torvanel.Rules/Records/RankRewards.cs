namespace Torvanel.Rules;

/// <summary>What one rank of a competition pays: coins, diamonds, goods and horses.</summary>
public sealed record RankReward(long Credits, long Diamonds, long[] Foods, long[] Items, long JockeyInvitations,
    IReadOnlyList<string> Horses)
{
    public static readonly RankReward None = new(0, 0, [0, 0, 0], [0, 0, 0, 0], 0, []);
}

/// <summary>A group of ranks that share a reward, as the reward text of a race event lists them.</summary>
public sealed record RewardGroup(int FirstRank, int LastRank, RankReward Reward);

/// <summary>
/// The reward text of a race event: groups of "~"-ended fields, each a rank range, coins, diamonds, foods and items (each
/// behind a "Y" flag), jockey invitations and reward horses. Client and server read and write it alike.
/// </summary>
public static class RankRewards
{
    public const char Separator = '~';

    /// <summary>The groups of a reward text. Every group takes at least eight fields, so reading always ends.</summary>
    public static IEnumerable<RewardGroup> Groups(string text)
    {
        var fields = text.Split(Separator);
        var list = fields.Length > 0 ? fields[..^1] : fields;
        var i = 0;
        string Field(int index) => index < list.Length ? list[index] : "";
        long Number(int index) => ReadNumber(Field(index));

        while (i < list.Length)
        {
            var (first, last, credits, diamonds) = ((int)Number(i), (int)Number(i + 1), Number(i + 2), Number(i + 3));
            var at = i + 4;
            long[] foods = [0, 0, 0], items = [0, 0, 0, 0];
            if (Field(at) == "Y")
            {
                foods = [Number(at + 1), Number(at + 2), Number(at + 3)];
                at += 6;
            }
            else at++;
            if (Field(at) == "Y")
            {
                items = [Number(at + 1), Number(at + 2), Number(at + 3), Number(at + 4)];
                at += 5;
            }
            else at++;
            var invitations = Number(at++);
            var horseCount = Number(at++);
            var horses = new List<string>();
            // The horses end with the text: a count far beyond it would otherwise have the reader list that many nameless horses.
            for (var h = 0; h < horseCount && at < list.Length; h++, at += 3) horses.Add(HexText.Decode(Field(at + 1)));
            yield return new RewardGroup(first, last, new RankReward(credits, diamonds, foods, items, invitations, horses));
            i = at;
        }
    }

    /// <summary>
    /// A number of the text, the same on every machine; a fraction is cut to its whole part, anything else reads 0. Amounts are
    /// kept in 64 bits, so that a prize beyond the 32-bit range is paid and shown as it is sent rather than wrapped.
    /// </summary>
    private static long ReadNumber(string field)
    {
        var invariant = System.Globalization.CultureInfo.InvariantCulture;
        if (long.TryParse(field, System.Globalization.NumberStyles.Integer, invariant, out var whole)) return whole;
        return double.TryParse(field, System.Globalization.NumberStyles.Float, invariant, out var fraction) && double.IsFinite(fraction)
            ? (long)Math.Clamp(Math.Truncate(fraction), long.MinValue, long.MaxValue)
            : 0;
    }

    /// <summary>The reward of each rank 0 to <paramref name="ranks"/>, rank 0 holding none; a later group overrides an earlier.</summary>
    public static IReadOnlyList<RankReward> Read(string text, int ranks)
    {
        var rewards = Enumerable.Repeat(RankReward.None, ranks + 1).ToArray();
        foreach (var group in Groups(text))
        {
            if (group.FirstRank == 0) continue;
            for (var rank = Math.Max(1, group.FirstRank); rank <= Math.Min(group.LastRank, ranks); rank++) rewards[rank] = group.Reward;
        }
        return rewards;
    }

    /// <summary>The reward of one rank, for paying it.</summary>
    public static RankReward Of(string text, int rank) => rank >= 1 ? Read(text, rank)[rank] : RankReward.None;

    /// <summary>Writes a group: the horses are named by their names alone.</summary>
    public static string Write(IEnumerable<RewardGroup> groups) => string.Concat(groups.Select(group =>
    {
        var r = group.Reward;
        var fields = new List<string> { $"{group.FirstRank}", $"{group.LastRank}", $"{r.Credits}", $"{r.Diamonds}" };
        if (r.Foods.Any(count => count > 0)) fields.AddRange(["Y", .. r.Foods.Select(count => $"{count}"), "0", "0"]);
        else fields.Add("N");
        if (r.Items.Any(count => count > 0)) fields.AddRange(["Y", .. r.Items.Select(count => $"{count}")]);
        else fields.Add("N");
        fields.AddRange([$"{r.JockeyInvitations}", $"{r.Horses.Count}"]);
        foreach (var horse in r.Horses) fields.AddRange(["0", HexText.Encode(horse), "0"]);
        return string.Concat(fields.Select(field => field + Separator));
    }));
}
