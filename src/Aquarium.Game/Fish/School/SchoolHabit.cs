namespace Aquarium.Game.Fishes;

/// <summary>How one kind of school lives, in terms that fit any water.</summary>
/// <param name="Band">The heights that it keeps to, from 0 at the highest sand to 1 at the surface; below 0 hugs the sand.</param>
/// <param name="Looseness">The share of its waters over which it is scattered at any one time; the rest it roams.</param>
public sealed record SchoolHabit(
    string Name, (float Low, float High) Band, float Looseness, (float Min, float Max) Speed, (float Min, float Max) Turning)
{
    public static readonly SchoolHabit SURFACE = new("school_surface", (0.45f, 1.1f), 0.5f, (0.65f, 0.95f), (1.1f, 1.7f))
    {
        Hurry = 1.3f,
        RoamSeconds = (5f, 9f),
    };

    public static readonly SchoolHabit MIDDLE = new("school_middle", (-0.3f, 1.1f), 0.88f, (0.42f, 0.68f), (0.7f, 1.15f))
    {
        Hurry = 1.3f,
        RestingShare = 0.25f,
    };

    public static readonly SchoolHabit BOTTOM = new("school_bottom", (-0.2f, -0.2f), 0.8f, (0.14f, 0.3f), (0.5f, 0.9f))
    {
        RoamSeconds = (20f, 35f),
        RestingShare = 0.4f,
    };

    public static readonly SchoolHabit DRIFTER = new("school_drifter", (-0.05f, 1.05f), 0.9f, (0.14f, 0.26f), (0.3f, 0.55f))
    {
        RoamSeconds = (20f, 35f),
    };

    public static readonly SchoolHabit CRUISER = new("school_cruiser", (-0.05f, 1.05f), 0.9f, (0.45f, 0.65f), (0.45f, 0.7f))
    {
        RoamSeconds = (14f, 22f),
    };

    public static readonly SchoolHabit EGGS = new("school_egg", (0.2f, 0.7f), 0.85f, (0.05f, 0.1f), (0.3f, 0.5f))
    {
        RoamSeconds = (25f, 40f),
        Reach = 0.35f,
    };

    /// <summary>The most by which the whole school speeds up on one of its moves.</summary>
    public float Hurry { get; init; } = 1.1f;

    public (float Min, float Max) RoamSeconds { get; init; } = (12f, 20f);

    public float RestingShare { get; init; }

    /// <summary>The share of the water's width and depth that it aims for; above 1, because fish turn early.</summary>
    public float Reach { get; init; } = 1.15f;
}
