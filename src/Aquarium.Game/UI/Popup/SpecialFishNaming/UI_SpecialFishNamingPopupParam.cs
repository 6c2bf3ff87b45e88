using Aquarium.Game.Data;

namespace Aquarium.Game.UI;

/// <summary>The special fish that has just arrived and waits for its name.</summary>
public sealed class UI_SpecialFishNamingPopupParam : UIBaseParam
{
    public SpecialFishData? fishData;

    public override bool IsUseEscapeKey => false;
}
