/*
 * Holds one load flag, which starts false and is shared statically.
 */
namespace Torvanel.Client;

public static partial class RunV
{
    public static bool gFirstLoad;
}
