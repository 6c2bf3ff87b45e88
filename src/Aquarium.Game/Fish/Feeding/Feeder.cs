/*
 * Assembles the feeder from scene objects: a root above the water that carries the controller, a
 * tin that starts out hidden, and a template for pellets. The controller shows the tin for a
 * feeding, which starts its clip, and each shake in the clip calls an event whose handler drops
 * pellets from the muzzle. The controller's Initialize sets that handler, so it must run before a
 * feeding for pellets to appear.
 */
using Aquarium.Art;
using Aquarium.Game.Fishbowls;

namespace Aquarium.Game.Fishes;

/// <summary>Builds a stage bowl's feeder: the tin that is shaken over the water, and its pellets.</summary>
public static class Feeder
{
    private const float HEIGHT_ABOVE_SURFACE = 1.5f;
    private const float TIN_HEIGHT = 0.9f;
    private const float POURING_TILT = 118f;
    private const int SHAKES = 5;
    private const float FIRST_SHAKE = 0.85f;
    private const float SHAKE_SECONDS = 0.45f;
    private const float FALL_SECONDS = 0.5f;

    private static readonly Template PELLET = new("Pellet", BuildPellet);

    /// <summary>
    /// Rings are emitted for 0.25 seconds and live 1.1 at most, so the last is gone by 1.35, before
    /// FishbowlFeed destroys the ripple at 1.5.
    /// </summary>
    private static readonly ParticleStyle RINGS = new(EffectMaterials.Ring)
    {
        Burst = 1,
        Rate = 5f,
        Seconds = 0.25f,
        Life = (0.9f, 1.1f),
        Size = (1.3f, 1.8f),
        SizeOverLife = EffectMaterials.Spread,
        Fade = (0f, 0.85f),
        LiesFlat = true,
    };

    private static readonly ParticleStyle DROPLETS = new(EffectMaterials.Bubble)
    {
        Burst = 4,
        Direction = Vector3.UnitY,
        Spread = 0.55f,
        Speed = (1.5f, 2.4f),
        Acceleration = Gravity.EARTH,
        Life = (0.3f, 0.42f),
        Size = (0.1f, 0.18f),
    };

    public static FishbowlFeedController Build(WaterVolume water)
    {
        Vector3 place = water.Space.Centre with { Y = water.Space.SurfaceY + HEIGHT_ABOVE_SURFACE };
        var root = new SceneObject("Feeder") { LocalPosition = place };
        FishbowlFeedBox box = BuildBox();
        root.AddChild(box.Owner);

        // Pellets fan out as they sink, so that the fish do not all crowd one spot.
        var spread = new Vector2(1.5f, 2.8f);
        // Heights are in the root's space, whose origin is 1.5 above the water, so a drop height
        // of -1.5 is the surface itself.
        return root.Add(new FishbowlFeedController(box, PELLET)
        {
            Water = water,
            m_dropPosHeight = -HEIGHT_ABOVE_SURFACE,
            m_endPosWidthRandom = spread,
            m_endPosDepthRandom = spread,
        });
    }

    private static FishbowlFeedBox BuildBox()
    {
        var root = new SceneObject("FeedBox") { Active = false };
        root.Add(new HeldInView(TIN_HEIGHT, headroom: 1.15f));
        // Tilted by 118 degrees, the muzzle swings about 0.88 of a half height toward negative X;
        // this shift brings it back near the middle. HeldInView rewrites the box's own pose in
        // each late frame, so the shift and the clip need objects below it.
        SceneObject hand = root.AddChild(new SceneObject("Hand") { LocalPosition = Vector3.UnitX * FoodModels.TIN_HALF_HEIGHT });
        SceneObject tin = hand.AddChild(new SceneObject("Tin"));
        tin.Add(new MeshView(FoodModels.Tin));
        SceneObject muzzle = tin.AddChild(new SceneObject("Muzzle") { LocalPosition = Vector3.UnitY * FoodModels.TIN_HALF_HEIGHT });
        FishbowlFeedBoxAnimationEvent shakes = tin.Add(new FishbowlFeedBoxAnimationEvent());
        tin.Add(new ClipPlayer(Pouring(tin, shakes)) { PlaysOnEnable = true });
        return root.Add(new FishbowlFeedBox(shakes, muzzle));
    }

    /// <summary>The tin pops up, tips over, jerks toward the water a few times, rights itself and pops away.</summary>
    private static Clip Pouring(SceneObject tin, FishbowlFeedBoxAnimationEvent shakes)
    {
        const float END = FishbowlFeedController.FEEDING_SECONDS;
        var clip = new Clip("Pour", END);
        Vector3 drawnBack = new(0.22f, 0.2f, 0f), thrust = new(-0.12f, -0.12f, 0f);
        List<(float, Vector3)> moves = [(0f, Vector3.Zero)];
        List<(float, Vector3)> turns = [(0f, Tilt(0f)), (0.3f, Tilt(-12f))];
        for (int shake = 0; shake < SHAKES; shake++)
        {
            // Shakes fall at 0.85, 1.3, 1.75, 2.2 and 2.65 seconds. A sixth would fall at 3.1,
            // past the key at 3.05 that begins to right the tin.
            float time = FIRST_SHAKE + shake * SHAKE_SECONDS;
            moves.AddRange((time - SHAKE_SECONDS * 0.3f, drawnBack), (time, thrust));
            turns.AddRange((time - SHAKE_SECONDS * 0.3f, Tilt(POURING_TILT - 16f)), (time, Tilt(POURING_TILT + 8f)));
            clip.Event(time, shakes.OnCreate);
        }

        // The tin has shrunk to nothing at 3.96 seconds, just before the controller hides the box
        // at 4, so it does not vanish in full view.
        return clip
            .Move(tin, [.. moves, (END - 0.6f, Vector3.Zero)])
            .Turn(tin, [.. turns, (END - 0.95f, Tilt(POURING_TILT - 10f)), (END - 0.55f, Tilt(-10f)), (END - 0.35f, Tilt(0f))])
            .Scale(tin, (0f, Vector3.Zero), (0.22f, new(1.15f)), (0.36f, Vector3.One),
                (END - 0.35f, Vector3.One), (END - 0.22f, new(1.12f)), (END - 0.04f, Vector3.Zero));

        static Vector3 Tilt(float degrees) => new(0f, 0f, degrees);
    }

    private static SceneObject BuildPellet()
    {
        var pellet = new SceneObject { LocalAngles = Chance.InSphere() * 180f };
        pellet.Add(new MeshView(FoodModels.Pellet) { Tint = FoodModels.PelletColors.GetSafeRandom() });
        SceneObject ripple = pellet.AddChild(Emitters.Of("Ripple", RINGS, DROPLETS));
        // Stays off until the pellet's OnDrop detaches it and turns it on at the surface.
        ripple.SetActive(false);
        // Undoes the random turn inherited from the pellet, so that the rings lie level.
        ripple.Rotation = Quaternion.Identity;
        pellet.Add(new FishbowlFeed(Ease.InQuad, ripple) { duration = FALL_SECONDS });
        return pellet;
    }
}
