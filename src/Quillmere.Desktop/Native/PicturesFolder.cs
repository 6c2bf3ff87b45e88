/*
 * Saves a picture as a PNG in an album folder under the user's Pictures. Save reads the clock on
 * the calling thread, then encodes and writes on a pool thread, and the outcome comes back through
 * World.Post.
 */
using System.Globalization;

namespace Quillmere.Desktop;

/// <summary>The gallery of a desktop: a folder named after the game in the user's Pictures.</summary>
internal sealed class PicturesFolder(string album, string? pictures = null) : IPhotoGallery
{
    private readonly Lock m_naming = new();

    public bool HasAccess => true;

    public void RequestAccess(Action<bool> answered) => World.Post(() => answered(true));

    public void Save(Texture picture, Action<bool> finished)
    {
        string name = Clock.Device.GetLocalNow().ToString("yyyy-MM-dd HH.mm.ss", CultureInfo.InvariantCulture);
        Task.Run(() =>
        {
            bool isSaved = TryWrite(name, new ImageCodec().EncodePng(picture));
            World.Post(() => finished(isSaved));
        });
    }

    private bool TryWrite(string name, byte[] file)
    {
        try
        {
            // A folder not given to the constructor is looked up at the first save and kept for
            // later ones.
            pictures ??= Environment.GetFolderPath(Environment.SpecialFolder.MyPictures, Environment.SpecialFolderOption.Create);
            string folder = Directory.CreateDirectory(Path.Combine(pictures, album)).FullName;
            // Finding a free name and writing it must be one step, or two saves in the same second
            // could choose the same path.
            lock (m_naming)
            {
                string path = Path.Combine(folder, $"{name}.png");
                // The second photo of a second ends in " (2)", the third in " (3)".
                for (int copy = 2; File.Exists(path); copy++)
                {
                    path = Path.Combine(folder, $"{name} ({copy}).png");
                }

                File.WriteAllBytes(path, file);
            }

            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            World.Post(() => Log.Warning($"The photo was not saved: {exception.Message}"));
            return false;
        }
    }
}
