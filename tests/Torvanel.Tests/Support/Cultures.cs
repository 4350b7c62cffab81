using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Torvanel.Tests.Support;

/// <summary>Runs code on a machine set to another culture, to show that what goes on the wire or into files does not change.</summary>
internal static class Cultures
{
    [SuppressMessage("ApiDesign", "RS0030", Justification = "Tests that play under a foreign culture")]
    public static T Under<T>(CultureInfo culture, Func<T> body)
    {
        var usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = culture;
        try
        {
            return body();
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }

    public static void Under(CultureInfo culture, Action body) => Under(culture, () =>
    {
        body();
        return true;
    });
}
