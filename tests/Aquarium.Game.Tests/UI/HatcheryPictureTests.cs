/*
 * Opens the hatchery with drawing on and judges the prize fish by the pixels and the alpha of its
 * picture. One test waits until no model icon is being made, has Drawn measure the visible pixels,
 * and compares them with the water window, upright and turned. The other watches the picture from
 * its first moment until it is opaque.
 */
namespace Aquarium.Game.Tests;

/// <summary>The hatchery's prize as it is drawn.</summary>
// Draws through an offscreen SDL context, and SDL's video takes one caller at a time.
[Collection(OwnProcess.NAME)]
public sealed class HatcheryPictureTests
{
    [Fact]
    public void The_prize_fish_stands_whole_inside_its_window_with_room_to_spare_upright_and_turned()
    {
        using var game = TestGame.Start(Profiles.Full, new TestOptions { Draws = true }).Tap(UI_MainScene.Names.HATCHERY);
        foreach (bool isTurned in new[] { false, true })
        {
            game.Until(() => !Aquarium.Art.ModelIcons.IsBusy);
            var picture = (UIImage)Reach.Find("Mileage/Showcase/Picture").Single();
            var water = Reach.Find("Mileage/Showcase/Water").Single().ScreenRect;
            // ScreenRect is in pixels and the theme's gap is in interface units, so the picture's
            // own scale converts the gap first.
            float margin = UIScreen.PixelsOf(picture).M11 * Theme.Gap.Medium;
            var room = Rect.Between(water.Min + new Vector2(margin), water.Max - new Vector2(margin));

            var fish = Drawn(picture);
            // The intersection equals the fish only when no side of it reaches out of the room.
            Assert.True(room.Intersect(fish) == fish, $"{(isTurned ? "turned" : "upright")}: the fish at {fish} leaves {room}");
            game.Turn().Run(1);
        }
    }

    [Fact]
    public void The_prize_fish_fades_in_once_its_picture_is_taken_and_no_bubbles_show_before()
    {
        using var game = TestGame.Start(Profiles.Full, new TestOptions { Draws = true }).Tap(UI_MainScene.Names.HATCHERY);
        var picture = (UIImage)Reach.Find("Mileage/Showcase/Picture").Single();
        Assert.True(Aquarium.Art.ModelIcons.IsArriving(picture.Texture), "the prize's picture was there at once");

        // The assertion sits inside the condition, so it is checked each time the wait looks and
        // not just at the end.
        game.Until(() =>
        {
            Assert.True(picture.Alpha == 0 || !Aquarium.Art.ModelIcons.IsArriving(picture.Texture), "bubbles show in place of the fish");
            return picture.Alpha == 1;
        });
    }

    /// <summary>Where the visible pixels of a square picture land on the screen.</summary>
    private static Rect Drawn(UIImage image)
    {
        var texture = image.Texture!;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int y = 0; y < texture.Height; y++)
        {
            for (int x = 0; x < texture.Width; x++)
            {
                // Byte 3 of a pixel is its alpha. The far edge takes x + 1 and y + 1, so a lone
                // pixel at (3, 5) gives a box from (3, 5) to (4, 6) and not an empty one.
                if (texture.Pixels[((y * texture.Width) + x) * Texture.BYTES_PER_PIXEL + 3] > 0)
                {
                    (min, max) = (Vector2.Min(min, new(x, y)), Vector2.Max(max, new(x + 1, y + 1)));
                }
            }
        }

        var shown = image.ScreenRect;
        // Texture pixels become screen pixels here: a texture 200 wide that is shown 100 wide has
        // a scale of 0.5, so its column 60 lands 30 from the left.
        var scale = shown.Size / new Vector2(texture.Width, texture.Height);
        return Rect.Between(shown.Min + (min * scale), shown.Min + (max * scale));
    }
}
