namespace Torvanel.Engine;

/// <summary>Shows a mesh, with one material for each of its slots.</summary>
public class Model(Mesh mesh, params Material[] materials) : Attachment
{
    private Material[] materials = [.. materials];
    private bool[] owned = new bool[materials.Length];
    private (Mesh Mesh, float Below)[] simpler = [];

    public Mesh Mesh { get; set; } = mesh;

    /// <summary>Possibly shared with other models, which all show a change made through this.</summary>
    public IReadOnlyList<Material> Materials => materials;

    /// <summary>Not drawn while it covers less than this share of the view's height.</summary>
    public float HideBelow { get; set; }

    /// <summary>In the node's space.</summary>
    public virtual Bounds Bounds => Mesh.Bounds;

    /// <summary>A slot's material, for changing on this model alone: a shared one is copied first.</summary>
    public Material Edit(int slot = 0)
    {
        if (!owned[slot]) (materials[slot], owned[slot]) = (materials[slot].Clone(), true);
        return materials[slot];
    }

    /// <summary>Takes another model's materials, until either of the two edits them.</summary>
    public void ShareMaterialsOf(Model source)
    {
        materials = [.. source.materials];
        owned = new bool[materials.Length];
        Array.Clear(source.owned);
    }

    /// <summary>
    /// Adds a mesh with the same slots to show while the diagonal of the bounds covers less than a share of the view's height.
    /// </summary>
    public Model AddLevel(Mesh level, float below)
    {
        simpler = [.. simpler.Append((Mesh: level, Below: below)).OrderBy(entry => entry.Below)];
        return this;
    }

    /// <summary>Shows, at this level and every simpler one, the mesh that <paramref name="choose"/> gives for the one shown now.</summary>
    public void SwapMeshes(Func<Mesh, Mesh> choose)
    {
        Mesh = choose(Mesh);
        simpler = [.. simpler.Select(entry => (choose(entry.Mesh), entry.Below))];
    }

    /// <summary>The level of detail for a share of the view's height; null when that is too small to draw.</summary>
    public Mesh? MeshFor(float coverage)
    {
        if (coverage < HideBelow) return null;
        foreach (var (level, below) in simpler)
        {
            if (coverage < below) return level;
        }
        return Mesh;
    }

    protected override void SeparateFrom(Attachment source) => ShareMaterialsOf((Model)source);
}
