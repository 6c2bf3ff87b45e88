/*
 * Copies of a template pop up from nothing, fly to a target and are destroyed there, with
 * callbacks run on arrival. Both animations start their copies in CreateFlyer and end them in
 * Land. A flight that blocks input puts its last copy in m_blockingFlights, which BlockUIInput
 * counts; RefreshInputBlock carries the result to the canvas, so it has to follow each change of
 * that list. Land takes the copy out again, and ReleaseLostFlights, called from OnFrame, does so
 * for copies destroyed on the way.
 */
namespace Quillmere.Framework;

public sealed partial class UIMgr
{
    private const float FLY_SCATTER = 0.25f;
    private const float FLY_STAGGER = 0.1f;
    private const float FLY_POP_SECONDS = 0.3f;
    private const float FLY_SECONDS = 1;
    private const float FEVER_POP_SECONDS = 0.5f;
    private const float FEVER_BURST_MIN = 0.1f;
    private const float FEVER_BURST_MAX = 0.4f;

    /// <summary>The last copy of each flight that blocks the input.</summary>
    private readonly List<SceneObject> m_blockingFlights = [];

    public static Template CoinPrefab => Catalog.Get<Template>("UI/Effect/UI_Coin");

    public static Template ExpPrefab => Catalog.Get<Template>("UI/Effect/UI_Exp");

    public static Template TicketFoodPrefab => Catalog.Get<Template>("UI/Effect/UI_TicketFood");

    public static Template TicketOxygenPrefab => Catalog.Get<Template>("UI/Effect/UI_TicketOxygen");

    public static Template TicketTempPrefab => Catalog.Get<Template>("UI/Effect/UI_TicketTemp");

    public static Template TicketPollutionPrefab => Catalog.Get<Template>("UI/Effect/UI_TicketPollution");

    /// <summary>Flies copies of an icon between two world positions; one callback hears each arrival, the other the last.</summary>
    public void PlayGetRewardAnimation(
        Template target, SceneObject root, Vector3 from, Vector3 to, int createCount, bool useBlockUIInput,
        Action? pathResult = null, Action? result = null)
    {
        // Copy i sets off FLY_STAGGER * i seconds late, so five copies land from 1.3 to 1.7 s
        // after the call. With a createCount of zero neither callback runs.
        for (var i = 0; i < createCount; i++)
        {
            var isLast = i == createCount - 1;
            var scatter = new Vector3(Chance.Range(-FLY_SCATTER, FLY_SCATTER), Chance.Range(-FLY_SCATTER, FLY_SCATTER), 0);
            var copy = CreateFlyer(target, root, from + scatter);
            // A quarter of the way to the target, pushed out by twice the scatter: for x from 0 to
            // 4 and a scatter of 0.2, the copy starts at 0.2 and bends at 1.4.
            var bend = (((3 * from) + to) / 4) + (2 * scatter);
            copy.TweenSequence()
                .Wait(FLY_STAGGER * i)
                .Add(copy.ScaleTo(1, FLY_POP_SECONDS, Ease.OutBack))
                .Add(copy.MoveAlong([bend, to], FLY_SECONDS, Ease.InOutQuad))
                .Then(() =>
                {
                    // Landing comes first, so the callbacks run with this copy's hold on the input
                    // already gone.
                    Land(copy);
                    pathResult.SafeInvoke();
                    (isLast ? result : null).SafeInvoke();
                });

            // The last copy waits longest, so it alone can hold the block for the whole flight.
            if (isLast && useBlockUIInput)
            {
                m_blockingFlights.Add(copy);
                RefreshInputBlock();
            }
        }
    }

    /// <summary>One spinning coin of the coin fever bursts out of a point and flies to the counter.</summary>
    public void PlayCoinFeverAnimation(SceneObject root, Vector3 from, Vector3 to, Action? result = null)
    {
        var coin = CreateFlyer(CoinPrefab, root, from);
        coin.LocalAngles = new Vector3(0, 0, Chance.Range(0f, 360f));
        // Up follows the random angle, so it is read before the spin starts to change it.
        var burst = coin.Up * Chance.Range(FEVER_BURST_MIN, FEVER_BURST_MAX);
        // Completes the turn, so that the coin ends upright: from 90 degrees it turns 270.
        coin.RotateBy(new Vector3(0, 0, 360 - coin.LocalAngles.Z), FLY_SECONDS, Ease.Linear);
        coin.ScaleTo(1, FEVER_POP_SECONDS, Ease.OutBack);
        coin.TweenSequence()
            .Add(coin.MoveBy(burst, FLY_POP_SECONDS))
            .Add(coin.MoveTo(to, FLY_SECONDS, Ease.InOutQuad))
            .Then(() =>
            {
                Land(coin);
                result.SafeInvoke();
            });
    }

    private static SceneObject CreateFlyer(Template template, SceneObject root, Vector3 position)
    {
        var copy = template.Draft();
        (copy as UINode)?.IgnoresLayout = true;
        root.AddChild(copy);
        copy.Position = position;
        copy.LocalScale = Vector3.Zero;
        return copy;
    }

    private void Land(SceneObject copy)
    {
        copy.SafeDestroy();
        m_blockingFlights.Remove(copy);
        RefreshInputBlock();
    }

    /// <summary>A flight whose root was destroyed never lands, and must not block the input for ever.</summary>
    private void ReleaseLostFlights()
    {
        if (m_blockingFlights.RemoveAll(static copy => copy.IsDestroyed) > 0)
        {
            RefreshInputBlock();
        }
    }
}
