/*
 * Turns touches and the wheel into the rig's velocities and target distance, without moving the
 * camera itself. OnLateFrame calls ReadInput first, then applies what it left behind. One finger
 * feeds the drag, two feed the pinch, and each gesture remembers its last frame because only
 * differences count.
 */
namespace Aquarium.Game.Cameras;

public sealed partial class TankViewRig
{
    private const float ZOOM_PER_PIXEL = 0.01f;

    /// <summary>A notch zooms by a share of the distance, so that it feels alike close to a fish and far from the bowl.</summary>
    private const float DISTANCE_LEFT_PER_NOTCH = 0.9f;

    public bool invertAxisX;
    public bool invertAxisY;
    public bool invertAxisZoom;
    public float xSpeed = 1f;
    public float ySpeed = 1f;
    public float zoomSpeed = 5f;

    private int? m_singleTouchFingerId;
    private Vector2 m_normalizedPrevTouchPos;
    private (int FingerId, float Pixels)? m_pinch;

    private static float Sign(bool isInverted) => isInverted ? -1f : 1f;

    private static bool IsDown(in Touch touch) => touch.Phase is eTouchPhase.Moved or eTouchPhase.Held;

    private void ReadInput()
    {
        ReadOnlySpan<Touch> touches = Input.Touches;
        // Forgetting the fingers here keeps the next gesture from being measured against an old
        // one.
        if (!isInput || (touches.IsEmpty && Input.Wheel == 0f))
        {
            (m_singleTouchFingerId, m_pinch) = (null, null);
        }
        else if (!Pointer.IsOverUI)
        {
            ReadDrag(touches);
            ReadPinch(touches);
            if (Input.Wheel != 0f)
            {
                // One notch takes a distance of 10 to 9, and one the other way to about 11.1,
                // before the range is applied.
                targetDistance = WithinRange(targetDistance * MathF.Pow(DISTANCE_LEFT_PER_NOTCH, Input.Wheel * Sign(invertAxisZoom)));
            }
        }
    }

    private void ReadDrag(ReadOnlySpan<Touch> touches)
    {
        // Only a lone touch drags. A second finger clears the id, so the finger left over after a
        // pinch turns nothing until a new touch begins.
        if (touches is not [{ Phase: not eTouchPhase.Ended } touch])
        {
            m_singleTouchFingerId = null;
            return;
        }

        var screen = new Vector2(Device.Display.Width, Device.Display.Height);
        // Positions are shares of the screen, so a drag across a tenth of the width adds 0.1 times
        // xSpeed at any resolution.
        Vector2 now = Vector2.Clamp(touch.Position / screen, Vector2.Zero, Vector2.One);
        if (touch.Phase == eTouchPhase.Began)
        {
            m_singleTouchFingerId = touch.Id;
        }
        else if (touch.Id == m_singleTouchFingerId)
        {
            xVelocity += Sign(invertAxisX) * xSpeed * (now.X - m_normalizedPrevTouchPos.X);
            yVelocity -= Sign(invertAxisY) * ySpeed * (now.Y - m_normalizedPrevTouchPos.Y);
        }

        m_normalizedPrevTouchPos = now;
    }

    private void ReadPinch(ReadOnlySpan<Touch> touches)
    {
        if (touches is not [var first, var second] || !IsDown(first) || !IsDown(second))
        {
            m_pinch = null;
            return;
        }

        float pixels = Vector2.Distance(first.Position, second.Position);
        // The first frame of a pinch only records the gap. After that, fingers spreading from 100
        // to 140 pixels at zoomSpeed 5 change the distance by 5 * -40 * 0.01 = -2, which is
        // closer.
        if (m_pinch is { } before && before.FingerId == second.Id)
        {
            targetDistance = WithinRange(targetDistance + zoomSpeed * (before.Pixels - pixels) * ZOOM_PER_PIXEL * Sign(invertAxisZoom));
        }

        m_pinch = (second.Id, pixels);
    }
}
