/*
 * Photographs the horse, its tack, coats, gaits and silks onto contact sheets, and times how long
 * a field takes to draw and dress. Most tours build a HorseStudio, pose or dress runner 1, then
 * hand Sheet a list of subjects and a callback that sets up each picture just before it is taken.
 * The studio has to come first, because Pose and Dress find their nodes by name in Stage.Scene,
 * which its constructor fills. Changes to that scene last from one sheet to the next. The field
 * tour and its timing share BuildField instead, which needs no studio.
 */
using Torvanel.Art;
using Torvanel.Client;
using static Torvanel.Dev.HorseStudio;

namespace Torvanel.Dev;

public static class HorseTour
{
    private const string HorseNode = "RaceHorse1", JockeyNode = "Ridder1";

    [Tour(Wordless = true)]
    public static void Conformation(Player player)
    {
        var studio = new HorseStudio(player, HorseRole.Stabled, ridden: false);
        Pose(HorseNode, "HorseItemIdle", 0);
        Views(studio, "horse-side", 1, [90], bearing => studio.View(bearing, 2.4f, 1.1f, 0.6f, 2));
        Views(studio, "horse-quarters", 4, [0, 35, 145, 180], bearing => studio.View(bearing, 3.9f, 1.1f));
        // The target moves up to 1.85 m and forward to 1.68 m, and the picture covers just 1.25 m,
        // so the head fills the frame.
        Views(studio, "horse-head", 3, [90, 40, 0], bearing => studio.View(bearing, 1.25f, 1.85f, 1.68f));
    }

    [Tour(Wordless = true)]
    public static void Turntable(Player player)
    {
        var studio = new HorseStudio(player, HorseRole.OnShow, ridden: true);
        Dress(1, 7);
        Views(studio, "horse-turntable", 4, [0, 45, 90, 135, 180, 225, 270, 315], bearing => studio.View(bearing, 3.3f, 1.25f));
        Views(studio, "horse-jockey", 3, [90, 30, 150], bearing => studio.View(bearing, 1.6f, 1.8f, 0.5f));
    }

    [Tour(Wordless = true)]
    public static void Gallop(Player player)
    {
        var studio = new HorseStudio(player, HorseRole.Runner, ridden: true);
        Dress(1, 7);
        studio.View(90, 2.9f, 1.15f, 0.3f, 3);
        studio.Sheet("horse-stride", 4, Enumerable.Range(0, 12), frame =>
        {
            // Twelve frames run from 0 to 11/12 of a stride. The full stride is left out because
            // it would repeat frame 0.
            Gallops(frame / 12f);
            // The horse gallops on the spot, so the lawn slides back by the same share of a
            // stride's length (speed times seconds). At frame 6 it has gone half a stride, and a
            // planted hoof should stay on its stripe.
            Stage.Scene.Get("Lawn").Position = new Vector3(0, 0, -frame / 12f * HorseKit.GallopSpeed * HorseKit.StrideSeconds);
            return "";
        });
        Gallops(0.86f);
        Views(studio, "horse-gallop", 1, [62], bearing => studio.View(bearing, 2.6f, 1.15f, 0.45f));
        Gallops(0.3f);
        Views(studio, "horse-gallop-round", 2, [90, 20, 140, 250], bearing => studio.View(bearing, 2.6f, 1.15f, 0.4f, 10));
        // The subjects are picture heights in metres, so a larger number makes a smaller horse.
        // The pose is still the 0.3 of a stride set above.
        studio.Sheet("horse-distances", 3, [3.4f, 5, 9, 15, 19, 40], height =>
        {
            studio.View(70, height, rise: 10);
            return $"{height} m";
        });
    }

    [Tour(Wordless = true)]
    public static void RaceStates(Player player)
    {
        var studio = new HorseStudio(player, HorseRole.Runner, ridden: true);
        Dress(3, 12);
        studio.View(65, 3.5f, 1.55f, 0.4f);
        var horseStates = Stage.Scene.Get<MotionPlayer>(HorseNode).Graph.States.Keys;
        studio.Sheet("horse-race-states", 7, Stage.Scene.Get<MotionPlayer>(JockeyNode).Graph.States.Keys, state =>
        {
            // What is left after the prefix is the movement's name, by which the horse's matching
            // state is found: "RidAddSp01" gives "AddSp01", which "RaceHsAddSp01" ends with.
            var motion = state.Replace("Rid", "").Replace("Jockey", "");
            var share = state == "JockeyReady" ? 0.15f : 0.62f;
            Pose(JockeyNode, state, share);
            // The match is case-sensitive. A jockey state with no counterpart puts the horse in a
            // stand if its name has "Stand" in it, and otherwise in a gallop, so that Pose is not
            // handed a missing state.
            Pose(HorseNode, horseStates.FirstOrDefault(name => name.EndsWith(motion, StringComparison.Ordinal))
                ?? (motion.Contains("Stand") ? "RaceHsStandA" : "RaceHSAddSp03"), share);
            return state;
        });
    }

    [Tour(Wordless = true)]
    public static void YardStates(Player player)
    {
        var studio = new HorseStudio(player, HorseRole.Stabled, ridden: false);
        studio.View(60);
        studio.Sheet("horse-stable-states", 4, Stage.Scene.Get<MotionPlayer>(HorseNode).Graph.States.Keys, state =>
        {
            Pose(HorseNode, state, 0.4f);
            return state;
        });
        foreach (var (role, state) in (ReadOnlySpan<(HorseRole, string)>)[(HorseRole.Walking, "Walk"), (HorseRole.Swimming, "Swim")])
        {
            // The role is given when a horse is built, so each gait needs a new one. It takes the
            // old node's name, by which Pose finds it.
            Stage.Scene.Get(HorseNode).Destroy();
            Stage.Scene.Root.AddHorse(HorseNode, "Horse_Model1", role, coat: 3, mane: 3);
            studio.View(90, 3.4f);
            studio.Sheet("horse-" + state.ToLowerInvariant(), 4, Enumerable.Range(0, 8), frame =>
            {
                // Eighths of the clip, ending at 7/8 so that the pose at the start is not shown
                // twice.
                Pose(HorseNode, state, frame / 8f);
                return "";
            });
        }
    }

    [Tour(Wordless = true)]
    public static void Coats(Player player)
    {
        // One mane for each of the 25 coats, in coat order. Coats count from 1, hence the index of
        // coat - 1: coat 15 reads manes[14] and wears hair 4. A further coat needs a further entry
        // here.
        int[] manes = [1, 1, 3, 2, 1, 5, 6, 4, 1, 2, 5, 1, 1, 1, 4, 6, 1, 5, 6, 3, 6, 6, 4, 6, 6];
        var studio = new HorseStudio(player, HorseRole.Stabled, ridden: false);
        Pose(HorseNode, "HorseItemIdle", 0);
        studio.View(72, 2.4f, 1.12f);
        string Groom(int coat)
        {
            Horse.Edit(0).Texture = PubF.Prepare_HorseTexture(coat);
            Horse.Edit(1).Texture = Assets.Picture($"IR_HorseHair{manes[coat - 1]}");
            return $"{coat}";
        }
        studio.Sheet("horse-coats", 5, Enumerable.Range(1, 13), Groom);
        studio.Sheet("horse-coats-special", 4, Enumerable.Range(14, 12), Groom);
    }

    [Tour(Wordless = true)]
    public static void Tack(Player player)
    {
        var studio = new HorseStudio(player, HorseRole.Stabled, ridden: false);
        Pose(HorseNode, "StablesIdleA", 0);
        // Makes one picture for each choice in each slot, so ("HC", 3), ("HE", 10), ("HF", 4),
        // ("HH", 5), ("HI", 1) come to 23 pictures, in four rows of six columns.
        void Show(string name, int columns, params (string Slot, int Choices)[] slots) => studio.Sheet(
            name, columns, slots.SelectMany(slot => Enumerable.Range(1, slot.Choices).Select(choice => (slot.Slot, choice))), worn =>
            {
                // Gives the choice to the slot being shown and 0 to the others, so a picture
                // differs from its neighbours by one piece of tack.
                int In(string slot) => slot == worn.Slot ? worn.choice : 0;
                // The arguments go by position, and Dress passes the same list, so a change in
                // their order must be made in both. HI has a single choice, which is sent as 3.
                Horse.Edit().Texture = PubF.Prepare_HorseTexture(1, 0, 0, 0, 0, 0, true, 0, 8, 15, 0, 0, 0, 6, In("HA"), In("HD"), In("HE"),
                    In("HF"), 0, In("HH"), In("HI") * 3, 0, 0, In("HL"), 21, In("HC"));
                return $"{worn.Slot} {worn.choice}";
            });

        studio.View(62, 0.85f, 1.83f, 1.66f);
        Show("horse-tack-head", 6, ("HC", 3), ("HE", 10), ("HF", 4), ("HH", 5), ("HI", 1));
        studio.View(75, 1.1f, 1.35f, 0.35f, 15);
        Show("horse-tack-saddles", 3, ("HA", 5));
        studio.View(60, 0.55f, 0.24f, 0.8f);
        Show("horse-tack-legs", 5, ("HD", 12), ("HL", 3));
        studio.Sheet("horse-numbers", 8, Enumerable.Range(0, 40), i =>
        {
            // Each number takes two pictures, one from either side, so i / 2 counts runners. For i
            // = 27 that is 13: coat 1, number 14, cloth 1, seen from 270.
            Dress(1 + i / 2 % 13, 1 + i / 2, cloth: i / 2 % 3);
            studio.View(i % 2 == 0 ? 90 : 270, 0.85f, 1.3f, 0.3f);
            return "";
        });
    }

    [Tour(Wordless = true)]
    public static void Silks(Player player)
    {
        var studio = new HorseStudio(player, HorseRole.Stabled, ridden: false);
        Stage.Scene.Get(HorseNode).Active = false;
        var silks = Stage.Scene.Root.AddSilks("ridderCloth", new Vector3(0, 1.5f, 0)).Get<Model>();
        Stage.Scene.Get("Sun").Euler = new Vector3(35, 25, 0);
        studio.View(180, 0.82f, 1.5f, 0);
        // One picture for each body style. Caps and sleeves wrap round their own lists inside
        // SilksOf.
        studio.Sheet("horse-silks", 11, Enumerable.Range(0, SilksRange.Bodies.Count), i =>
        {
            silks.Edit().Texture = SilksOf(i);
            return $"{SilksRange.Bodies[i].Style}";
        });
    }

    /// <summary>Fourteen runners bunched as in a race, seen from the tracking camera.</summary>
    [Figure("field_frame_ms")]
    public static double FieldFrame(Player player)
    {
        player.Show(BuildField);
        return player.FrameMilliseconds();
    }

    [Tour(Wordless = true)]
    public static void Field(Player player)
    {
        player.Show(BuildField);
        player.Frames();
        player.Shot("horse-field");
    }

    /// <summary>From nothing to the first horse and jockey in a scene.</summary>
    [Figure("first_runner_ms", Windowless = true)]
    public static double FirstRunner(Player player)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        // The runner goes under a bare node without a call to Show, so the figure leaves out
        // setting up a scene and drawing it.
        new Node("Field").AddRunner(1);
        return watch.Elapsed.TotalMilliseconds;
    }

    /// <summary>Twenty horses and sets of silks, with every layer still to be painted.</summary>
    [Figure("dress_field_ms", Windowless = true)]
    public static double DressField(Player player)
    {
        player.Show(scene => scene.Root.AddRunner(1));
        // Started after Show, so that building the runner is not counted. The twenty outfits then
        // go onto that one runner in turn.
        var watch = System.Diagnostics.Stopwatch.StartNew();
        for (var number = 1; number <= 20; number++) Dress(1 + number % 13, number);
        return watch.Elapsed.TotalMilliseconds;
    }

    private static void BuildField(Scene scene)
    {
        AddLawn(scene);
        var camera = scene.Add("Camera", new Vector3(30, 7, 22));
        camera.LookAt(new Vector3(-2, 1, -6));
        // Smoothed by the edge filter, as the race's own camera is, so that the field costs what it costs in a race.
        camera.Attach(new Camera { FieldOfView = 14, FineEdges = false });
        for (var number = 1; number <= 14; number++)
        {
            // Multiplying by 3 modulo 5 spreads neighbours over five lanes 1.3 m apart while each
            // runner stands 1.1 m behind the last. Number 1 is at x -3.9, z -0.1 and number 2 at x
            // -1.3, z -1.2.
            scene.Root.AddRunner(number, position: new Vector3(-(number * 3 % 5) * 1.3f, 0, 1 - number * 1.1f));
            // The scene is passed in because this runs while it is being built, and Dress would
            // otherwise look in Stage.Scene.
            Dress(1 + number * 5 % 13, number, runner: number, scene: scene);
            foreach (var (node, state) in (ReadOnlySpan<(string, string)>)[("RaceHorse", "RaceHsAddSp01"), ("Ridder", "RidAddSp01")])
            {
                // Horse and jockey get the same time and speed, which keeps them in step, while
                // each runner is 0.19 s further on than the one before, so the field does not
                // gallop in unison.
                var motion = scene.Get<MotionPlayer>(node + number);
                motion.CrossFade(state);
                (motion.Time, motion.Speed) = (number * 0.19f, 1.25f);
            }
        }
    }

    private static void Views(HorseStudio studio, string name, int columns, float[] bearings, Action<float> aim) =>
        studio.Sheet(name, columns, bearings, bearing =>
        {
            aim(bearing);
            return "";
        });

    /// <summary>The clip is two strides long.</summary>
    private static void Gallops(float stride)
    {
        // A stride is half the clip, so 0.86 of a stride is 0.43 of it. Both clips take the same
        // share, or the jockey would move out of time with the horse.
        Pose(HorseNode, "RaceHsAddSp01", stride / 2);
        Pose(JockeyNode, "RidAddSp01", stride / 2);
    }

    /// <summary>
    /// Replaces the textures of one runner's horse and jockey, found by runner number. The number
    /// worn is separate from that and also settles the colours and extra tack, so the same number
    /// is always dressed alike.
    /// </summary>
    internal static void Dress(int coat, int number, int cloth = 0, int runner = 1, Scene? scene = null)
    {
        scene ??= Stage.Scene;
        // Number 20 wraps to colour 0. The remainder by 4 picks the extras: 1 gives HE 3 with HL
        // 1, 2 gives HH 1 with HL 2, and 0 or 3 gives none of these, as with number 7.
        var (colour, extras) = (SilksRange.Palette[number % 20], number % 4);
        scene.Get<Model>($"Horse_Model{runner}").Edit()
            .Texture = PubF.Prepare_HorseTexture(coat, 0, 0, 0, 0, 0, true, cloth, number, colour,
            0, 0, 0, 1, 1, 1, extras == 1 ? 3 : 0, 0, 0, extras == 2 ? 1 : 0, 0, 0, 0, extras % 3, 1, 0);
        scene.Get<Model>($"Ridder_Model{runner}").Edit().Texture = SilksOf(number * 3);
    }

    private static Picture SilksOf(int i)
    {
        // No colour appears in two of these lists, so the ground, second and third colours always
        // differ. Keep them apart when adding one.
        int[] grounds = [6, 25, 9, 10, 14, 24], seconds = [1, 15, 11, 17, 4], thirds = [18, 21, 7];
        // Lists of 6, 5 and 3 repeat together only after 30. For i = 7 the colours are 25, 11 and
        // 21. The cap leads with the second colour where body and sleeves lead with the ground.
        var (ground, second, third) = (grounds[i % 6], seconds[i % 5], thirds[i % 3]);
        return PubF.Prepare_UserShirtTexture(
            SilksRange.Caps[i % SilksRange.Caps.Count].Style, second, ground, third,
            SilksRange.Bodies[i % SilksRange.Bodies.Count].Style, ground, second, third,
            SilksRange.Sleeves[i % SilksRange.Sleeves.Count].Style, ground, second, third);
    }
}
