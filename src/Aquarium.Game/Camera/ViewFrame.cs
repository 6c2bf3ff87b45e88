namespace Aquarium.Game;

/// <summary>On a bowl's default target: the field of view at which the bowl just fills a window of a given aspect.</summary>
public sealed class ViewFrame(Func<float, float> fieldOfViewFor) : Component
{
    public float FieldOfViewFor(float aspect) => fieldOfViewFor(aspect);
}
