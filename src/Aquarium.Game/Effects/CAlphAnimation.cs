namespace Aquarium.Game.Effects;

/// <summary>Fades a mesh through a row of keys each time it is shown.</summary>
public sealed class CAlphAnimation : Component
{
    public float startDelay;

    /// <summary>The keys' times; only the gaps between them count.</summary>
    public float[] time = [];
    public float[] alpha = [];
    public bool loop;
    public int materialIndex;

    /// <summary>The view on the same object, unless the template names another.</summary>
    public MeshView? cachedRenderer;

    private Material? m_material;
    private int m_key;
    private float m_elapsed;

    protected override void OnCreated() => m_material = (cachedRenderer ??= Owner.Get<MeshView>())?.TakeOwnMaterial(materialIndex);

    protected override void OnEnabled()
    {
        (m_key, m_elapsed) = (0, -MathF.Max(startDelay, 0f));
        Show();
    }

    protected override void OnFrame()
    {
        if (m_key >= time.Length - 1 && loop)
        {
            (m_key, m_elapsed) = (0, 0f);
        }

        m_elapsed += Clock.Delta;
        Show();
    }

    private void Show()
    {
        while (m_elapsed >= 0f && m_key < time.Length - 1)
        {
            float span = MathF.Max(time[m_key + 1] - time[m_key], 0f);
            bool isOver = m_elapsed >= span;
            m_material?.Color = m_material.Color.WithAlpha(Maths.Lerp(alpha[m_key], alpha[m_key + 1], isOver ? 1f : m_elapsed / span));
            if (!isOver)
            {
                return;
            }

            m_elapsed -= span;
            m_key++;
        }
    }
}
