/*
 * Plays clips on objects in the stepped world of MotionTest, and checks which events are heard and
 * where the clips leave the object.
 */
namespace Quillmere.Engine.Tests;

public sealed class ClipTests : MotionTest
{
    [Theory]
    [InlineData(false, 1, "abc")]
    [InlineData(false, -3, "cba")]
    [InlineData(true, 1, "abcabca")]
    public void Events_are_raised_once_each_time_they_are_played_across(bool loops, float speed, string expected)
    {
        string heard = "";
        // The events are added out of order but must be heard in order of play. Looping for 2.25
        // seconds crosses a third start, but not the b at 2.5.
        Clip clip = new Clip("clip", 1f) { Loops = loops, Speed = speed }
            .Event(0.5f, () => heard += "b").Event(0f, () => heard += "a").Event(1f, () => heard += "c");
        ClipPlayer player = Place().Add(new ClipPlayer(clip) { PlaysOnEnable = true });

        Run(2.25);

        Assert.Equal(expected, heard);
        Assert.Equal(loops, player.IsPlaying);
    }

    [Fact]
    public void A_held_pose_stays_and_a_cross_fade_may_be_asked_for_again_and_again()
    {
        SceneObject frog = Place();
        ClipPlayer player = frog.Add(new ClipPlayer(
            new Clip("jump", 2f).Move(frog, (0, Vector3.Zero), (2, Vector3.UnitY * 4)),
            new Clip("crouch", 1f) { Loops = true }.Move(frog, (0, -Vector3.UnitY * 4))));

        // The second argument is a share of the clip, not seconds: a quarter of the rise to 4 is
        // 1.
        player.Hold("jump", 0.25f);
        Run(1);
        AssertNear(Vector3.UnitY, frog.Position);

        player.Hold("jump", 1f);
        for (int i = 0; i < 2; i++)
        {
            player.CrossFade("crouch", 1f);
            Run(0.25);
        }

        // Half of the one-second fade has run, midway between 4 and -4; asking again has not
        // restarted it.
        AssertNear(Vector3.Zero, frog.Position);
        Run(1);
        AssertNear(-Vector3.UnitY * 4, frog.Position);
    }
}
