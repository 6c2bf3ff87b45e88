namespace Aquarium.Art;

/// <summary>The paint of one or more parts.</summary>
internal abstract class Skin
{
    /// <summary>See-through, and so drawn after all that is solid.</summary>
    public virtual bool IsSheer => false;

    /// <summary>Gets six times the pixels of an ordinary skin.</summary>
    public virtual bool IsLarge => false;

    public static Skin Read(LayeredRecipe recipe, Palette palette) =>
        recipe.Optional("iris") is { } iris ? new EyeSkin(recipe, palette.Read(iris)) : new PatternedSkin(recipe, palette);

    /// <param name="pallor">How much paler than an adult's it is, from 0 to 1.</param>
    public abstract void Paint(Sheet sheet, float pallor);
}
