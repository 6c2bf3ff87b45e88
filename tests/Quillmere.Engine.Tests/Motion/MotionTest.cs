/*
 * Owns a game loop for each test and steps it by hand, so that movement depends on the frames
 * asked for and not on how long the test takes. Disposing the test disposes the loop.
 */
namespace Quillmere.Engine.Tests;

/// <summary>An empty running world for the tests of things that move.</summary>
public abstract class MotionTest : IDisposable
{
    private readonly GameLoop m_loop = new(TimeProvider.System, seed: 1);

    public void Dispose()
    {
        m_loop.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static SceneObject Place(Vector3 position = default, string layer = "Default") =>
        World.Add(new SceneObject { LocalPosition = position, Layer = LayerMask.LayerOf(layer) });

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}.");

    /// <summary>
    /// Steps whole frames: 0.25 seconds at 64 a second is 16. A 64th is exact in binary, so the
    /// steps add up without drift.
    /// </summary>
    protected void Run(double seconds, int frameRate = 64)
    {
        for (int frame = 0; frame < Math.Round(seconds * frameRate); frame++)
        {
            m_loop.Step(1.0 / frameRate);
        }
    }
}
