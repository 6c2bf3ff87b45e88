namespace Aquarium.Service;

/// <summary>Gives every request that does not succeed a status and a <see cref="Problem"/>.</summary>
internal sealed class RefusalWriter(ILogger log)
{
    public async Task Guard(HttpContext http, RequestDelegate next)
    {
        try
        {
            await next(http);
            if (!http.Response.HasStarted && http.Response.StatusCode >= StatusCodes.Status400BadRequest)
            {
                // The router's 405 becomes a 404 too, since to the game a 405 is a full inbox.
                bool isTooFast = http.Response.StatusCode == StatusCodes.Status429TooManyRequests;
                throw isTooFast
                    ? new Refusal(eStatus.TooManyRequests, "Too many requests; wait a minute.")
                    : Refusal.NoSuch("operation");
            }
        }
        catch (Exception error) when (!http.Response.HasStarted && !http.RequestAborted.IsCancellationRequested)
        {
            await Write(http, AsRefusal(http, error));
        }
    }

    private Refusal AsRefusal(HttpContext http, Exception error)
    {
        switch (error)
        {
            case Refusal refusal:
                log.LogDebug("Refused {Endpoint}: {Status}", http.GetEndpoint()?.DisplayName, refusal.Status);
                return refusal;
            case BadHttpRequestException request:
                return new Refusal((eStatus)request.StatusCode, request.Message);
            default:
                log.LogError(error, "{Endpoint} failed", http.GetEndpoint()?.DisplayName);
                return new Refusal(eStatus.Unavailable, "The service cannot do that just now.");
        }
    }

    private static Task Write(HttpContext http, Refusal refusal)
    {
        http.Response.StatusCode = (int)refusal.Status;
        if (refusal.Status == eStatus.SignedOut)
        {
            // The challenge tells the client that this 401 is about its session, which it can renew.
            http.Response.StatusCode = StatusCodes.Status401Unauthorized;
            http.Response.Headers.WWWAuthenticate = "Bearer";
        }

        return http.Response.WriteJson(new Problem(http.Response.StatusCode, refusal.Message));
    }
}
