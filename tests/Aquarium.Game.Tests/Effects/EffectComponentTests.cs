/*
 * Plays flipbook, fade, scroll and one-shot clip components on a quad in a hand-stepped loop and
 * reads the view and its materials at chosen moments. All tests share the set-up of one loop, one
 * material and one view, made anew for each case.
 */
namespace Aquarium.Game.Tests;

public sealed class EffectComponentTests : IDisposable
{
    private readonly GameLoop m_loop = new(TimeProvider.System, seed: 1);
    private readonly Material m_shared = new();
    private readonly MeshView m_view;

    public EffectComponentTests() => m_view = World.Add(new SceneObject()).Add(new MeshView(Mesh.Quad, m_shared));

    public void Dispose() => m_loop.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_flipbook_waits_reads_its_sheet_from_the_top_left_and_loops_or_hides(bool loops)
    {
        m_view.Owner.Add(new CSSpriteAni_quill_nocam { uvAnimationTileX = 4, uvAnimationTileY = 2, m_bLoop = loops, m_begin_time = 1 });
        Run(0.9);
        Assert.False(m_view.Enabled);

        Run(0.65);
        // At 1.55 s, 0.55 s after the wait, the offset is that of the second column in the lower
        // row, as v counts up from the bottom.
        Assert.Equal((true, new Vector2(0.25f, 0), new Vector2(0.25f, 0.5f)), (m_view.Enabled, m_view.UvOffset, m_view.UvScale));

        Run(0.3);
        // Past the last cell the offset is back at the top left, (0, 0.5); only a looping flipbook
        // stays visible.
        Assert.Equal((loops, new Vector2(0, 0.5f)), (m_view.Enabled, m_view.UvOffset));
    }

    [Fact]
    public void A_fade_and_a_scroll_change_their_own_material_and_start_over_when_shown_again()
    {
        // Playing starts at the first key's time, 5, where the later key, 0, holds. Half a second
        // past the delay is 5.5, midway to 1.
        m_view.Owner.Add(new CAlphAnimation { startDelay = 1, time = [5, 5, 6], alpha = [1, 0, 1] });
        Material faded = m_view.Parts[0].Material;
        MeshView other = m_view.Owner.AddChild(new SceneObject()).Add(new MeshView(Mesh.Quad, m_shared));
        other.Owner.Add(new ScrollingUVs_Spinning_start_time { m_begin_time = 1, rotation_up = true, speed = 90 });

        for (int showing = 1; showing <= 2; showing++)
        {
            Run(1.5);
            Assert.Equal(0.5f, faded.Color.A, 0.02f);
            Assert.Equal(0.5f, other.Parts[0].Material.UvOffset.X, 0.02f);
            // The angle adds up over showings, 45 and then 90 degrees, while the fade and the
            // offset begin again.
            Assert.Equal(45f * showing, other.Owner.Angles.Y, 3f);
            m_view.Owner.SetActive(false);
            m_view.Owner.SetActive(true);
        }

        Assert.Equal(new Material(), m_shared);
    }

    [Fact]
    public void A_clip_that_plays_once_is_not_replayed()
    {
        int plays = 0;
        m_view.Owner.Add(new ClipPlayer(new Clip("Show", 1).Event(0.5f, () => plays++)) { PlaysOnEnable = true });
        m_view.Owner.Add<AnimatorOnce>();

        Run(1);
        m_view.Owner.SetActive(false);
        m_view.Owner.SetActive(true);
        Run(1);

        Assert.Equal(1, plays);
    }

    private void Run(double seconds)
    {
        // Rounding avoids an extra frame from products such as 0.07 * 100 = 7.000000000000001.
        for (int frame = 0; frame < Math.Round(seconds * 100); frame++)
        {
            m_loop.Step(0.01);
        }
    }
}
