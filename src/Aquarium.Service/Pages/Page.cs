using System.Net;
using System.Text.RegularExpressions;

namespace Aquarium.Service;

/// <summary>Fills the HTML files of this folder and serves them in their common frame.</summary>
internal static partial class Page
{
    /// <summary>A file with each "{name}" replaced by its value, which is shown as plain text whatever it holds.</summary>
    public static string Fill(string file, params (string Name, string Value)[] values) =>
        Slot().Replace(BuiltInFiles.Text(file)!, slot =>
            WebUtility.HtmlEncode(Array.Find(values, value => value.Name == slot.Groups[1].Value).Value ?? slot.Value));

    public static RequestDelegate Serve(Func<HttpRequest, Task<string>> write) => async http =>
    {
        string body;
        try
        {
            body = await write(http.Request);
        }
        catch (Refusal refusal)
        {
            http.Response.StatusCode = (int)refusal.Status;
            body = Fill("refusal.html", ("reason", refusal.Message));
        }

        http.Response.ContentType = "text/html; charset=utf-8";
        http.Response.Headers.ContentSecurityPolicy = "default-src 'none'; style-src 'unsafe-inline'; form-action 'self'";
        http.Response.Headers.CacheControl = "no-store";
        http.Response.Headers["Referrer-Policy"] = "no-referrer";
        await http.Response.WriteAsync(Fill("frame.html").Replace("{body}", body));
    };

    [GeneratedRegex(@"\{(\w+)\}")]
    private static partial Regex Slot();
}
