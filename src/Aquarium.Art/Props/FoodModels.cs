using static Aquarium.Art.PropColors;
using static Aquarium.Art.Sticker;

namespace Aquarium.Art;

/// <summary>The tin of fish food and its pellets.</summary>
public static class FoodModels
{
    /// <summary>The tin stands around its middle; its lid is this far above.</summary>
    public const float TIN_HALF_HEIGHT = 0.85f;

    private const float TIN_RADIUS = 0.58f;
    private const float LABEL_BOTTOM = -0.72f;
    private const float LABEL_TOP = 0.5f;
    private const int SIDES = 28;
    private const int LID_HOLES = 6;

    private static readonly Material PLASTIC = new() { Gloss = 0.7f, Rim = 0.35f, Caustics = 0f, Fog = 0f };

    private static readonly Lazy<MeshPart[]> TIN = new(() => [new(Label(), PLASTIC with { Texture = PaintLabel() }), new(Trim(), PLASTIC)]);

    /// <summary>Made on first use on whichever thread asks, such as one that builds a stage bowl ahead.</summary>
    public static MeshPart[] Tin => TIN.Value;

    /// <summary>A crumb to tint; it glows a little, so that it shows in the darkest bowl.</summary>
    public static MeshPart Pellet { get; } = new(
        new Mesh(new MeshBuilder().Sheet(9, 6, (u, v) => Lumpy(Solids.OnSphere(u, v))).ToLevel()),
        new Material { Gloss = 0.5f, Rim = 0.3f, Glow = 0.2f, Fog = 0.3f });

    public static IReadOnlyList<Color> PelletColors { get; } = [CORAL, GOLD, Color.FromHex("F57C1F"), Color.FromHex("C9562B"), GREEN];

    private static Vector3 Lumpy(Vector3 direction) =>
        direction * new Vector3(0.14f, 0.11f, 0.125f) * (1f + 0.2f * Noise.At(direction * 1.7f));

    private static Mesh Label() =>
        new(new MeshBuilder().Lathe(SIDES, 1, v => new Vector2(TIN_RADIUS, float.Lerp(LABEL_BOTTOM, LABEL_TOP, v))).ToLevel());

    private static Mesh Trim()
    {
        MeshBuilder trim = Tinted(Cap(-TIN_HALF_HEIGHT, LABEL_BOTTOM + 0.04f, TIN_RADIUS + 0.04f), GOLD)
            .Append(Tinted(Cap(LABEL_TOP - 0.02f, TIN_HALF_HEIGHT, TIN_RADIUS + 0.07f), CORAL));
        for (int hole = 0; hole <= LID_HOLES; hole++)
        {
            Vector3 at = Solids.Around(hole / (float)LID_HOLES) * (hole < LID_HOLES ? 0.33f : 0f) + Vector3.UnitY * TIN_HALF_HEIGHT;
            trim.Append(Tinted(new MeshBuilder().Ball(at, new Vector3(0.09f, 0.015f, 0.09f), 8), NAVY));
        }

        return new Mesh(trim.ToLevel());
    }

    /// <summary>A squat cylinder with rounded edges.</summary>
    private static MeshBuilder Cap(float bottom, float top, float radius)
    {
        const float BEVEL = 0.07f;
        Vector2[] profile =
        [
            new(0f, bottom), new(radius - BEVEL, bottom), new(radius, bottom + BEVEL),
            new(radius, top - BEVEL), new(radius - BEVEL, top), new(radius - 2f * BEVEL, top), new(0f, top),
        ];
        return new MeshBuilder().Lathe(SIDES, profile.Length - 1, v => profile[(int)MathF.Round(v * (profile.Length - 1))]);
    }

    private static MeshBuilder Tinted(MeshBuilder mesh, Color color)
    {
        foreach (ref Vertex vertex in mesh.Vertices)
        {
            vertex.Color = color;
        }

        return mesh;
    }

    // The fish lies along the tin, so that it swims upright while the tin is tipped to pour.
    private static Texture PaintLabel()
    {
        Outline fish = Union(Oval(0f, 0.14f, 0.3f, 0.42f), Triangle(new(0f, -0.15f), new(-0.24f, -0.54f), new(0.24f, -0.54f), 0.05f));
        return new Sticker(384, 128)
            .Fill(_ => -1f, PALE_AQUA, AQUA)
            .Fill(point => point.Y + 0.45f - 0.1f * MathF.Sin(point.X * MathF.Tau), Color.Lerp(AQUA, NAVY, 0.35f))
            .Fill(Union(Disc(1.2f, 0.4f, 0.14f), Disc(1.5f, 0f, 0.09f), Disc(-1.2f, 0.1f, 0.12f), Disc(-1.5f, 0.55f, 0.09f)), CREAM)
            .Fill(Disc(0f, 0f, 0.86f), GOLD)
            .Fill(Disc(0f, 0f, 0.77f), CREAM)
            .Fill(Grown(fish, 0.05f), NAVY)
            .Fill(fish, GOLD, CORAL)
            .Fill(Disc(0.08f, 0.3f, 0.1f), Color.White)
            .Fill(Disc(0.08f, 0.32f, 0.06f), NAVY)
            .Paint();
    }
}
