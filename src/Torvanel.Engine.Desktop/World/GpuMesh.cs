/*
 * Copies a mesh into one vertex array with a buffer for each attribute, and joins the indices of
 * its slots into a single buffer, from which Draw takes a slot's range. Positions, normals and
 * colors can be overwritten later, but the buffers keep the size they were made with, and UVs and
 * indices stay as first sent. Making, updating, drawing and freeing all need the OpenGL context.
 */
using Raylib_cs;

namespace Torvanel.Engine.Desktop;

/// <summary>A mesh's buffers on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint PositionAttribute = 0;
    private const uint NormalAttribute = 1;
    private const uint UVAttribute = 2;
    private const uint ColorAttribute = 3;

    private readonly Mesh mesh;
    private readonly uint array = Rlgl.LoadVertexArray();
    private readonly uint positions, normals, uvs, colors, indices;
    /// <summary>
    /// Where each slot begins in the joined indices: slots of 6, 3 and 12 indices start at 0, 6 and
    /// 9.
    /// </summary>
    private readonly int[] slotStarts;
    /// <summary>
    /// The mesh version that the buffers hold, or -1 once Reshape has sent a shape, which makes the
    /// next Refresh send the mesh's own.
    /// </summary>
    private int version;

    public GpuMesh(Mesh mesh)
    {
        (this.mesh, version) = (mesh, mesh.Version);
        var count = mesh.Positions.Length;
        Rlgl.EnableVertexArray(array);
        positions = Attribute(PositionAttribute, mesh.Positions, 3, Gl.Float);
        normals = Attribute(NormalAttribute, mesh.Normals, 3, Gl.Float);
        // A mesh without UVs or colors still gets one value for each vertex, zero or white, so
        // every attribute has data to read.
        uvs = Attribute(UVAttribute, mesh.UVs ?? new Vector2[count], 2, Gl.Float);
        colors = Attribute(ColorAttribute, mesh.Colors ?? [.. Enumerable.Repeat(Rgba.From(Color.White), count)], 4, Gl.UnsignedByte);

        int[] all = [.. mesh.Slots.SelectMany(slot => slot)];
        fixed (int* data = all) indices = Rlgl.LoadVertexBufferElement(data, all.Length * sizeof(int), false);
        slotStarts = [.. mesh.Slots.Select((_, slot) => mesh.Slots.Take(slot).Sum(before => before.Length))];
    }

    /// <summary>Sends the mesh's shape again if it has changed, or if another shape has been sent since.</summary>
    public void Refresh()
    {
        if (version != mesh.Version) Reshape(mesh.Positions, mesh.Normals);
        version = mesh.Version;
    }

    public void Reshape(ReadOnlySpan<Vector3> newPositions, ReadOnlySpan<Vector3> newNormals)
    {
        Update(positions, newPositions);
        Update(normals, newNormals);
        version = -1;
    }

    public void Recolor(ReadOnlySpan<Rgba> newColors) => Update(colors, newColors);

    /// <param name="first">The slot's triangle to start from.</param>
    /// <param name="triangles">Draws only so many; all the rest when null.</param>
    public void Draw(int slot, int first = 0, int? triangles = null)
    {
        var indices = triangles * 3 ?? mesh.Slots[slot].Length - first * 3;
        Rlgl.EnableVertexArray(array);
        // In bytes: from triangle 2 of a slot that starts at 6, (6 + 2 * 3) * 4 = 48.
        Gl.DrawElements(Gl.Triangles, indices, Gl.UnsignedInt, (slotStarts[slot] + first * 3) * sizeof(int));
        DrawCounts.Drew(indices);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        foreach (var buffer in (ReadOnlySpan<uint>)[positions, normals, uvs, colors, indices]) Rlgl.UnloadVertexBuffer(buffer);
    }

    private uint Attribute<T>(uint attribute, T[] values, int components, int type) where T : unmanaged
    {
        uint buffer;
        fixed (T* data = values) buffer = Rlgl.LoadVertexBuffer(data, values.Length * sizeof(T), mesh.Skin is not null);
        // Ties the attribute to the buffer just loaded, which is still bound, within the enabled
        // vertex array. Bytes are normalised, so 255 reads as 1.
        Rlgl.SetVertexAttribute(attribute, components, type, type == Gl.UnsignedByte, 0, 0);
        Rlgl.EnableVertexAttribute(attribute);
        return buffer;
    }

    private static void Update<T>(uint buffer, ReadOnlySpan<T> values) where T : unmanaged
    {
        // Overwrites from the buffer's start and leaves the rest; an empty span changes nothing.
        fixed (T* data = values) Rlgl.UpdateVertexBuffer(buffer, data, values.Length * sizeof(T), 0);
    }
}
