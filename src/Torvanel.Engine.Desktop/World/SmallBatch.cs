using Raylib_cs;

namespace Torvanel.Engine.Desktop;

/// <summary>
/// Draws small unlit meshes that come one after another in a pass with the same material but for its colour, such as the spots
/// of shade under a field's hooves, in one draw: their corners are placed in the world here, each with its colour. Without a
/// graphics card every draw costs the drawing thread far more than a few corners do. The triangles keep their order, and the
/// colours are sent as they are, so that the picture is the one that a draw of each would give.
/// </summary>
internal sealed unsafe class SmallBatch : IDisposable
{
    /// <summary>The most corners that a mesh may have to be put into a batch.</summary>
    public const int MostCorners = 16;

    /// <summary>The most corners that one draw of a batch holds; a longer run is drawn in several.</summary>
    private const int Capacity = 2048;

    private const uint PositionAttribute = 0, NormalAttribute = 1, UVAttribute = 2, ColorAttribute = 3;

    private readonly uint array = Rlgl.LoadVertexArray();
    private readonly uint positions, normals, uvs, colors, indices;
    private readonly Vector3[] placed = new Vector3[Capacity];
    private readonly Vector2[] placedUVs = new Vector2[Capacity];
    private readonly Vector4[] tinted = new Vector4[Capacity];
    private readonly int[] corners = new int[Capacity * 3];
    public SmallBatch()
    {
        Rlgl.EnableVertexArray(array);
        positions = Attribute(PositionAttribute, placed, 3);
        // The meshes are unlit, so their normals are never read; they point up.
        normals = Attribute(NormalAttribute, Enumerable.Repeat(Vector3.UnitY, Capacity).ToArray(), 3);
        uvs = Attribute(UVAttribute, placedUVs, 2);
        colors = Attribute(ColorAttribute, tinted, 4);
        fixed (int* data = corners) indices = Rlgl.LoadVertexBufferElement(data, corners.Length * sizeof(int), true);
        Rlgl.DisableVertexArray();
    }

    /// <summary>Whether a mesh drawn with a material at a placement may be put into a batch at all.</summary>
    public static bool Takes(Attachment source, Mesh? mesh, Material material, Matrix4x4 toWorld) =>
        source is Model and not SkinnedModel && mesh is { Positions.Length: <= MostCorners } && !material.Lit
        && material is { Reflection: null, SecondReflection: null, Ripples: null }
        // A mirrored placement turns its triangles' winding, which one placement for the whole batch could not follow.
        && toWorld.GetDeterminant() > 0;

    /// <summary>Whether two materials that a batch takes draw alike but for their colours.</summary>
    public static bool Alike(Material a, Material b) =>
        a == b || a.Blend == b.Blend && a.TwoSided == b.TwoSided && a.Hazy == b.Hazy && a.Decal == b.Decal
        && a.Tiling == b.Tiling && a.Offset == b.Offset && a.Repeats == b.Repeats && SameTexture(a.Texture, b.Texture)
        && a.Detail == b.Detail && a.DetailTiling == b.DetailTiling;

    /// <summary>Sends the meshes, each placed and coloured, and draws them in the order given, in as few draws as they fit.</summary>
    /// <param name="apply">Sets a draw's material up; the batch's, the same as the first part's in all but its colour.</param>
    /// <returns>How many triangles were drawn.</returns>
    public int Draw(IReadOnlyList<(Mesh Mesh, int Slot, Material Material, Matrix4x4 ToWorld)> parts, Action<Material> apply)
    {
        var (corner, index, triangles) = (0, 0, 0);
        foreach (var (mesh, slot, material, toWorld) in parts)
        {
            if (corner + mesh.Positions.Length > Capacity || index + mesh.Slots[slot].Length > corners.Length)
            {
                triangles += Send(corner, index, parts[0].Material, apply);
                (corner, index) = (0, 0);
            }

            var tint = new Vector4(material.Color.R, material.Color.G, material.Color.B, material.Color.A);
            for (var i = 0; i < mesh.Positions.Length; i++)
            {
                placed[corner + i] = Vector3.Transform(mesh.Positions[i], toWorld);
                placedUVs[corner + i] = mesh.UVs?[i] ?? Vector2.Zero;
                var own = mesh.Colors?[i] is { } rgba ? new Vector4(rgba.R, rgba.G, rgba.B, rgba.A) / 255 : Vector4.One;
                tinted[corner + i] = own * tint;
            }
            foreach (var at in mesh.Slots[slot]) corners[index++] = corner + at;
            corner += mesh.Positions.Length;
        }
        return triangles + Send(corner, index, parts[0].Material, apply);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        foreach (var buffer in (ReadOnlySpan<uint>)[positions, normals, uvs, colors, indices]) Rlgl.UnloadVertexBuffer(buffer);
    }

    private int Send(int corner, int index, Material first, Action<Material> apply)
    {
        // Drawn as the first part's material, with the colour that each corner carries: a material of its own, since one that a
        // run before had drawn with would be taken for set up already.
        var shared = first.Clone();
        shared.Color = Color.White;
        apply(shared);

        Rlgl.EnableVertexArray(array);
        Update(positions, placed.AsSpan(0, corner));
        Update(uvs, placedUVs.AsSpan(0, corner));
        Update(colors, tinted.AsSpan(0, corner));
        fixed (int* data = corners) Rlgl.UpdateVertexBufferElements(indices, data, index * sizeof(int), 0);
        Gl.DrawElements(Gl.Triangles, index, Gl.UnsignedInt, 0);
        DrawCounts.Drew(index);
        return index / 3;
    }

    /// <summary>
    /// Whether two pictures are one texture: the same picture, or two that show one drawing unchanged. Asked without the texture
    /// cache, whose first use of a picture would upload it in the middle of a pass.
    /// </summary>
    private static bool SameTexture(Picture? a, Picture? b) =>
        a == b || a is not (null or RenderTexture) && b is not (null or RenderTexture) && a.Artwork is { } drawing && drawing == b.Artwork;

    private static uint Attribute<T>(uint attribute, T[] values, int components) where T : unmanaged
    {
        uint buffer;
        fixed (T* data = values) buffer = Rlgl.LoadVertexBuffer(data, values.Length * sizeof(T), true);
        Rlgl.SetVertexAttribute(attribute, components, Gl.Float, false, 0, 0);
        Rlgl.EnableVertexAttribute(attribute);
        return buffer;
    }

    private static void Update<T>(uint buffer, ReadOnlySpan<T> values) where T : unmanaged
    {
        fixed (T* data = values) Rlgl.UpdateVertexBuffer(buffer, data, values.Length * sizeof(T), 0);
    }
}
