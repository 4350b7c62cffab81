namespace Torvanel.Art;

/// <summary>The stars, sparks, glow and flash of the reveal.</summary>
internal static class AuctionEffects
{
    public static readonly Lazy<Mesh> StarMesh = new(() => Star(0.5f, 0.16f));

    /// <summary>The same star with its facets shaded in, for the stars that shine by their own light while the house is dark.</summary>
    public static readonly Lazy<Mesh> ShiningStarMesh = new(() => Star(0.5f, 0.16f, shine: true));

    private static readonly Material Gold = Shining(0xFFD24A);

    /// <summary>Stars by grade: silver, gold and rose.</summary>
    public static readonly Material[] Looks = [Shining(0xE8F0FF), Gold, Shining(0xFF82CE)];

    private static readonly Lazy<Picture> Dot = new(() => Paint(canvas => canvas.Fill(Shape.Circle(32, 32, 32),
        Ink.Radial(Palette.White, Palette.White.Faded(0.45f), Palette.White.Faded(0)))));

    private static readonly Lazy<Picture> Twinkle = new(() => Paint(canvas =>
    {
        canvas.Fill(Shape.Circle(32, 32, 20), Ink.Radial(Palette.White.Faded(0.8f), Palette.White.Faded(0.2f), Palette.White.Faded(0)));
        canvas.Sparkle(32, 32, 31);
        canvas.At(32, 32, () => canvas.Sparkle(0, 0, 16), degrees: 45);
    }));

    private static readonly Lazy<Picture> Scrap =
        new(() => Paint(canvas => canvas.Fill(Shape.Round(Shape.Box(20, 8, 24, 48), 3), Palette.White)));

    // For each grade's effect: colours over a life, how many and how far.
    private static readonly (uint Birth, uint Middle, uint End, int Burst, float Rate, float Size, float Speed)[] Ranks =
    [
        (0xFFFFFF, 0x9ED8FF, 0x4A7CFF, 24, 50, 0.13f, 1.2f),
        (0xFFF8D0, 0xFFD24A, 0xFF8A1E, 44, 90, 0.18f, 1.6f),
        (0xFFFFFF, 0xFF7AD8, 0x8F5BFF, 80, 150, 0.24f, 2.1f),
    ];

    /// <summary>The sparks of one grade: a trail behind a star that flies, or, for the best horse, one great burst.</summary>
    public static Emitter Sparks(int rank, float delay, bool burst)
    {
        var (birth, middle, end, count, rate, size, speed) = Ranks[rank];
        var tint = new Curve<Color>(Color.Lerp, (0, Color.FromHex(birth)), (0.35f, Color.FromHex(middle)), (1, Color.FromHex(end, 0)));
        var material = new Material { Texture = rank == 0 ? Dot.Value : Twinkle.Value, Lit = false, Blend = Blend.Additive, Hazy = false };
        return burst
            ? new Emitter(material)
            {
                Burst = count * 2,
                Rate = count / 2f,
                Duration = 1.2f,
                Scatter = (speed * 1.5f, speed * 3.4f),
                Drag = 1.8f,
                Gravity = new Vector3(0, -0.8f, 0),
                Life = (1, 2.2f),
                Size = (size * 0.5f, size * 1.4f),
                Spin = rank == 2 ? (-200, 200) : default,
                Tint = tint,
            }
            : new Emitter(material)
            {
                Delay = delay,
                Burst = count,
                Rate = rate,
                Duration = 1.3f,
                Scatter = (0.2f, speed * 0.7f),
                Drag = 1.2f,
                Gravity = new Vector3(0, -1.2f, 0),
                Life = (0.5f, 1.1f),
                Size = (size * 0.6f, size * 1.4f),
                Growth = 0.3f,
                Tint = tint,
            };
    }

    /// <summary>A ring of small stars, with sparks that ride round with it.</summary>
    public static void Swirl(Node node)
    {
        for (var i = 0; i < 12; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / 12);
            var star = node.Add("Star" + i, new Vector3(cos * 1.35f, sin * 1.35f, 0), new Vector3(0, 0, i * 30));
            star.LocalScale = new Vector3(i % 3 == 0 ? 0.42f : 0.28f);
            star.Attach(new Model(ShiningStarMesh.Value, Gold));
        }

        node.Attach(new Emitter(new Material { Texture = Twinkle.Value, Lit = false, Blend = Blend.Additive, Hazy = false })
        {
            Rate = 120,
            Area = new Vector3(3, 3, 0.4f),
            Carried = true,
            Life = (0.4f, 0.9f),
            Size = (0.06f, 0.2f),
            Tint = new Curve<Color>(Color.Lerp, (0, Color.FromHex(0xFFF6C8)), (1, Color.FromHex(0xFFB020, 0))),
        });
    }

    /// <summary>The light that gathers where the swirl closes.</summary>
    public static Emitter Core() => new(new Material { Texture = Dot.Value, Lit = false, Blend = Blend.Additive, Hazy = false })
    {
        Rate = 60,
        Life = (0.25f, 0.45f),
        Size = (0.2f, 0.3f),
        Scatter = (0, 0.15f),
        Tint = new Curve<Color>(Color.Lerp, (0, Color.FromHex(0xFFF4D0, 0.9f)), (1, Color.FromHex(0xFFB040, 0))),
    };

    /// <summary>The glow behind the best horse's star, which goes where the star goes.</summary>
    public static Emitter Halo() => new(new Material { Texture = Dot.Value, Lit = false, Blend = Blend.Additive, Hazy = false })
    {
        Rate = 30,
        Carried = true,
        Life = (0.3f, 0.5f),
        Size = (1.4f, 1.9f),
        Tint = new Curve<Color>(Color.Lerp, (0, Color.FromHex(0xFFE9A0, 0.55f)), (1, Color.FromHex(0xFF9A30, 0))),
    };

    /// <summary>A white card just in front of the camera, which the timeline fades in and out.</summary>
    public static void Flash(Node node)
    {
        var card = new MeshBuilder().Quad(new(-1, -0.6f, 0), new(-1, 0.6f, 0), new(1, 0.6f, 0), new(1, -0.6f, 0)).Build();
        node.Attach(new Model(card,
            new Material { Lit = false, Blend = Blend.Additive, Hazy = false, TwoSided = true, Color = new Color(1, 1, 1, 0) }));
        node.Active = false;
    }

    /// <summary>Confetti of one colour, falling and turning over the ring.</summary>
    public static Emitter Confetti(uint color) => new(
        new Material { Texture = Scrap.Value, Lit = false, Blend = Blend.Transparent, Hazy = false })
    {
        Rate = 16,
        Burst = 24,
        Area = new Vector3(7, 4, 4),
        Velocity = new Vector3(0, -1.5f, 0),
        Scatter = (0, 0.4f),
        Life = (3.5f, 5),
        Size = (0.05f, 0.09f),
        Spin = (-360, 360),
        Tint = new Curve<Color>(Color.Lerp, (0, Color.FromHex(color)), (0.85f, Color.FromHex(color)), (1, Color.FromHex(color, 0))),
    };

    /// <summary>A five-pointed star with faceted faces, lying in the x-y plane and facing -z.</summary>
    public static Mesh Star(float radius, float thickness, bool shine = false)
    {
        // Light from the upper left and in front, baked into the facets of a star that is drawn unlit.
        var light = Vector3.Normalize(new Vector3(-0.5f, 0.7f, -0.8f));
        var builder = new MeshBuilder
        {
            Shade = shine ? (_, normal) => Brightness(0.66f + 0.6f * MathF.Max(0, Vector3.Dot(normal, light))) : null,
        };
        var rim = Enumerable.Range(0, 10)
            .Select(i =>
            {
                var (sin, cos) = MathF.SinCos(MathF.PI * i / 5);
                var reach = i % 2 == 0 ? radius : radius * 0.46f;
                return new Vector3(sin * reach, cos * reach, 0);
            })
            .ToArray();
        foreach (var face in new[] { -1f, 1f })
        {
            var apex = new Vector3(0, 0, face * thickness);
            for (var i = 0; i < 10; i++)
            {
                var (a, b) = (rim[i], rim[(i + 1) % 10]);
                var normal = Vector3.Normalize(Vector3.Cross(b - apex, a - apex)) * face;
                var (p, q, r) = (builder.Vertex(apex, normal), builder.Vertex(a, normal), builder.Vertex(b, normal));
                if (face < 0) builder.Triangle(p, q, r);
                else builder.Triangle(p, r, q);
            }
        }
        return builder.Build();
    }

    private static Color Brightness(float amount) => new(amount, amount, amount);

    private static Material Shining(uint color) => new() { Color = Color.FromHex(color), Lit = false, Hazy = false };

    private static Picture Paint(Action<SKCanvas> paint) => new(ArtCatalog.Vector("spark", 64, 64, paint, density: 2));
}
