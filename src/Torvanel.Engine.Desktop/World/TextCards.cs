using System.Runtime.CompilerServices;

namespace Torvanel.Engine.Desktop;

/// <summary>Turns world text into a textured card, painted again only when its text changes.</summary>
internal sealed class TextCards
{
    /// <summary>Text is painted with an em of this many pixels, whatever its size in the world.</summary>
    private const float Em = 96;

    private const int Margin = 8;

    private readonly ConditionalWeakTable<WorldText, Card> cards = [];

    public Mesh Square { get; } = new(
        [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)], [0, 1, 2, 0, 2, 3])
    {
        UVs = [new(0, 1), new(0, 0), new(1, 0), new(1, 1)],
    };

    /// <summary>The material, and the matrix that takes <see cref="Square"/> into the world.</summary>
    public (Material Material, Matrix4x4 ToWorld) For(WorldText words)
    {
        if (!cards.TryGetValue(words, out var card) || card.Text != words.Text || card.Script != Gui.Script)
        {
            var picture = new Picture(Fonts.Paint(Fonts.Layout(words.Text, Em, Gui.Script), 0.5f, Vector2.One, Margin));
            var material = new Material { Texture = picture, Lit = false, Repeats = false, Blend = Blend.Transparent };
            cards.AddOrUpdate(words, card = new Card(words.Text, Gui.Script, material));
        }

        card.Material.Color = words.Color;
        var size = new Vector2(card.Material.Texture!.Width, card.Material.Texture.Height) * (words.FontSize * words.UnitSize / Em);
        return (card.Material, Matrix4x4.CreateScale(MathF.Min(size.X, words.MaxWidth), size.Y, 1) * words.Node.Matrix);
    }

    private sealed record Card(string Text, HanScript Script, Material Material);
}
