using Aquarium.Game.Config;


namespace Aquarium.Game.Backend;

/// <summary>The settings of the rewarded interludes, from "AdConfig.json" unless others were provided as a service.</summary>
public sealed record AdConfig(bool IsConsentRequired)
{
    public const string PATH = "AdConfig";

    public static AdConfig Current => Services.Find<AdConfig>() ?? FromFile;

    private static AdConfig FromFile => field ??= ConfigFile.Load<AdConfig>(PATH);
}
