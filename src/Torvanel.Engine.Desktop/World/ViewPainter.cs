using Raylib_cs;

namespace Torvanel.Engine.Desktop;

/// <summary>Which of a view's things a drawing takes in, for a camera that keeps its still layers.</summary>
internal enum Share
{
    All,

    /// <summary>The solid things of the camera's still layers, without the sky.</summary>
    Still,

    /// <summary>Everything else, to be drawn over a kept picture of the still share.</summary>
    Rest,
}

/// <summary>
/// Draws one view: the ground's painted surfaces, then the other solid things near to far, the sky in what is left, then
/// see-through things far to near.
/// </summary>
internal sealed unsafe class ViewPainter(TextureCache textures, Samplers samplers, ScreenTriangle triangle) : IDisposable
{
    /// <summary>
    /// Software OpenGL bins triangles on this thread and fills nothing in until it is handed them. Handed over in portions of
    /// about this many, the first are filled in on its threads while this one bins the rest, instead of all after all.
    /// </summary>
    private const int TrianglesPerPortion = 20_000;

    /// <summary>
    /// The most parts out of the view that a draw of a big mesh's seen parts runs on through, rather than ending and leaving
    /// them to another draw: software OpenGL drops their triangles, which lie wholly off the picture, before filling anything in.
    /// </summary>
    private const int PartsDrawnThrough = 4;

    /// <summary>The layer of solid things that comes before the rest: the decals that lie on the ground.</summary>
    private const int Underlay = -1;

    /// <summary>
    /// A band of distance in which solid things may be drawn out of their order reaches this many times as far as its nearest,
    /// and no band is shallower than one from this many metres, so that the order stays about near to far.
    /// </summary>
    private const float BandDepth = 3, NearestBand = 10;

    /// <summary>Boxes closer than this, in metres, are taken to meet.</summary>
    private const float BoxMargin = 0.05f;

    private readonly MaterialShaders shaders = new(textures, samplers);
    private readonly SkyPainter sky = new(textures, samplers, triangle);
    private readonly ParticleQuads particles = new();
    private readonly TextCards cards = new();
    private readonly Skinner skinner = new();
    private readonly SmallBatch batch = new();
    private readonly List<(Mesh, int, Material, Matrix4x4)> batched = [];
    private readonly List<Item> solid = [];
    private readonly List<Item> seeThrough = [];
    private readonly List<(Item Item, int Variant)> grouped = [];
    private readonly List<int> bentPlaces = [];
    private readonly List<(int Run, int Model, int Slot, Item Item)> bentItems = [];
    private readonly Dictionary<int, int> runOfVariant = [];
    private readonly Dictionary<Attachment, int> placeOfModel = [];
    private readonly HashSet<Picture> pictures = [];
    private Attachment? lastBent;
    private Share share;
    private int unhanded;

    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(mesh => new GpuMesh(mesh));

    /// <param name="area">The viewport, in pixels.</param>
    /// <param name="drawn">The part of the viewport that is drawn, in pixels.</param>
    /// <param name="clipped">The scissor test keeps drawing inside <paramref name="drawn"/>.</param>
    public void Draw(Scene scene, View view, (int X, int Y, int Width, int Height) area, (int X, int Y, int Width, int Height) drawn,
        bool clipped, Share share = Share.All)
    {
        this.share = share;
        foreach (var attachment in scene.Shown<Attachment>())
        {
            if (view.Shows(attachment.Node)) Gather(attachment, view);
        }

        PaintAhead();
        Rlgl.EnableDepthTest();
        DrawAll(solid, view);

        // Software OpenGL fills nothing in until it is handed what has been drawn: the solid things, which are most of the work,
        // are filled in by its threads while this one goes on with the sky and the see-through things.
        HandOver(TrianglesPerPortion);
        if (view.Camera.Backdrop == Backdrop.Sky && share != Share.Still) sky.Draw(view, area, drawn, clipped);
        DrawAll(seeThrough, view);
        Rlgl.DisableDepthTest();
    }

    public void Dispose()
    {
        Meshes.Dispose();
        shaders.Dispose();
        sky.Dispose();
        particles.Dispose();
        batch.Dispose();
    }

    /// <summary>Has the pictures that the gathered things are the first to show painted side by side, before any is drawn.</summary>
    private void PaintAhead()
    {
        pictures.Clear();
        foreach (var item in solid) AddPictures(item.Material);
        foreach (var item in seeThrough) AddPictures(item.Material);
        textures.PaintAheadForModels(pictures);
    }

    /// <summary>The pictures that the shaders bind for a material, its reflections aside, which are drawn rather than painted.</summary>
    private void AddPictures(Material material)
    {
        if (material.Ripples is { } ripples) pictures.Add(ripples);
        if (material.Texture is not { } texture) return;
        pictures.Add(texture);
        if (material.Detail is { } detail) pictures.Add(detail);
    }

    private void Gather(Attachment attachment, View view)
    {
        switch (attachment)
        {
            case Model model:
                Gather(model, view);
                break;
            case Emitter { Particles.IsEmpty: false } emitter:
                Add(emitter, null, 0, emitter.Material, Matrix4x4.Identity, Vector3.Distance(view.Eye, emitter.Node.Position), view);
                break;
            case WorldText { Text.Length: > 0 } words:
                var (material, toWorld) = cards.For(words);
                // Drawn after the board that it is written on, even if that is see-through too.
                Add(words, cards.Square, 0, material, toWorld, Vector3.Distance(view.Eye, toWorld.Translation) / 2, view);
                break;
        }
    }

    private void Gather(Model model, View view)
    {
        if (share == Share.Rest && IsKept(model, view)) return;
        var toWorld = model.Node.Matrix;
        var box = model.Bounds.Transformed(toWorld);
        if (!view.Sees(box)) return;
        var scale = MathF.Cbrt(MathF.Abs(toWorld.GetDeterminant()));
        if (model.MeshFor(view.Coverage(model.Mesh.Bounds.Size.Length() * scale, box.Centre)) is not { } mesh) return;

        // By the far side, so that the ground comes behind what stands on it.
        var distance = Vector3.Distance(view.Eye, box.Centre) + box.Size.Length() / 2;
        var slots = Math.Min(mesh.Slots.Length, model.Materials.Count);
        for (var slot = 0; slot < slots; slot++)
        {
            if (mesh.Slots[slot].Length == 0) continue;

            // A big mesh's slots may lie apart, some out of sight. A bent one's slots are not where they lie at rest.
            if (model is SkinnedModel)
            {
                Add(model, mesh, slot, model.Materials[slot], toWorld, distance, view, box);
                continue;
            }
            if (slots > 1 && !view.Sees(mesh.SlotBounds(slot).Transformed(toWorld))) continue;
            AddSeenParts(model, mesh, slot, toWorld, distance, box, view);
        }
    }

    /// <summary>
    /// Adds a slot's runs of parts that lie in the view, each to be drawn on its own; the triangles left out lie wholly outside
    /// the view, so that the picture is the same as a draw of them all.
    /// </summary>
    /// <param name="box">The model's box in the world.</param>
    private void AddSeenParts(Model model, Mesh mesh, int slot, Matrix4x4 toWorld, float distance, Bounds box, View view)
    {
        var parts = mesh.PartBounds(slot);
        var triangles = mesh.Slots[slot].Length / 3;
        if (parts.IsEmpty)
        {
            Add(model, mesh, slot, model.Materials[slot], toWorld, distance, view, box, 0, triangles);
            return;
        }

        // A run goes on over a short gap of parts out of the view, which cost less drawn than a draw of their own would.
        var (from, last) = (-1, -1);
        for (var part = 0; part <= parts.Length; part++)
        {
            var seen = part < parts.Length && view.Sees(parts[part].Transformed(toWorld));
            if (seen && from < 0) from = part;
            if (seen) last = part;
            if (seen || from < 0 || (part < parts.Length && part - last <= PartsDrawnThrough)) continue;
            var (first, end) = (from * Mesh.PartTriangles, Math.Min(triangles, (last + 1) * Mesh.PartTriangles));
            var runBox = parts[from].Transformed(toWorld);
            for (var drawn = from + 1; drawn <= last; drawn++) runBox = Union(runBox, parts[drawn].Transformed(toWorld));
            Add(model, mesh, slot, model.Materials[slot], toWorld, distance, view, runBox, first, end - first);
            from = -1;
        }
    }

    /// <summary>
    /// Whether the kept picture of the still layers holds all of a model already, so that drawing the rest need not even place it:
    /// in a big scene most models are still scenery.
    /// </summary>
    private static bool IsKept(Model model, View view)
    {
        if ((view.Camera.StillLayers >> model.Node.Layer & 1) == 0) return false;
        for (var slot = 0; slot < model.Materials.Count; slot++)
        {
            if (model.Materials[slot].Blend is not (Blend.Opaque or Blend.Cutout)) return false;
        }
        return true;
    }

    /// <param name="box">Where in the world the draw's triangles lie; null where that is not known.</param>
    /// <param name="first">The slot's triangle that the draw starts from.</param>
    /// <param name="triangles">How many it draws; the whole slot's when null.</param>
    private void Add(Attachment source, Mesh? mesh, int slot, Material material, Matrix4x4 toWorld, float distance, View view,
        Bounds? box = null, int first = 0, int? triangles = null)
    {
        var isSolid = material.Blend is Blend.Opaque or Blend.Cutout;
        var isStill = isSolid && (view.Camera.StillLayers >> source.Node.Layer & 1) != 0;
        if (share == Share.Still ? !isStill : share == Share.Rest && isStill) return;
        var list = isSolid ? solid : seeThrough;

        // Solid decals lie flat on the ground, and their depth offset keeps them over it whatever the order: drawn first and
        // handed over at once, the pixels of the running surfaces, the most of any frame, are filled in while the rest is drawn.
        var order = isSolid
            ? (material.Decal > 0 ? Underlay : 0, distance, list.Count)
            : (material.Decal > 0 ? material.Decal : int.MaxValue, -distance, list.Count);
        list.Add(new Item(source, mesh, slot, first, triangles ?? (mesh is null ? 0 : mesh.Slots[slot].Length / 3), material, toWorld,
            order, box));
    }

    private void DrawAll(List<Item> items, View view)
    {
        items.Sort((a, b) => a.Order.CompareTo(b.Order));
        if (items == solid) GroupVariants(items, view);
        if (items == solid) GroupBent(items, view);
        skinner.Bend(items.Where(item => item is { Source: SkinnedModel, Mesh: not null })
            .Select(item => ((SkinnedModel)item.Source, item.Mesh!)));
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (Batch(items, i, view) is var run and > 1)
            {
                i += run - 1;
                if (EndsUnderlay(items, i)) HandOver(TrianglesPerPortion);
                continue;
            }

            shaders.Apply(view, item.Material, item.ToWorld);
            if (item.Mesh is null)
            {
                particles.Draw((Emitter)item.Source, view);
                continue;
            }

            var buffers = Meshes[item.Mesh];
            if (item.Source is SkinnedModel skinned)
            {
                if (lastBent != skinned) skinner.Send(skinned, item.Mesh, buffers);
                lastBent = skinned;
            }
            else
            {
                buffers.Refresh();
                lastBent = null;
            }
            buffers.Draw(item.Slot, item.First, item.Triangles);
            HandOver(EndsUnderlay(items, i) ? TrianglesPerPortion : item.Triangles);
        }

        items.Clear();
        skinner.Done();
        lastBent = null;
        shaders.Release();
    }

    /// <summary>
    /// Puts the solid bent models of a pass, which come near to far among the rest, into runs that share a variant of the surface
    /// shader, in the places that they held: a field of runners would otherwise switch between the horses' and the riders' shaders
    /// at every runner, and without a graphics card each switch costs the drawing thread dearly. Each run takes the place of its
    /// nearest member, and solid things hide one another by depth whatever their order. Within a run the models' first slots
    /// come before their second ones, since a model's slots differ in fixed state, such as the culling of a horse's body and not
    /// of its two-sided hair, which would otherwise be switched back and forth at every model.
    /// </summary>
    private void GroupBent(List<Item> items, View view)
    {
        bentPlaces.Clear();
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i].Source is SkinnedModel) bentPlaces.Add(i);
        }
        if (bentPlaces.Count < 3) return;

        bentItems.Clear();
        runOfVariant.Clear();
        placeOfModel.Clear();
        foreach (var place in bentPlaces)
        {
            var item = items[place];
            var variant = MaterialShaders.VariantOf(view, item.Material);
            runOfVariant.TryAdd(variant, place);
            placeOfModel.TryAdd(item.Source, place);
            bentItems.Add((runOfVariant[variant], placeOfModel[item.Source], item.Slot, item));
        }

        bentItems.Sort((a, b) => (a.Run, a.Slot, a.Model, a.Item.Order).CompareTo((b.Run, b.Slot, b.Model, b.Item.Order)));
        for (var i = 0; i < bentPlaces.Count; i++) items[bentPlaces[i]] = bentItems[i].Item;
    }

    /// <summary>
    /// Puts the solid things of each band of distance into runs that share a variant of the surface shader: near to far, the
    /// nearer hide the pixels of the farther before those are filled in, but without a graphics card every switch of shader
    /// costs the drawing thread dearly, and the scenery at one distance switches between a few variants at almost every draw.
    /// A draw joins the run of its variant only where it passes nothing whose box meets its own, so that two surfaces that may
    /// lie at one depth are drawn in the order they had, and the picture is the same.
    /// </summary>
    private void GroupVariants(List<Item> items, View view)
    {
        for (var start = 0; start < items.Count;)
        {
            var end = start + 1;
            if (items[start].Order is { Layer: 0, Distance: var nearest })
            {
                var farthest = MathF.Max(nearest, NearestBand) * BandDepth;
                while (end < items.Count && items[end].Order is { Layer: 0, Distance: var distance } && distance <= farthest) end++;
            }
            if (end - start > 2) Regroup(items, start, end, view);
            start = end;
        }
    }

    private void Regroup(List<Item> items, int start, int end, View view)
    {
        grouped.Clear();
        for (var i = start; i < end; i++)
        {
            var item = items[i];
            var variant = MaterialShaders.VariantOf(view, item.Material);
            var at = grouped.Count;
            for (var before = grouped.Count - 1; before >= 0; before--)
            {
                if (grouped[before].Variant == variant)
                {
                    at = before + 1;
                    break;
                }
                if (MayMeet(grouped[before].Item, item)) break;
            }
            grouped.Insert(at, (item, variant));
        }
        for (var i = start; i < end; i++) items[i] = grouped[i - start].Item;
    }

    private static bool MayMeet(in Item a, in Item b) => a.Box is not { } one || b.Box is not { } other
        || (Vector3.LessThanOrEqualAll(one.Min, other.Max + new Vector3(BoxMargin))
            && Vector3.LessThanOrEqualAll(other.Min, one.Max + new Vector3(BoxMargin)));

    private static Bounds Union(Bounds a, Bounds b) => new(Vector3.Min(a.Min, b.Min), Vector3.Max(a.Max, b.Max));

    /// <summary>Draws the run of small meshes from the item at <paramref name="first"/> that one draw can take, if there are two.</summary>
    /// <returns>How many items were drawn.</returns>
    private int Batch(List<Item> items, int first, View view)
    {
        var lead = items[first];
        if (!SmallBatch.Takes(lead.Source, lead.Mesh, lead.Material, lead.ToWorld)) return 0;
        var end = first + 1;
        while (end < items.Count && items[end] is var next && SmallBatch.Takes(next.Source, next.Mesh, next.Material, next.ToWorld)
            && SmallBatch.Alike(lead.Material, next.Material)) end++;
        if (end - first < 2) return 0;

        batched.Clear();
        for (var i = first; i < end; i++) batched.Add((items[i].Mesh!, items[i].Slot, items[i].Material, items[i].ToWorld));
        lastBent = null;
        HandOver(batch.Draw(batched, material => shaders.Apply(view, material, Matrix4x4.Identity)));
        return end - first;
    }

    /// <summary>Whether the item at an index is the last of the solid decals drawn first.</summary>
    private static bool EndsUnderlay(List<Item> items, int index) =>
        items[index].Order.Layer == Underlay && (index + 1 == items.Count || items[index + 1].Order.Layer != Underlay);

    /// <summary>Hands what has been drawn to software OpenGL's threads once a portion's worth of triangles has been.</summary>
    private void HandOver(int triangles)
    {
        unhanded += triangles;
        if (!Gl.IsSoftware || unhanded < TrianglesPerPortion) return;
        Gl.Flush();
        unhanded = 0;
    }

    /// <param name="Mesh">Null for particles.</param>
    /// <param name="First">The slot's triangle that the draw starts from.</param>
    /// <param name="Triangles">How many of the slot's triangles it draws.</param>
    /// <param name="Box">Where in the world its triangles lie; null where that is not known.</param>
    private readonly record struct Item(Attachment Source, Mesh? Mesh, int Slot, int First, int Triangles, Material Material,
        Matrix4x4 ToWorld, (int Layer, float Distance, int Found) Order, Bounds? Box);
}
