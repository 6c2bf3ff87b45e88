namespace Aquarium.Game.UI;

public static partial class Kit
{
    private const float SPRING_FROM = 0.7f;
    private const float RISE_FROM = -60;
    private const float PULSE_DEPTH = 0.07f;
    private const float BOB_HEIGHT = 9;

    // None of these but the spin changes a pose, so controls stay where the pointer and the tutorials expect them.
    extension<T>(T node) where T : UINode
    {
        /// <summary>Springs open each time it is shown.</summary>
        public T Springing() => node.Having(new Entrance((it, progress) => it.ShownScale = float.Lerp(SPRING_FROM, 1, progress)));

        /// <summary>Floats up into place each time it is shown.</summary>
        public T Rising() => node.Having(new Entrance((it, progress) =>
            it.ShownOffset = new Vector2(0, RISE_FROM * (1 - progress))));

        /// <summary>Swells and shrinks, to draw the eye.</summary>
        public T Pulsing() => node.Having(new IdleMotion(1.2f, (it, turn) => it.ShownScale = 1 + PULSE_DEPTH * Wave(turn)));

        /// <summary>Floats gently up and down.</summary>
        public T Bobbing() => node.Having(new IdleMotion(2.6f, (it, turn) =>
            it.ShownOffset = new Vector2(0, BOB_HEIGHT * Wave(turn))));

        /// <summary>Turns clockwise.</summary>
        public T Spinning(float degreesPerSecond) =>
            node.Having(new IdleMotion(360 / degreesPerSecond, (it, turn) => it.LocalAngles = new Vector3(0, 0, -360 * turn)));
    }

    private static float Wave(float turn) => MathF.Sin(turn * MathF.Tau);
}
