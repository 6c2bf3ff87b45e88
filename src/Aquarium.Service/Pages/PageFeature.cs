/*
 * Serves public pages and pictures without asking for a session. The policies and the update page
 * are templates that Page.Fill completes and Page.Serve frames, which also turns a Refusal into a
 * page. Pictures bypass that frame and are streamed straight from the built-in files.
 */
namespace Aquarium.Service;

/// <summary>What anyone may read: the two policies, the update page and the exhibition's pictures.</summary>
internal sealed class PageFeature(Database database, ServiceSettings settings) : IFeature
{
    private string Whereabouts => settings.IsEmbedded
        ? "This copy of the service runs inside your game, so everything it keeps stays on this computer."
        : "This service is run by whoever gave you its address; \"the operator\" below means them.";

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet(Routes.TERMS_PAGE, Policy("terms.html"));
        routes.MapGet(Routes.PRIVACY_PAGE, Policy("privacy.html"));
        routes.MapGet(Routes.UPDATE_PAGE, Page.Serve(DescribeUpdate));
        routes.MapGet(Routes.EXHIBITION_PICTURE, ServePicture);
    }

    private RequestDelegate Policy(string file) => Page.Serve(_ => Task.FromResult(Page.Fill(file, ("whereabouts", Whereabouts))));

    /// <summary>
    /// Fill has encoded the values in both pieces, so they are joined as finished HTML. The
    /// download piece appears only when an address is configured.
    /// </summary>
    private async Task<string> DescribeUpdate(HttpRequest request) =>
        Page.Fill("update.html", ("version", await database.ReadNotice(Notices.VERSION)))
        + (settings.DownloadAddress is { } address ? Page.Fill("download.html", ("address", address.AbsoluteUri)) : "");

    private static async Task ServePicture(HttpContext http)
    {
        string name = http.Request.RouteText();
        // A name that holds a NUL character counts as a missing picture and is never looked up.
        await using var picture = (name.Contains('\0') ? null : BuiltInFiles.Open($"Exhibition/{name}"))
            ?? throw Refusal.NoSuch("picture");
        http.Response.ContentType = name.EndsWith(".png", StringComparison.Ordinal) ? "image/png" : "image/jpeg";
        // The length must be set before the first byte of the body is sent.
        http.Response.ContentLength = picture.Length;
        await picture.CopyToAsync(http.Response.Body, http.RequestAborted);
    }
}
