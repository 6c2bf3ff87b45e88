namespace Aquarium.Game.Config;

/// <summary>The build's version number and the few numbers of the game that belong to no table.</summary>
public static class GameConfig
{
    public const string PATH = "GameConfig";

    private static Settings Instance => field ??= ConfigFile.Load<Settings>(PATH);

    /// <summary>The version of this build.</summary>
    public static class App
    {
        /// <summary>The number that the service's latest version is compared with.</summary>
        public static int BundleVersion => Android;

        public static int Android => Instance.AndroidBundleVersion;
        public static int iOS => Instance.IosBundleVersion;
    }

    /// <summary>Limits on fish.</summary>
    public static class Fish
    {
        /// <summary>Limits of the player's own tank.</summary>
        public static class Tank
        {
            /// <summary>The most fish that one preset shows.</summary>
            public static int TankCapacity => Instance.TankCapacity;
        }
    }

    /// <summary>Settings of the aquarium's camera.</summary>
    public static class Camera
    {
        /// <summary>How far a touch reaches into the scene.</summary>
        public static float CameraRaycastDistnace => Instance.CameraRaycastDistance;
    }

    /// <summary>What the exhibition shows.</summary>
    public static class Exhibition
    {
        /// <summary>In page order: web addresses, or the names of files in the content folder "Exhibition".</summary>
        public static IReadOnlyList<string> Pictures => Instance.ExhibitionPictures;
    }

    private sealed record Settings(
        int AndroidBundleVersion, int IosBundleVersion, int TankCapacity, string[] ExhibitionPictures, float CameraRaycastDistance = 70);
}
