namespace Aquarium.Art;

/// <summary>One named part of a recipe: its shape, its skin, where it grows and how it stirs.</summary>
internal sealed class BodyPart
{
    private const int ROOT_POINTS = 7;

    /// <summary>A fin's root lies this share of the way in from the skin, so that a coarse body never leaves it afloat.</summary>
    private const float ROOT_DEPTH = 0.1f;

    private readonly Surface? m_solid;
    private readonly Fin.Cut? m_cut;
    private readonly Vector2[]? m_root;
    private readonly PartPlacement m_placement;
    private readonly Vector3 m_size;
    private readonly float m_stagger;

    public BodyPart(
        string name, LayeredRecipe recipe, IReadOnlyDictionary<string, BodyPart> earlier, IReadOnlyDictionary<string, Skin> skins)
    {
        Name = name;
        eShape shape = recipe["shape"].Choice<eShape>();
        Host = recipe.Optional("on") is { } on ? earlier[on.OneOf(earlier.Keys)] : earlier.Values.FirstOrDefault();
        Skin = recipe.Optional("skin") is { } skin ? skins[skin.OneOf(skins.Keys)]
            : skins.GetValueOrDefault(name) ?? throw recipe.Fault("skin", $"is missing, and no skin is named \"{name}\"");
        if (shape == eShape.Fin)
        {
            m_cut = new Fin.Cut(recipe);
            m_root = Host is null ? null : recipe.Optional("root")?.List(place => place.Vector2(), 2);
        }
        else
        {
            m_solid = shape == eShape.Eye ? Eye.Read(recipe) : shape == eShape.Spiral ? Loft.ReadSpiral(recipe) : Loft.Read(recipe);
        }

        m_placement = new PartPlacement(recipe, shape == eShape.Eye);
        m_size = recipe.Vector3("size", Vector3.One);
        if (m_size.X <= 0f || m_size.Y <= 0f || m_size.Z <= 0f)
        {
            throw recipe.Fault("size", "must be more than 0");
        }

        m_stagger = recipe.Number("stagger", 0.37f);
        IsPair = recipe.Flag("pair");
        IsAdultOnly = recipe.Flag("adult");
        Sway = recipe.Vector3("sway");
        Beat = recipe.Vector3("beat");
        Lag = recipe.Number("lag", 0.4f);
        Detail = recipe.Vector2("detail", Vector2.One);
    }

    private enum eShape
    {
        Loft,
        Spiral,
        Fin,
        Eye,
    }

    public string Name { get; }

    /// <summary>Without a part of this name, the front of the body is the head.</summary>
    public bool IsHead => Name == "head";

    /// <summary>The part that it grows on; the body has none.</summary>
    public BodyPart? Host { get; }

    public Skin Skin { get; }

    /// <summary>Mirrored on the left flank.</summary>
    public bool IsPair { get; }

    public bool IsAdultOnly { get; }

    /// <summary>How far its tip strays by itself.</summary>
    public Vector3 Sway { get; }

    /// <summary>How far its tip moves with each stroke.</summary>
    public Vector3 Beat { get; }

    /// <summary>The cycles by which its tip moves later than its root.</summary>
    public float Lag { get; }

    /// <summary>Multiplies its share of the mesh's rows and columns.</summary>
    public Vector2 Detail { get; }

    public IEnumerable<PlacedPart> Place(PlacedPart? host, Growth growth, bool isUpright)
    {
        Surface surface = m_solid ?? new Fin(m_cut!, RootOn(host), growth.FinScale * (m_root is null ? 1f : m_size.X));
        Vector3 scale = m_root is not null ? Vector3.One
            : host is null ? m_size * growth.BodyScale(isUpright)
            : m_size * (surface is Eye ? growth.EyeScale : IsHead ? growth.HeadScale : 1f);
        return m_placement.Copies(host, scale, Dice.For(Name)).Select((copy, index) => new PlacedPart(
            this,
            surface is Eye eye && host is not null ? eye.FittedTo(host, copy.Anchor, copy.Pose) : surface,
            copy.Pose,
            index * m_stagger,
            host?.MotionAt(m_root?[0] ?? copy.Anchor) ?? default));
    }

    private Vector3[] RootOn(PlacedPart? host) => m_root is null || host is null
        ? [Vector3.Zero]
        : [.. Enumerable.Range(0, ROOT_POINTS).Select(point =>
        {
            Vector2 place = Spline.At(m_root, point / (ROOT_POINTS - 1f));
            Vector3 core = (host.At(place with { Y = 0f }) + host.At(place with { Y = 1f })) / 2f;
            Vector3 root = Vector3.Lerp(host.At(place), core, ROOT_DEPTH);
            return IsPair ? root : root with { X = 0f };
        })];
}
