using Aquarium.Game.Config;
using Aquarium.Game.Fishes;
using Aquarium.Game.Handler;

namespace Aquarium.Game.Fishbowls;

// The evolution show: the fish turns to light inside a bubble, swells, and bursts out in its next shape.
public sealed partial class StageFishbowl
{
    private const float EVOLUTION_SECONDS = 3;
    private const float BUBBLE_PER_FISH_SCALE = 2.8571f;

    /// <summary>The fish that are in the middle of their show.</summary>
    public List<Fish> EvolutionFishList { get; } = [];

    /// <summary>Starts the show for a fish whose record has just moved on a level.</summary>
    public void Evolution(Fish fish)
    {
        if (fish is { FishbowlFishData: { } record, FishTableRowData: { } row })
        {
            RunSequence(Evolve(fish, row.GetSize(record.level)));
        }
    }

    /// <summary>Replaces a fish by the model of its record's level at once, and answers the new one.</summary>
    public Fish? EvolutionQuick(Fish? fish)
    {
        if (fish?.FishbowlFishData is not { } record)
        {
            return null;
        }

        var (position, rotation, isFollowed) = (fish.Owner.Position, fish.Owner.Rotation, fish.IsTargeting);
        RemoveFish(fish);
        if (CreateFish(record) is not { } grown)
        {
            return null;
        }

        grown.Owner.Position = position;
        grown.Owner.Rotation = rotation;
        SendAfterPellets(grown, delay: null);
        if (isFollowed)
        {
            CameraHandler.SetTarget(grown.Owner, keepDistance: true);
        }

        return grown;
    }

    private IEnumerable<Wait> Evolve(Fish fish, float grownSize)
    {
        EvolutionFishList.Add(fish);
        fish.StopSchooling();
        fish.RemoveHUD();
        foreach (var view in fish.Owner.GetAllBelow<MeshView>())
        {
            view.MaterialOverride = GameMgr.Instance.FishbowlHandler.CreationFriendMaterial;
        }

        // It swells to just the size of the model that replaces it; a table size is a length, not a factor.
        var bubble = FishEffects.TakeBubble(Owner, fish.Owner.Position, fish.Owner.LocalScale.X * BUBBLE_PER_FISH_SCALE);
        bubble.ScaleTo(grownSize * BUBBLE_PER_FISH_SCALE, EVOLUTION_SECONDS, Ease.Linear);
        fish.Owner.ScaleTo(grownSize, EVOLUTION_SECONDS, Ease.Linear);
        yield return Wait.Seconds(EVOLUTION_SECONDS);

        FishEffects.Release(bubble);

        // Boosted meanwhile, it may have been sold or sent.
        if (LiveFishList.Contains(fish))
        {
            SoundMgr.Instance.Play(eSoundType.Effect, SoundKeys.FISH_UPGRADE);
            FishEffects.Burst(Owner, fish.Owner.Position);
            yield return Wait.NextFrame;
        }

        EvolutionFishList.Remove(fish);
        if (LiveFishList.Contains(fish))
        {
            EvolutionQuick(fish)?.Run(null);
        }
    }
}
