namespace Aquarium.Game.UI;

/// <summary>One of the exhibition's two slides, which moves in and out sideways by its own width.</summary>
public sealed class UI_ExhibitionItem : UIComponent
{
    public const float DURATION = 0.3f;

    private UIImage m_pictureTex = null!;
    private float m_timer;
    private float m_startX;
    private float m_endX;

    /// <summary>The way in which the pictures move.</summary>
    public enum eDirection
    {
        Left = 0,
        Right = 1,
    }

    public Texture? Picture
    {
        get => m_pictureTex.Texture;
        set => m_pictureTex.Texture = value;
    }

    public bool IsAnimation => m_timer > 0;

    public void In(eDirection direction) => Animate(direction, isOut: false);

    public void Out(eDirection direction) => Animate(direction, isOut: true);

    /// <param name="position">From 0 at the start of the movement to 1 at its end.</param>
    public void UpdatePosition(float position) =>
        Node.AnchoredPosition = Node.AnchoredPosition with { X = float.Lerp(m_startX, m_endX, Maths.Clamp01(position)) };

    protected override UINode Layout() => m_pictureTex = new UIImage().Fill();

    protected override void OnFrame()
    {
        if (IsAnimation)
        {
            m_timer -= Clock.Delta;
            UpdatePosition(1 - m_timer / DURATION);
        }
    }

    private void Animate(eDirection direction, bool isOut)
    {
        if (!IsAnimation)
        {
            float away = direction == eDirection.Right ? Node.Size.X : -Node.Size.X;
            (m_startX, m_endX) = isOut ? (0f, away) : (-away, 0f);
            m_timer = DURATION;
            UpdatePosition(0);
        }
    }
}
