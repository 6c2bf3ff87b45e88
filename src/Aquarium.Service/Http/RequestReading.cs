using System.Buffers;
using System.Globalization;
using System.Text.Json;
using Microsoft.AspNetCore.Http.Features;

namespace Aquarium.Service;

/// <summary>Takes values out of a request, refusing what is malformed.</summary>
internal static class RequestReading
{
    /// <summary>The "{id}" of the route, as it was sent.</summary>
    public static string RouteText(this HttpRequest request) => (string)request.RouteValues["id"]!;

    /// <summary>The "{id}" of the route. A text that cannot be an id comes back empty, which names nothing.</summary>
    public static string RouteId(this HttpRequest request) => Ids.IsValid(request.RouteText()) ? request.RouteText() : "";

    public static double QueryNumber(this HttpRequest request, string name) =>
        double.TryParse(request.Query[name], NumberStyles.Float, CultureInfo.InvariantCulture, out double number)
            && double.IsFinite(number)
            ? number
            : throw Refusal.Malformed($"\"{name}\" must be a number.");

    public static void AllowBodyOf(this HttpRequest request, int bytes) =>
        request.HttpContext.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>().MaxRequestBodySize = bytes;

    public static Task<T> Read<T>(this HttpRequest request) => request.Read(WireJson.Read<T>);

    /// <param name="parse">Given the whole body, which is its own only until it returns.</param>
    public static async Task<T> Read<T>(this HttpRequest request, Func<ReadOnlySpan<byte>, T> parse)
    {
        var body = await request.BodyReader.ReadAsync();
        while (!body.IsCompleted)
        {
            request.BodyReader.AdvanceTo(body.Buffer.Start, body.Buffer.End);
            body = await request.BodyReader.ReadAsync();
        }

        int length = (int)body.Buffer.Length;
        byte[] json = ArrayPool<byte>.Shared.Rent(length);
        try
        {
            body.Buffer.CopyTo(json);
            return parse(json.AsSpan(0, length));
        }
        catch (JsonException error)
        {
            throw Refusal.Malformed($"The body cannot be read: {error.Message}");
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(json);
            request.BodyReader.AdvanceTo(body.Buffer.End);
        }
    }
}
