/*
 * Checks ray casts against colliders, and the flight and contacts of a body. The ray tests share
 * one ray that falls from y = 10 along the y axis, so a hit's distance is 10 minus the height of
 * the surface. The body test steps frames with Run at two rates and expects one result from both.
 */
namespace Quillmere.Engine.Tests;

public sealed class PhysicsTests : MotionTest
{
    private static readonly Ray DOWN = new(Vector3.UnitY * 10, -Vector3.UnitY);

    [Fact]
    public void A_ray_hits_the_shapes_of_its_layers_nearest_first()
    {
        Place(layer: "Ground").Add(new HitPlane());
        SceneObject box = Place(Vector3.UnitY * 3, "Deco");
        (box.LocalAngles, box.LocalScale) = (new Vector3(0, 0, 90), new Vector3(2, 1, 1));
        box.Add(new HitBox(Vector3.One));
        // Its centre lies at 6 + 1 = 7 and its top at 8, which gives distance 2.
        Place(Vector3.UnitY * 6, "Deco").Add(new HitSphere(1) { Centre = Vector3.UnitY });
        Place(Vector3.UnitY * 9, "Fish").Add(new HitSphere(0.5f));
        // The ray starts inside this sphere, and the expected distances hold no entry for it.
        Place(DOWN.Origin, "Deco").Add(new HitSphere(1));
        List<RayHit> hits = [];

        Rays.CastAll(DOWN, Rays.ENDLESS, LayerMask.Of("Ground", "Deco"), hits);

        Assert.Equal([2, 6, 10], hits.Select(hit => Math.Round(hit.Distance, 3)));
        Assert.False(Rays.Cast(DOWN, 1.9f, LayerMask.Of("Ground", "Deco"), out _));
    }

    [Fact]
    public void A_ray_sees_moves_hiding_and_layer_changes_at_once_among_a_thousand_without_allocating()
    {
        LayerMask mask = LayerMask.Of("Fish");
        SceneObject school = Place();
        for (int i = 0; i < 1000; i++)
        {
            school.AddChild(Place(Vector3.UnitX * i, "Fish")).Add(new HitSphere(0.4f));
        }

        Assert.Same(school.Children[0], Below());
        // Spheres of radius 0.4 stand 1 unit apart, so the ray meets one at most. Moving the
        // school by -3 later brings this hidden child under it, and the answer must be null.
        school.Children[3].SetActive(false);
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        school.Position = Vector3.UnitX * -999;
        SceneObject? last = Below();
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.Same(school.Children[999], last);

        last!.Layer = 0;
        Assert.Null(Below());
        school.Position = Vector3.UnitX * -3;
        Assert.Null(Below());

        SceneObject? Below() => Rays.Cast(DOWN, Rays.ENDLESS, mask, out RayHit hit) ? hit.Object : null;
    }

    [Theory]
    [InlineData(60)]
    [InlineData(10)]
    public void A_body_flies_the_same_parabola_at_any_frame_rate_and_enters_a_thin_plate_once(int frameRate)
    {
        Place().Add(new Gravity(Vector3.UnitY * -40));
        Collider plate = Place(Vector3.UnitY * -8).Add(new HitBox(new Vector3(50, 0.01f, 50)));
        Body body = Place().Add(new Body { Mass = 2, Radius = 0.2f, IsHeld = true });
        body.Owner.Add(new HitSphere(1));
        List<Collider> entered = [];
        body.Entered += entered.Add;

        Run(1, frameRate);
        body.IsHeld = false;
        // Impulse over mass gives a velocity of (2, 10, 0). After one second x is 2 and y is 10 -
        // 40 / 2 = -10. Near the plate the body falls at about 27 units a second, close to 3 units
        // a frame at 10 frames a second, far more than the plate's thickness.
        body.AddImpulse(new Vector3(4, 20, 0));
        Run(1, frameRate);

        AssertNear(new Vector3(2, -10, 0), body.Owner.Position, 0.01f);
        Assert.Equal([plate], entered);
    }
}
