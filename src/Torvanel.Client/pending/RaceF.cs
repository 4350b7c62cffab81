/*
 * Offers Prepare_Winner as a static call without arguments or result.
 */
namespace Torvanel.Client;

public static partial class RaceF
{
    public static void Prepare_Winner() { }
}
