namespace Quillmere.Engine;

/// <summary>Fetches pictures from the web.</summary>
public interface IPictureDownloader
{
    /// <summary>Answers on the main thread, in a later frame; with null after any failure or the time-out.</summary>
    void Download(string url, int timeoutSeconds, Action<Texture?> finished);
}
