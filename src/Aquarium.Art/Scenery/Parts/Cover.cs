namespace Aquarium.Art;

/// <summary>Parts that grow on a shape: spots on a cap, leaves along a stem, blossom at the tips of branches.</summary>
internal sealed class Cover(int count, float from, Part part)
{
    private const int CROWD = 16;

    public static Cover Read(Recipe recipe) =>
        new(recipe["count"].Integer(1, 400), recipe.Number("from", 0f, -1f, 1f), new Part(recipe));

    public void Build(Shape host, Sculpture into, Setting setting, int seed)
    {
        int turn = 0;
        foreach (var anchor in host.Anchors(count, from, seed))
        {
            if (count < CROWD || into.Keeps(turn))
            {
                part.Build(into, setting with { Pose = anchor.Pose * setting.Pose }, seed + turn * count + 1, turn);
            }

            turn++;
        }
    }
}
