/*
 * Keeps a list of live particles and rebuilds the base class's specks from it in each late frame.
 * Play only sets up the state: the next late frame with time to spend calls Emit, which turns the
 * rate and burst into calls of Bear. The same pass then ages the particles, drops those past their
 * life and turns the rest into specks. Stopping ends emission alone, while disabling also empties
 * both lists.
 */
using System.Runtime.InteropServices;

namespace Quillmere.Engine;

/// <summary>Gives off particles of one style and shows them. Hiding it clears them.</summary>
public sealed class ParticleEmitter : SpeckBatch
{
    private const int MAX_PARTICLES = 1000;

    private readonly List<Particle> m_particles;
    private float m_played;
    /// <summary>
    /// Particles owed but not yet born; the fraction carries over, so low rates work at high frame
    /// rates.
    /// </summary>
    private float m_due;

    public ParticleEmitter(ParticleStyle style) : base(style.Material)
    {
        Style = style;
        InWorldSpace = style.InWorldSpace;
        LiesFlat = style.LiesFlat;
        // A burst of 5, a rate of 20 and a longest life of 1.5 reserve 5 + 30 + 1 = 36 places.
        int expected = Math.Min(style.Burst + (int)(style.Rate * style.Life.Max) + 1, MAX_PARTICLES);
        m_particles = new List<Particle>(expected);
        Specks.Capacity = expected;
    }

    public ParticleStyle Style { get; }

    /// <summary>Starts afresh each time the object is shown.</summary>
    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>Runs on while the game is paused.</summary>
    public bool IsUnscaled { get; init; }

    /// <summary>Fades all particles together.</summary>
    public float Opacity { get; set; } = 1f;

    public bool IsPlaying { get; private set; }

    public int Count => m_particles.Count;

    /// <summary>Plays every emitter of an effect made of several.</summary>
    public static void PlayAll(SceneObject effect)
    {
        foreach (ParticleEmitter emitter in effect.GetAllBelow<ParticleEmitter>())
        {
            emitter.Play();
        }
    }

    /// <summary>Starts from the beginning; particles already out live on.</summary>
    public void Play()
    {
        IsPlaying = true;
        m_played = 0f;
        m_due = Style.Burst;
    }

    /// <summary>Gives off no more; particles already out live on.</summary>
    public void Stop()
    {
        IsPlaying = false;
        m_due = 0f;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Stop();
        m_particles.Clear();
        Specks.Clear();
    }

    // Late, so that an effect which is shown first and placed afterwards bursts where it was put.
    protected override void OnLateFrame()
    {
        float seconds = IsUnscaled ? Clock.UnscaledDelta : Clock.Delta;
        // Emit must not run on a frame of no length: m_played would stay 0, and a style that
        // starts full would be filled again on the next frame.
        if (IsPlaying && seconds > 0f)
        {
            Emit(seconds);
        }

        Specks.Clear();
        int alive = 0;
        // Taken only after Emit, since adding to the list may replace the array behind the span.
        Span<Particle> particles = CollectionsMarshal.AsSpan(m_particles);
        foreach (ref Particle particle in particles)
        {
            particle.Age += seconds;
            if (particle.Age < particle.Life)
            {
                Specks.Add(particle.ToSpeck(Style, Opacity));
                // Survivors close up in place; alive never passes the particle being read, so
                // nothing unread is overwritten.
                particles[alive++] = particle;
            }
        }

        CollectionsMarshal.SetCount(m_particles, alive);
    }

    private static float Within((float Min, float Max) range) => Chance.Range(range.Min, range.Max);

    private void Emit(float seconds)
    {
        if (m_played == 0f && Style.StartsFull)
        {
            for (int i = 0; i < Style.Rate * Style.Life.Max; i++)
            {
                // Ages are spaced as a steady stream would leave them; a particle older than the
                // life it draws is dropped in the same late frame.
                Bear(i / Style.Rate);
            }
        }

        // The last frame counts only the playing time left. At a rate of 10, 0.25 seconds add 2.5:
        // two are born and 0.5 stays due.
        m_due += Style.Rate * MathF.Min(seconds, Style.Seconds - m_played);
        for (; m_due >= 1f; m_due--)
        {
            Bear(0f);
        }

        m_played += seconds;
        // A style without a rate stops here, straight after its burst.
        IsPlaying = Style.Rate > 0f && m_played < Style.Seconds;
    }

    private void Bear(float age)
    {
        // Births over the limit are lost, not postponed, because Emit counts them as done.
        if (m_particles.Count >= MAX_PARTICLES)
        {
            return;
        }

        Vector3 outward = Chance.OnSphere();
        // The cube root keeps births from crowding the middle: half the radius holds an eighth of
        // the volume, and 0.125 gives 0.5.
        Vector3 origin = outward * Style.Area * (Style.StartsOnSkin ? 1f : MathF.Cbrt(Chance.Value));
        Vector3 heading = Style.Direction == Vector3.Zero ? outward : Vector3.Normalize(Style.Direction) + Chance.InSphere() * Style.Spread;
        Vector3 velocity = heading * Within(Style.Speed);
        // In world space the pose is fixed at birth. Velocity is only rotated, because ToSpeck
        // multiplies the whole way by Scale, and scaling it here too would count twice.
        m_particles.Add(new Particle
        {
            Age = age,
            Life = Within(Style.Life),
            Origin = InWorldSpace ? Owner.ToWorld(origin) : origin,
            Velocity = InWorldSpace ? Vector3.Transform(velocity, Owner.Rotation) : velocity,
            Scale = InWorldSpace ? Owner.WorldScale.X : 1f,
            Size = Within(Style.Size),
            Spin = Chance.Range(-Style.Spin, Style.Spin),
            Phase = Chance.Range(0f, MathF.Tau),
            Color = Style.Colors[Chance.Range(0, Style.Colors.Length)],
        });
    }
}
