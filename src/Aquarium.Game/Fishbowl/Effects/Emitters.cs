namespace Aquarium.Game.Fishbowls;

/// <summary>Puts effects together from particle styles.</summary>
public static class Emitters
{
    /// <summary>An object that plays all the styles each time it is shown.</summary>
    public static SceneObject Of(string name, params ParticleStyle[] styles)
    {
        var effect = new SceneObject(name);
        foreach (var style in styles)
        {
            effect.Add(new ParticleEmitter(style));
        }

        return effect;
    }
}
