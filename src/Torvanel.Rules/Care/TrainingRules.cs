/*
 * Works out what one training session does to a horse. The table is read once into rows, and
 * Effect takes the first row that fits the kind and both options. Overtiredness then replaces the
 * row's condition and ability changes, and the facility's bonus is added last, so it still counts
 * for a tired horse. Each step makes a new effect, which keeps the shared rows unchanged between
 * calls.
 */
namespace Torvanel.Rules;

public enum TrainingKind { None, TurfGallop, DirtGallop, TurfTrial, Hill, Walker, Swim, DirtTrial, Spell }

/// <summary>What a training does, from training.tsv, the horse's fatigue and the ranch's facilities.</summary>
public static class TrainingRules
{
    // The values of the two options.
    public const int Alone = 1, Pair = 2, Regular = 1, Enhanced = 2;

    /// <summary>From this fatigue on, work does a horse harm.</summary>
    public const int Overtired = 90;

    private const int WalkingMachine = 1, Slope = 2, Pool = 3, SandTrack = 4, GrassTrack = 5, Pasture = 8;

    // What a facility adds at levels 0 to 9.
    private static readonly int[] TrackGain = [0, 1, 1, 1, 2, 2, 2, 3, 3, 4];
    /// <summary>
    /// The second gain can lag behind the first: a level 1 walking machine adds 1 clockwise and 0
    /// counter-clockwise.
    /// </summary>
    private static readonly int[] FirstGain = [0, 1, 1, 1, 2, 2, 2, 2, 3, 3], SecondGain = [0, 0, 1, 1, 1, 1, 2, 2, 2, 3];
    private static readonly int[] SlopeRelief = [0, 1, 1, 1, 2, 2, 3, 3, 4, 5];

    private static readonly (TrainingKind Kind, string Options, CareEffect Effect)[] Rows =
        [.. DataTable.Rows(typeof(TrainingRules).Assembly, "training.tsv").Select(Read)];

    /// <summary>Null for a kind or an option that does not exist.</summary>
    /// <param name="finishedLevel">Gives a facility's level, not counting one that is under construction.</param>
    public static CareEffect? Effect(TrainingKind kind, int company, int effort, long fatigue, Func<int, int> finishedLevel)
    {
        static bool Fits(char option, int value) => option == '*' || option - '0' == value;
        // With no match, Find returns a default tuple whose Effect is null, which becomes the null
        // result.
        var effect = Array.Find(Rows, row => row.Kind == kind && Fits(row.Options[0], company) && Fits(row.Options[1], effort)).Effect;
        if (effect is null) return null;

        if (kind != TrainingKind.Spell && fatigue >= Overtired)
        {
            // Fatigue 95 gives -1 to every ability and -5 condition; 100 gives -2 and -10. The
            // row's weight, fatigue and slump stay.
            var harm = fatigue >= 100 ? -2 : -1;
            effect =
                effect with { Condition = 5 * harm, Abilities = Enum.GetValues<Ability>().ToDictionary(ability => ability, _ => harm) };
        }

        // A level outside the array adds 0 instead of throwing.
        int Bonus(int facility, int[] byLevel) => byLevel.ElementAtOrDefault(finishedLevel(facility));
        return kind switch
        {
            TrainingKind.TurfGallop or TrainingKind.TurfTrial => effect.Plus(Ability.Turf, Bonus(GrassTrack, TrackGain)),
            TrainingKind.DirtGallop or TrainingKind.DirtTrial => effect.Plus(Ability.Dirt, Bonus(SandTrack, TrackGain)),
            TrainingKind.Hill => effect with { Fatigue = effect.Fatigue - Bonus(Slope, SlopeRelief) },
            TrainingKind.Walker => effect
                .Plus(Ability.Clockwise, Bonus(WalkingMachine, FirstGain))
                .Plus(Ability.CounterClockwise, Bonus(WalkingMachine, SecondGain)),
            TrainingKind.Swim => effect.Plus(Ability.Wet, Bonus(Pool, FirstGain)).Plus(Ability.Temper, Bonus(Pool, SecondGain)),
            _ => effect with { Fatigue = effect.Fatigue - Bonus(Pasture, TrackGain) },
        };
    }

    /// <summary>
    /// Copies the dictionary before adding, since the effect may still hold the one belonging to
    /// the table row.
    /// </summary>
    private static CareEffect Plus(this CareEffect effect, Ability ability, int gain) => effect with
    {
        Abilities = new Dictionary<Ability, int>(effect.Abilities) { [ability] = effect.Abilities.GetValueOrDefault(ability) + gain },
    };

    private static (TrainingKind, string, CareEffect) Read(string[] cells)
    {
        // The reader moves on with each call, so the initialisers below must keep the column
        // order. The cells left over are abilities, each a name, a space and a number; a repeated
        // name throws.
        var row = new FieldReader(cells);
        return (Enum.Parse<TrainingKind>(row.Text()), row.Text(), new CareEffect
        {
            Weight = row.Int(),
            Fatigue = row.Int(),
            Condition = row.Int(),
            Slump = Enum.Parse<SlumpEffect>(row.Text()),
            Abilities = cells.Skip(row.Position).Select(cell => WireText.SplitFirst(cell, " "))
                .ToDictionary(gain => Enum.Parse<Ability>(gain.Head), gain => (int)WireText.Number(gain.Tail)),
        });
    }
}
