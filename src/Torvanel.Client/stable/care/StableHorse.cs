using static Torvanel.Client.PubF;

namespace Torvanel.Client;

/// <summary>One row of the stable horse table, with its families of columns reached by ability, slot or treatment.</summary>
public readonly record struct StableHorse(int Row)
{
    // In the order of the Ability, TackSlot and Treatment enums.
    private static readonly Column<long>[] Values =
    [
        gHORSpeedPer, gHORPower, gHORGreen, gHORDirt, gHORRain, gHORStarting, gHORControl, gHORTurnRound, gHORHeart, gHORClockwise,
        gHORCounterClock, gHOROblique,
    ];

    private static readonly Column<long>[] Maxima =
    [
        gHORMaxSpeedPer, gHORMaxPower, gHORMaxGreen, gHORMaxDirt, gHORMaxRain, gHORMaxStarting, gHORMaxControl, gHORMaxTurnRound,
        gHORMaxHeart, gHORMaxClockwise, gHORMaxCounterClock, gHORMaxOblique,
    ];

    private static readonly Column<long>[] Flags =
    [
        gHORSpeedPerFlag, gHORPowerFlag, gHORGreenFlag, gHORDirtFlag, gHORRainFlag, gHORStartingFlag, gHORControlFlag, gHORTurnRoundFlag,
        gHORHeartFlag, gHORClockwiseFlag, gHORCounterClockFlag, gHORObliqueFlag,
    ];

    private static readonly Column<long>[] Slots =
        [gHORHA, gHORHB, gHORHC, gHORHD, gHORHE, gHORHF, gHORHG, gHORHH, gHORHI, gHORHJ, gHORHK, gHORHL];

    private static readonly Column<long>[] Uses = [gHORUseItem1, gHORUseItem2, gHORUseItem3, gHORUseItem4];

    public static StableHorse Selected => new(MainScrF.gSelectHorseNo);

    public static IReadOnlyList<Ability> Abilities { get; } = Enum.GetValues<Ability>();

    public long Id => gHORID[Row];

    public string Name => gHORName[Row];

    /// <summary>One of the life stages of <see cref="HorseGrowth"/>.</summary>
    public int Stage => CheckHorseStatus(gHORPeriod[Row], gHORAge[Row]);

    public bool IsEntered => gHORRegisterRaceCount[Row] != 0 || gHORRegisterRaceNo[Row] != 0;

    public (long From, long To) IdealWeight => (gHORBWeight1[Row], gHORBWeight2[Row]);

    /// <summary>A copy of what it wears.</summary>
    public Outfit Outfit
    {
        get
        {
            var row = Row;
            return new([.. Slots.Select(slot => slot[row])], (int)gHORLineColor[row], (int)gHORMarkColor1[row], (int)gHORHLColor[row]);
        }
    }

    /// <summary>Without equipment.</summary>
    public ref long Value(Ability ability) => ref Values[(int)ability][Row];

    public ref long Limit(Ability ability) => ref Maxima[(int)ability][Row];

    /// <summary>1 once the ability's grade has been found out.</summary>
    public ref long Flag(Ability ability) => ref Flags[(int)ability][Row];

    public ref long UsesLeft(Treatment item) => ref Uses[(int)item - 1][Row];

    /// <summary>How far training can still take an ability.</summary>
    public long Gap(Ability ability) => Limit(ability) - Value(ability);

    public long Equipped(Ability ability, Outfit outfit) => TackRules.Equipped(ability, Value(ability), Limit(ability), outfit.Choices);

    public AbilityReading Reading(Ability ability, long before, long after) => new(before, after, Limit(ability), Flag(ability) != 0);

    /// <summary>Gives a model its mane, and its bare coat unless another body picture is given.</summary>
    public void ShowOn(Model model, Picture? body = null)
    {
        model.Edit(0).Texture = body ?? gHORTexture[Row];
        model.Edit(1).Texture = TexIR_HorseHair[Math.Clamp(gHORHair[Row], 1, TexIR_HorseHair.Length - 1)];
    }

    /// <summary>Takes the next fields of a reply into these columns.</summary>
    public void Read(FieldReader reply, params ReadOnlySpan<Column> columns) => ColumnTable.Read(Row, reply, columns);

    public void ReadSlots(FieldReader reply) => Read(reply, Slots);
}
