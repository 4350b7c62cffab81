using System.Text.Json;
using System.Text.Json.Serialization;

namespace Torvanel.LocalServer;

/// <summary>
/// The placings of an owner, a horse, a jockey or a syndicate, held by the field of the race tally that carries each. GI wins
/// include the international ones.
/// </summary>
[JsonConverter(typeof(Stored))]
public sealed class RaceTally
{
    /// <summary>The tally's field that each cup counts, found by its name.</summary>
    private static readonly RaceTallyRecord[] CupFields =
        [.. Enum.GetValues<CupsRecord>().Select(cup => Enum.Parse<RaceTallyRecord>(cup.ToString()))];

    private readonly long[] counts = new long[RecordLayout<RaceTallyRecord>.Length];

    public long this[RaceTallyRecord field]
    {
        get => counts[(int)field];
        set => counts[(int)field] = value;
    }

    /// <summary>The wins that a cup stands for.</summary>
    public long this[CupsRecord cup]
    {
        get => this[CupFields[(int)cup]];
        set => this[CupFields[(int)cup]] = value;
    }

    public long Races => Counts(RaceTallyRecord.First, RaceTallyRecord.Lost).Sum();

    public void Count(int place, int raceClass, bool international = false)
    {
        this[place switch
        {
            1 => RaceTallyRecord.First,
            2 => RaceTallyRecord.Second,
            3 => RaceTallyRecord.Third,
            4 => RaceTallyRecord.Fourth,
            _ => RaceTallyRecord.Lost,
        }]++;
        if (place != 1) return;
        if (international) this[RaceTallyRecord.International]++;
        if (raceClass == RaceClass.G1) this[RaceTallyRecord.G1]++;
        if (raceClass == RaceClass.G2) this[RaceTallyRecord.G2]++;
        if (raceClass == RaceClass.G3) this[RaceTallyRecord.G3]++;
    }

    /// <summary>The counts from one field to another, in the order of the record.</summary>
    public long[] Counts(RaceTallyRecord first, RaceTallyRecord last) => counts[(int)first..((int)last + 1)];

    /// <summary>The wins by grade, as the cups hold them.</summary>
    public Reply WinFields() => RecordFields<CupsRecord>.Each(cup => this[cup]);

    public Reply Fields() => RecordFields<RaceTallyRecord>.Each(field => this[field]);

    /// <summary>
    /// Keeps a tally in the saved world as an object of its counts by name, as it has always been stored: the unplaced count
    /// under "Unplaced", every other under its field's name. A count that a stored tally lacks is 0.
    /// </summary>
    private sealed class Stored : JsonConverter<RaceTally>
    {
        private static readonly string[] Names =
            [.. Enum.GetValues<RaceTallyRecord>().Select(field => field == RaceTallyRecord.Lost ? "Unplaced" : field.ToString())];

        public override RaceTally Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType != JsonTokenType.StartObject) throw new JsonException("A race tally is stored as an object.");
            var tally = new RaceTally();
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var index = Array.IndexOf(Names, reader.GetString());
                reader.Read();
                if (index >= 0) tally.counts[index] = reader.GetInt64();
                else reader.Skip();
            }
            if (reader.TokenType != JsonTokenType.EndObject) throw new JsonException("A race tally holds only counts.");
            return tally;
        }

        public override void Write(Utf8JsonWriter writer, RaceTally tally, JsonSerializerOptions options)
        {
            writer.WriteStartObject();
            foreach (var (index, name) in Names.Index()) writer.WriteNumber(name, tally.counts[index]);
            writer.WriteEndObject();
        }
    }
}
