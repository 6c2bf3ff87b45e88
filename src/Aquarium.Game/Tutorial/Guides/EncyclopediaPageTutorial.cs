using Aquarium.Game.UI;

namespace Aquarium.Game.Tutorial;

/// <summary>Explains the collection book when it is first opened.</summary>
public sealed class EncyclopediaPageTutorial : HintTutorial<UI_CollectionScene>;
