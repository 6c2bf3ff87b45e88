namespace Quillmere.Engine;

/// <summary>A named piece of animation for the objects of one template, with its own playhead.</summary>
public sealed class Clip(string name, float length)
{
    /// <summary>Each poses something for a time, blended over its present pose by a weight.</summary>
    private readonly List<Action<float, float>> m_tracks = [];
    private readonly List<(float Time, Action Action)> m_events = [];

    public string Name { get; } = name;

    public float Length { get; } = length > 0f ? length : throw new ArgumentOutOfRangeException(nameof(length));

    public bool Loops { get; init; }

    /// <summary>Clip seconds for each second; below zero it plays in reverse.</summary>
    public float Speed { get; set; } = 1f;

    public float Time { get; set; }

    /// <summary>The playhead as a share of the length.</summary>
    public float Progress
    {
        get => Time / Length;
        set => Time = value * Length;
    }

    internal bool IsAtEnd => !Loops && (Speed < 0f ? Time <= 0f : Time >= Length);

    public Clip Move(SceneObject target, params (float Time, Vector3 LocalPosition)[] keys) =>
        Track(keys, (value, weight) => target.LocalPosition = Vector3.Lerp(target.LocalPosition, value, weight));

    public Clip Turn(SceneObject target, params (float Time, Vector3 LocalAngles)[] keys) =>
        Track(keys, (value, weight) => target.LocalRotation = Quaternion.Slerp(target.LocalRotation, Rotations.FromAngles(value), weight));

    public Clip Scale(SceneObject target, params (float Time, Vector3 LocalScale)[] keys) =>
        Track(keys, (value, weight) => target.LocalScale = Vector3.Lerp(target.LocalScale, value, weight));

    /// <summary>Animates any number. It cannot be read back, so in a cross-fade it follows the new clip at once.</summary>
    public Clip Number(Action<float> write, params (float Time, float Value)[] keys) =>
        Track(Array.ConvertAll(keys, key => (key.Time, new Vector3(key.Value))), (value, _) => write(value.X));

    /// <summary>Hands the progress to code that poses something itself.</summary>
    public Clip Drive(Action<float> pose)
    {
        m_tracks.Add((time, _) => pose(time / Length));
        return this;
    }

    /// <summary>Runs an action whenever the playhead plays across a time, in either direction.</summary>
    public Clip Event(float time, Action action)
    {
        m_events.Insert(m_events.FindLastIndex(other => other.Time <= time) + 1, (time, action));
        return this;
    }

    internal void Pose(float weight)
    {
        foreach (Action<float, float> track in m_tracks)
        {
            track(Time, weight);
        }
    }

    internal void Advance(float seconds, bool raisesEvents)
    {
        float from = Time;
        float to = from + seconds * Speed;
        Time = Loops ? to - MathF.Floor(to / Length) * Length : Math.Clamp(to, 0f, Length);
        if (raisesEvents && m_events.Count > 0 && to != from)
        {
            RaiseEvents(from, to);
        }
    }

    private Clip Track((float Time, Vector3 Value)[] keys, Action<Vector3, float> write)
    {
        Curve x = Axis(0), y = Axis(1), z = Axis(2);
        m_tracks.Add((time, weight) => write(new Vector3(x.At(time), y.At(time), z.At(time)), weight));
        return this;

        Curve Axis(int axis) => new(Array.ConvertAll(keys, key => (key.Time, key.Value[axis])));
    }

    private void RaiseEvents(float from, float to)
    {
        bool isForward = to > from;
        int laps = Loops ? Math.Abs((int)MathF.Floor(to / Length)) : 0;
        for (int lap = 0; lap <= laps; lap++)
        {
            for (int i = 0; i < m_events.Count; i++)
            {
                (float time, Action action) = m_events[isForward ? i : m_events.Count - 1 - i];
                float at = time + (isForward ? lap : -lap) * Length;
                bool isPassed = isForward ? at >= from && at < to : at <= from && at > to;

                // An event at the very end gets no later step in which to be passed.
                if (isPassed || (at == to && (IsAtEnd || (isForward && time == Length))))
                {
                    action();
                }
            }
        }
    }
}
