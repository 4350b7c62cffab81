namespace Torvanel.Art;

/// <summary>A family of pictures, scenes or sounds. Every class in this assembly that implements it is found by the catalog.</summary>
public interface IArtSet
{
    /// <summary>Runs at start-up, so it only names things; painting and building wait for first use.</summary>
    void Register(ArtCatalog catalog);
}
