namespace Torvanel.Rules;

/// <summary>The natural coats by code. The codes after them are the special coats.</summary>
public enum NaturalCoat
{
    Bay = 1, DarkBay, Brown, Black, Chestnut, LiverChestnut, FlaxenChestnut, Palomino, DappleGrey, White, Buckskin, RedRoan, BloodBay,
}

/// <summary>The colours of mane and tail by code.</summary>
public enum ManeColour { Black = 1, Brown, Red, Flaxen, Grey, White }

/// <summary>Coat and mane travel as separate codes. This is what the pictures and the horses that the server breeds agree on.</summary>
public static class Coats
{
    public static int ManeOf(int coat) => (int)((NaturalCoat)coat switch
    {
        NaturalCoat.LiverChestnut => ManeColour.Brown,
        NaturalCoat.Chestnut or NaturalCoat.RedRoan => ManeColour.Red,
        NaturalCoat.FlaxenChestnut or NaturalCoat.Palomino => ManeColour.Flaxen,
        NaturalCoat.DappleGrey => ManeColour.Grey,
        NaturalCoat.White => ManeColour.White,
        _ => coat >= Limits.FirstSpecialCoat ? ManeColour.White : ManeColour.Black,
    });
}
