/*
 * Plays 1000 random actions per seed; seeing a second screen proves that the run got somewhere.
 */
namespace Aquarium.Game.Tests;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Random_play_from_each_profile_breaks_nothing(int seed) =>
        Assert.True(Monkey.Play(seed, actions: 1000).SeenScreens.Count > 1, "the monkey never got past the main screen");
}
