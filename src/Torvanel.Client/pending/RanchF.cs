/*
 * Offers a static call on the ranch list that needs no instance.
 */
namespace Torvanel.Client;

public sealed partial class RanchF
{
    public static void ClearRanchList() { }
}
