/*
 * Loads EnvConfig.json on the first read of a setting and keeps that one instance behind the
 * static properties.
 */
namespace Aquarium.Game.Config;

/// <summary>The build's base screen size and its debugging switches.</summary>
public sealed class EnvConfig
{
    public const string PATH = "EnvConfig";

    public Vector2 screenSize;
    public bool isShowFPS;
    public bool isShowAppVersion;
    public bool isDebugLog;

    /// <summary>
    /// A load that throws leaves the cache empty, so the next read tries the file again.
    /// </summary>
    public static EnvConfig Instance => field ??= ConfigFile.Load<EnvConfig>(PATH);
    public static Vector2 ScreenSize => Instance.screenSize;
    public static bool IsShowFPS => Instance.isShowFPS;
    public static bool IsShowAppVersion => Instance.isShowAppVersion;
    public static bool IsDebugLog => Instance.isDebugLog;
}
