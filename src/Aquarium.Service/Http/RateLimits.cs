/*
 * Counts requests in one-minute windows for each caller's address. Add registers the limiter and
 * Use puts it into the pipeline; both look at RequestsAMinute, and at 0 neither does anything
 * about limits.
 */
using System.Net;
using System.Net.Sockets;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.HttpOverrides;
using Microsoft.Extensions.DependencyInjection;

namespace Aquarium.Service;

/// <summary>Bounds how often one address may ask, and more tightly how often it may make an account.</summary>
internal static class RateLimits
{
    public const string SIGN_UPS = "sign-ups";

    private const int REQUESTS_FOR_A_SIGN_UP = 20;
    private const int IPV6_NETWORK_BYTES = 8;

    public static void Add(IServiceCollection services, ServiceSettings settings)
    {
        if (settings.RequestsAMinute == 0)
        {
            return;
        }

        services.AddRateLimiter(limiter =>
        {
            limiter.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
            limiter.GlobalLimiter = PartitionedRateLimiter.Create<HttpContext, IPAddress>(
                http => AllowEachMinute(http, settings.RequestsAMinute));
            // At 600 requests a minute this allows 600 / 20 = 30 sign-ups. Below 20 the division
            // gives 0, which the limiter does not accept, so at least 1 is kept.
            limiter.AddPolicy(SIGN_UPS, http =>
                AllowEachMinute(http, Math.Max(1, settings.RequestsAMinute / REQUESTS_FOR_A_SIGN_UP)));
        });
    }

    public static void Use(WebApplication app, ServiceSettings settings)
    {
        if (settings.IsBehindProxy)
        {
            // Has to run before the limiter, or all callers would be counted together under the
            // proxy's address.
            app.UseForwardedHeaders(new ForwardedHeadersOptions { ForwardedHeaders = ForwardedHeaders.XForwardedFor });
        }

        if (settings.RequestsAMinute > 0)
        {
            app.UseRateLimiter();
        }
    }

    /// <summary>
    /// Callers without a known address share one allowance.
    /// </summary>
    private static RateLimitPartition<IPAddress> AllowEachMinute(HttpContext http, int requests) =>
        RateLimitPartition.GetFixedWindowLimiter(
            HouseholdOf(http.Connection.RemoteIpAddress ?? IPAddress.None),
            _ => new FixedWindowRateLimiterOptions { PermitLimit = requests, Window = TimeSpan.FromMinutes(1) });

    // A household has one IPv4 address, but a whole network of IPv6 ones.
    private static IPAddress HouseholdOf(IPAddress address)
    {
        // An IPv4 address in IPv6 form must stay whole: its distinguishing bytes are the last
        // four, and clearing them would merge all such callers.
        if (address.AddressFamily != AddressFamily.InterNetworkV6 || address.IsIPv4MappedToIPv6)
        {
            return address;
        }

        byte[] bytes = address.GetAddressBytes();
        // Keeps the first 8 of 16 bytes, so addresses that differ only in the later half share one
        // allowance.
        bytes.AsSpan(IPV6_NETWORK_BYTES).Clear();
        return new IPAddress(bytes);
    }
}
