using Aquarium.Game.UI;

namespace Aquarium.Game.Tutorial;

/// <summary>Explains the cloud copy when the settings are first opened.</summary>
public sealed class OptionDataSaveTutorial : HintTutorial<UI_OptionScene>;
