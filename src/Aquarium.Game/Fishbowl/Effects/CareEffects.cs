/*
 * Builds the particle effects that play when a bowl's oxygen, temperature or pollution is cared
 * for, with areas, speeds and most large sizes worked out from the water's box. Build chooses
 * where each effect stands, and Effect joins its styles into one scene object. The oxygen and
 * warmth styles grow out of Rising, which counts its climb from the floor, while the cleaning
 * styles spread around the centre, so position and styles must be changed together.
 * BowlTemplates.BuildStage hangs the results in the bowl and hands the list to its StageFishbowl.
 */
using Aquarium.Game.Table;

namespace Aquarium.Game.Fishbowls;

/// <summary>What a refill looks like in a bowl: a rush that fills the water at once, and a trace that lingers.</summary>
public static class CareEffects
{
    private const float RUSH_SECONDS = 3;
    private const float TRACE_SECONDS = 28;

    /// <summary>
    /// The haze takes its tint from the first entry, so the order matters too.
    /// </summary>
    private static readonly Color[] WARM = [new(1, 0.5f, 0.18f), new(1, 0.72f, 0.25f), new(1, 0.4f, 0.35f)];
    /// <summary>
    /// The cleaning wave takes its tint from the second entry.
    /// </summary>
    private static readonly Color[] CLEAN = [Color.White, new(0.65f, 1, 0.9f), new(0.6f, 0.92f, 1)];

    /// <summary>One hidden effect for each water property, sized to the water.</summary>
    public static List<StageFishbowl.FishbowlManageEffect> Build(Bounds water)
    {
        var floor = water.Center with { Y = water.Min.Y };
        return
        [
            Effect(eFishbowlPropertyType.Oxygen, floor, Oxygen(water.Size)),
            Effect(eFishbowlPropertyType.Temperature, floor, Warmth(water.Size)),
            Effect(eFishbowlPropertyType.Pollution, water.Center, Cleaning(water.Size)),
        ];
    }

    /// <summary>
    /// Switched off before it is handed over, so that nothing plays until the effect is shown.
    /// </summary>
    private static StageFishbowl.FishbowlManageEffect Effect(eFishbowlPropertyType type, Vector3 position, ParticleStyle[] styles)
    {
        var effect = Emitters.Of($"ef_{type}", styles);
        effect.LocalPosition = position;
        effect.SetActive(false);
        return new(type, effect);
    }

    /// <summary>Fizz from the floor.</summary>
    private static ParticleStyle[] Oxygen(Vector3 size)
    {
        // Rising's top speed is the water's height over the life, so the fastest bubble reaches
        // the surface just as it ends. In water 6 high, 2.4 seconds gives 1.75 to 2.5 a second, a
        // climb of 4.2 to 6.
        var bubbles = Rising(EffectMaterials.Bubble, size, seconds: 2.4f) with { Size = (0.2f, 0.75f), Fade = (0.05f, 0.1f) };
        var trace = bubbles with { Rate = 6, Seconds = TRACE_SECONDS, Size = (0.1f, 0.3f) };
        return [bubbles with { Rate = 70, Seconds = RUSH_SECONDS }, trace];
    }

    /// <summary>Waves of heat that climb through the water, among embers.</summary>
    private static ParticleStyle[] Warmth(Vector3 size)
    {
        var embers = Rising(EffectMaterials.Sparkle, size, seconds: 3.2f) with
        {
            Size = (0.4f, 0.8f),
            SizeOverLife = EffectMaterials.Twinkle,
            Colors = WARM,
        };
        // The default area undoes the spread that Rising sets, so that the rings share one centre
        // instead of starting all over the floor.
        var waves = Rising(EffectMaterials.Ring, size, seconds: 2.6f) with
        {
            Burst = 1,
            Rate = 1.6f,
            Seconds = RUSH_SECONDS,
            Area = default,
            Wobble = 0,
            LiesFlat = true,
            Size = Across(size, 0.8f),
            SizeOverLife = EffectMaterials.Spread,
            Colors = WARM,
            Fade = (0.1f, 0.5f),
        };
        var haze = Rising(EffectMaterials.Glow, size, seconds: 4) with
        {
            Rate = 5,
            Seconds = RUSH_SECONDS,
            Size = Across(size, 0.4f),
            Colors = [WARM[0].WithAlpha(0.18f)],
            Fade = (0.3f, 0.6f),
        };
        return [waves, haze, embers with { Rate = 24, Seconds = RUSH_SECONDS }, embers with { Rate = 3, Seconds = TRACE_SECONDS }];
    }

    /// <summary>A wave from the middle that leaves the water twinkling.</summary>
    private static ParticleStyle[] Cleaning(Vector3 size)
    {
        var twinkles = new ParticleStyle(EffectMaterials.Sparkle)
        {
            Area = size * 0.46f,
            Life = (0.6f, 1.1f),
            Size = (0.5f, 1.1f),
            SizeOverLife = EffectMaterials.Twinkle,
            Colors = CLEAN,
        };
        var waves = new ParticleStyle(EffectMaterials.Ring)
        {
            Burst = 1,
            Rate = 2,
            Seconds = 1.1f,
            Life = (1.3f, 1.3f),
            Size = (size.Y, size.Y),
            SizeOverLife = EffectMaterials.Spread,
            Colors = [CLEAN[1].WithAlpha(0.6f)],
            Fade = (0, 0.6f),
        };
        return [waves, twinkles with { Rate = 70, Seconds = RUSH_SECONDS }, twinkles with { Rate = 4, Seconds = TRACE_SECONDS }];
    }

    /// <summary>Particles that start on the middle of the floor and end no higher than the surface.</summary>
    private static ParticleStyle Rising(Material material, Vector3 size, float seconds) => new(material)
    {
        Area = new Vector3(size.X * 0.36f, 0, size.Z * 0.36f),
        Direction = Vector3.UnitY,
        Speed = (size.Y / seconds * 0.7f, size.Y / seconds),
        Life = (seconds, seconds),
        Wobble = 0.15f,
    };

    /// <summary>
    /// Both ends of the range are equal, so the size does not vary. The narrower side counts: water
    /// 10 wide and 6 deep with a share of 0.8 gives 4.8.
    /// </summary>
    private static (float, float) Across(Vector3 size, float share) =>
        (MathF.Min(size.X, size.Z) * share, MathF.Min(size.X, size.Z) * share);
}
