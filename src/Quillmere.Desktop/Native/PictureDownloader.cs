/*
 * Fetches a picture on a pool thread and hands the texture to the callback through World.Post. An
 * address that is not http or https, or a fetch that fails or times out, gives null.
 */
namespace Quillmere.Desktop;

/// <summary>Fetches and decodes pictures off the main thread.</summary>
public sealed class PictureDownloader : IPictureDownloader
{
    /// <summary>
    /// 16 &lt;&lt; 20 is 16,777,216 bytes. A longer body makes the client throw
    /// HttpRequestException, which FetchAsync turns into null.
    /// </summary>
    private const int MOST_BYTES = 16 << 20;

    private static readonly Lazy<HttpClient> s_client = new(() => new HttpClient { MaxResponseContentBufferSize = MOST_BYTES });

    public void Download(string url, int timeoutSeconds, Action<Texture?> finished) => Task.Run(async () =>
    {
        Texture? picture = WebAddress.TryParse(url, out Uri? address) ? await FetchAsync(address, timeoutSeconds) : null;
        World.Post(() => finished(picture));
    });

    private static async Task<Texture?> FetchAsync(Uri address, int timeoutSeconds)
    {
        try
        {
            using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(timeoutSeconds));
            return new ImageCodec().Decode(await s_client.Value.GetByteArrayAsync(address, timeout.Token));
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException or IOException)
        {
            return null;
        }
    }
}
