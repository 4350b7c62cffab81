namespace Torvanel.Client;

/// <summary>Lays a node's children out in rows, for building scenery by hand; nothing calls it during play.</summary>
#pragma warning disable CS8981 // Scenes name the script so.
public class grid : Script
#pragma warning restore CS8981
{
    public Vector3 item_size = Vector3.One;

    /// <summary>The highest column number: columns run from 0 to this.</summary>
    public int x;

    public int z;

    public void Group()
    {
        var (column, row) = (0, 0);
        foreach (var (index, child) in Node.Children.Index())
        {
            if (index > 0 && ++column > x) (column, row) = (0, row + 1);
            child.LocalPosition = new Vector3(item_size.X * column, 0, item_size.Z * row);
        }
    }
}
