namespace Aquarium.Game;

/// <summary>Explains the cloud copy when the settings are first opened.</summary>
public sealed class OptionDataSaveTutorial : HintTutorial<UI_OptionScene>;
