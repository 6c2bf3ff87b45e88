using Aquarium.Game.Decos;
using Aquarium.Game.Fishes;

namespace Aquarium.Game.Fishbowls;

/// <summary>
/// While a decoration is in hand, the fish that swim between the eye and the piece, or close about it, fade out whole,
/// and every other fish stays as it is. A faint fish over the seabed would wash all that lies behind it milky.
/// </summary>
public sealed class FishVeil
{
    private const float FADE_SECONDS = 0.3f;

    /// <summary>How far beyond the piece's own reach a fish still stands in the way: about a fish's length.</summary>
    private const float CLEARANCE = 1.5f;

    private readonly Dictionary<Fish, Shade> m_shades = [];
    private readonly List<Fish> m_gone = [];

    /// <summary>Whether the fish in the way of a piece in hand are kept out of sight.</summary>
    public bool IsOn { get; private set; }

    /// <summary>Whether some fish is not yet whole: the veil is on, or it still fades back.</summary>
    public bool IsShowing => IsOn || m_shades.Count > 0;

    /// <summary>Starts or ends; each fish is taken from the alpha it shows now.</summary>
    public void Turn(bool isOn)
    {
        if (isOn && !IsOn)
        {
            m_shades.Clear();
        }

        IsOn = isOn;
    }

    /// <summary>Whether a fish at this point hides some of a piece seen from the eye, or swims close about it.</summary>
    public static bool IsInTheWay(Vector3 fish, Deco piece, Vector3 eye)
    {
        Vector3 foot = piece.Owner.Position;
        Vector3 middle = foot + Vector3.UnitY * (piece.Height / 2f);
        float reach = MathF.Max(piece.Radius, piece.Height / 2f) + CLEARANCE;
        return DistanceToSegment(fish, eye, middle) < reach;
    }

    /// <summary>Eases each fish toward its alpha for this frame, and forgets those that show whole again.</summary>
    public void Step(IReadOnlyList<Fish> fish, Deco? piece, Vector3 eye, float seconds)
    {
        float step = seconds / FADE_SECONDS;
        foreach (var one in fish)
        {
            if (!m_shades.TryGetValue(one, out var shade))
            {
                shade = new Shade([.. one.Owner.GetAllBelow<MeshView>()]);
                m_shades.Add(one, shade);
            }

            bool isHidden = IsOn && piece is not null && IsInTheWay(one.Owner.Position, piece, eye);
            shade.Fade(Maths.Approach(shade.Alpha, isHidden ? 0 : 1, step));
        }

        foreach (var (one, shade) in m_shades)
        {
            if (!one.IsAlive() || (!IsOn && shade.Alpha >= 1))
            {
                m_gone.Add(one);
            }
        }

        foreach (var one in m_gone)
        {
            m_shades.Remove(one);
        }

        m_gone.Clear();
    }

    private static float DistanceToSegment(Vector3 point, Vector3 from, Vector3 to)
    {
        Vector3 along = to - from;
        float share = along.LengthSquared() > 0 ? Maths.Clamp01(Vector3.Dot(point - from, along) / along.LengthSquared()) : 0;
        return Vector3.Distance(point, from + along * share);
    }

    /// <summary>The views of one fish and the alpha that they show.</summary>
    private sealed class Shade(MeshView[] views)
    {
        public float Alpha { get; private set; } = views.Length > 0 ? views[0].Tint.A : 1;

        public void Fade(float alpha)
        {
            if (alpha == Alpha)
            {
                return;
            }

            Alpha = alpha;
            foreach (var view in views)
            {
                view.Tint = view.Tint.WithAlpha(alpha);
            }
        }
    }
}
