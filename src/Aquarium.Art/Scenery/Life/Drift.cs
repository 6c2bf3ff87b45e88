namespace Aquarium.Art;

/// <summary>Moves drifters by the clock alone, so that a bowl is full of life from its first frame and in a still picture.</summary>
internal sealed class Drift(SpeckBatch batch, Drifter[] drifters) : Component
{
    public static SceneObject Build(string name, Material material, IEnumerable<Drifter> drifters)
    {
        var holder = new SceneObject(name);
        holder.Add(new Drift(holder.Add(new SpeckBatch(material)), [.. drifters])).ShowAt(0);
        return holder;
    }

    protected override void OnFrame() => ShowAt(Clock.Now);

    private void ShowAt(double time)
    {
        batch.Specks.Clear();
        foreach (var drifter in drifters)
        {
            batch.Specks.Add(drifter.At(time));
        }
    }
}
