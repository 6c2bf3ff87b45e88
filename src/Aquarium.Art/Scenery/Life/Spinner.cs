namespace Aquarium.Art;

/// <summary>Turns its object steadily, by so many degrees a second.</summary>
internal sealed class Spinner(Vector3 speed) : Component
{
    private const double FULL_TURN = 360;

    protected override void OnFrame() => Owner.LocalAngles = new Vector3(Angle(speed.X), Angle(speed.Y), Angle(speed.Z));

    private static float Angle(float perSecond) => (float)(Clock.Now * perSecond % FULL_TURN);
}
