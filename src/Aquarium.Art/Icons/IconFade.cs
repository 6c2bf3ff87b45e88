namespace Aquarium.Art;

/// <summary>
/// Blends an icon from its bubbles into its photograph, so that a picture that arrives after its screen has opened comes
/// in softly instead of popping in.
/// </summary>
internal sealed class IconFade(Texture icon, Texture from, Texture to)
{
    public const float SECONDS = 0.15f;

    /// <summary>The weights are in 256ths, so that a blended channel fits in sixteen bits before it is scaled back.</summary>
    private const int WHOLE = 256;

    private float m_elapsed;

    public Texture Icon => icon;

    /// <summary>Moves the blend on by a frame's time, and says whether the icon now shows the photograph alone.</summary>
    public bool Step(float seconds)
    {
        m_elapsed += seconds;
        if (m_elapsed >= SECONDS)
        {
            to.Pixels.CopyTo(icon.Pixels, 0);
        }
        else
        {
            Blend(from.Pixels, to.Pixels, icon.Pixels, (int)(m_elapsed / SECONDS * WHOLE));
        }

        icon.MarkChanged();
        return m_elapsed >= SECONDS;
    }

    // A list's page blends a dozen icons of a quarter megabyte each in a frame, so this goes a vector at a time.
    private static void Blend(byte[] from, byte[] to, byte[] into, int weight)
    {
        var toWeight = new Vector<ushort>((ushort)weight);
        var fromWeight = new Vector<ushort>((ushort)(WHOLE - weight));
        int i = 0;
        for (; i + Vector<byte>.Count <= into.Length; i += Vector<byte>.Count)
        {
            Vector.Widen(new Vector<byte>(from, i), out var fromLow, out var fromHigh);
            Vector.Widen(new Vector<byte>(to, i), out var toLow, out var toHigh);
            var low = Vector.ShiftRightLogical((fromLow * fromWeight) + (toLow * toWeight), 8);
            var high = Vector.ShiftRightLogical((fromHigh * fromWeight) + (toHigh * toWeight), 8);
            Vector.Narrow(low, high).CopyTo(into, i);
        }

        for (; i < into.Length; i++)
        {
            into[i] = (byte)(((from[i] * (WHOLE - weight)) + (to[i] * weight)) >> 8);
        }
    }
}
