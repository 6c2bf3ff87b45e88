/*
 * Lets a feature map a route to a plain method from request to value. Each verb wraps the method
 * in AsJson, which awaits the value and sends it through WriteJson. Exceptions are not caught
 * here; they travel up to RefusalWriter.
 */
namespace Aquarium.Service;

/// <summary>Maps a route to a method that answers with a wire type. Nothing is generated at run time, so starting is cheap.</summary>
internal static class JsonEndpoints
{
    /// <summary>
    /// Returns the builder so that a caller can attach conventions, such as a rate limit policy.
    /// </summary>
    public static IEndpointConventionBuilder Get<T>(
        this IEndpointRouteBuilder routes, string route, Func<HttpRequest, Task<T>> answer) =>
        routes.MapGet(route, AsJson(answer));

    public static IEndpointConventionBuilder Post<T>(
        this IEndpointRouteBuilder routes, string route, Func<HttpRequest, Task<T>> answer) =>
        routes.MapPost(route, AsJson(answer));

    public static void Put<T>(this IEndpointRouteBuilder routes, string route, Func<HttpRequest, Task<T>> answer) =>
        routes.MapPut(route, AsJson(answer));

    public static void Delete<T>(this IEndpointRouteBuilder routes, string route, Func<HttpRequest, Task<T>> answer) =>
        routes.MapDelete(route, AsJson(answer));

    public static Task WriteJson<T>(this HttpResponse response, T value)
    {
        // The value is serialised in full before the response is touched, so a failure here can
        // still be answered with a Problem.
        byte[] body = WireJson.Write(value);
        response.ContentType = WireJson.MEDIA_TYPE;
        response.ContentLength = body.Length;
        return response.Body.WriteAsync(body, 0, body.Length);
    }

    private static RequestDelegate AsJson<T>(Func<HttpRequest, Task<T>> answer) =>
        async http => await http.Response.WriteJson(await answer(http.Request));
}
