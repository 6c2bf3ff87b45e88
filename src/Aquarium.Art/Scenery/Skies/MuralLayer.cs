namespace Aquarium.Art;

/// <summary>One layer of a mural. Its measures are degrees: x runs round from straight ahead, y up from the horizon.</summary>
internal abstract class MuralLayer
{
    public static MuralLayer Read(Recipe recipe) => recipe.Has("ridge") ? new RidgeLayer(recipe) : new DabLayer(recipe);

    public abstract void Paint(Canvas canvas, Dice dice);
}
