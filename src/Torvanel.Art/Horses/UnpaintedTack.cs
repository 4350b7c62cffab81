namespace Torvanel.Art;

/// <summary>
/// Leaves out of a horse's meshes the tack that its body picture does not paint. Every horse carries all the tack, and the body
/// is a cut-out, so a piece whose island or spot the picture leaves clear is never seen, yet costs its triangles every frame. A
/// piece that takes its colour from a spot has the same place in the picture at each corner, so the picture is read there at
/// its finest, at any distance: while that place is clear, no pixel of the piece can show, and leaving it out changes nothing.
/// </summary>
internal sealed class UnpaintedTack : Script
{
    /// <summary>For each mesh shown now, the one that it was made from.</summary>
    private Dictionary<Mesh, Mesh> asBuilt = [];

    private (Picture? Picture, int Version, Blend Blend) lastSeen;

    /// <summary>Goes on the node of the horse's model, whose levels must still be the meshes as they were built.</summary>
    public static void Add(Model horse) => horse.Node.Attach(new UnpaintedTack());

    /// <summary>Here rather than in a step, because a picture may change just before a camera renders.</summary>
    public override void BeforeDraw(Camera camera)
    {
        var horse = Node.Get<Model>();
        var (picture, blend) = (horse.Materials[0].Texture, horse.Materials[0].Blend);
        if (lastSeen == (picture, picture?.Version ?? 0, blend)) return;
        lastSeen = (picture, picture?.Version ?? 0, blend);
        var showing = new Dictionary<Mesh, Mesh>();
        horse.SwapMeshes(shown =>
        {
            var built = asBuilt.GetValueOrDefault(shown, shown);
            var trimmed = picture is null or RenderTexture || blend != Blend.Cutout ? built : Spots.Of(built).Showing(picture.Pixels);
            showing[trimmed] = built;
            return trimmed;
        });
        asBuilt = showing;
    }

    /// <summary>The triangles of a mesh's first slot that take their colour from one place, grouped by that place.</summary>
    private sealed class Spots
    {
        private static readonly Dictionary<Mesh, Spots> Known = [];

        private readonly Mesh built;
        private readonly Vector2[] places;

        /// <summary>For each triangle of the first slot, the number of its place, or -1 if its corners lie in different places.</summary>
        private readonly int[] placeOf;

        /// <summary>By which places are clear. Held weakly, so that tack no longer worn takes no memory.</summary>
        private readonly Dictionary<string, WeakReference<Mesh>> trimmed = [];

        private Spots(Mesh built)
        {
            this.built = built;
            var (slot, uvs, numbers) = (built.Slots[0], built.UVs ?? [], new Dictionary<Vector2, int>());
            placeOf = new int[slot.Length / 3];
            for (var triangle = 0; triangle < placeOf.Length; triangle++)
            {
                var (a, b, c) = (slot[triangle * 3], slot[triangle * 3 + 1], slot[triangle * 3 + 2]);
                var flat = uvs.Length > 0 && uvs[a] == uvs[b] && uvs[a] == uvs[c];
                placeOf[triangle] = !flat ? -1 : numbers.TryGetValue(uvs[a], out var number) ? number : numbers[uvs[a]] = numbers.Count;
            }
            places = [.. numbers.OrderBy(pair => pair.Value).Select(pair => pair.Key)];
        }

        public static Spots Of(Mesh built) => Known.TryGetValue(built, out var spots) ? spots : Known[built] = new Spots(built);

        /// <summary>The mesh without the triangles whose place is clear in the picture; horses in the same tack share it.</summary>
        public Mesh Showing(Bitmap picture)
        {
            var clear = Array.ConvertAll(places, place => IsClear(picture, place));
            if (!clear.Contains(true)) return built;
            var key = string.Concat(clear.Select(isClear => isClear ? '1' : '0'));
            if (trimmed.TryGetValue(key, out var known) && known.TryGetTarget(out var mesh)) return mesh;

            var (slot, kept) = (built.Slots[0], new List<int>(built.Slots[0].Length));
            for (var triangle = 0; triangle < placeOf.Length; triangle++)
            {
                if (placeOf[triangle] < 0 || !clear[placeOf[triangle]]) kept.AddRange(slot.AsSpan(triangle * 3, 3));
            }
            mesh = new Mesh(built.Positions, [[.. kept], .. built.Slots.Skip(1)])
            {
                Normals = built.Normals,
                UVs = built.UVs,
                Colors = built.Colors,
                Skin = built.Skin,
            };
            trimmed[key] = new WeakReference<Mesh>(mesh);
            return mesh;
        }

        /// <summary>
        /// Whether every pixel that filtering could blend into a read at a place has no cover. A read at the picture's finest blends
        /// the two pixels nearest to it each way; a pixel more is looked at all round.
        /// </summary>
        private static bool IsClear(Bitmap picture, Vector2 place)
        {
            var (x, y) = ((int)MathF.Floor(place.X * picture.Width), (int)MathF.Floor(place.Y * picture.Height));
            for (var row = Math.Max(0, y - 2); row <= Math.Min(picture.Height - 1, y + 2); row++)
            {
                for (var column = Math.Max(0, x - 2); column <= Math.Min(picture.Width - 1, x + 2); column++)
                {
                    if (picture[column, row].A > 0) return false;
                }
            }
            return true;
        }
    }
}
