/*
 * Defines the options of the bare command and runs the service with them. AddTo registers the
 * options and sets the action; when the command runs, SettingsOf turns the parsed line into
 * ServiceSettings, GameService starts with them, and the action waits for the stop signal. The
 * static option objects are also the keys by which values are read back, so the instance that is
 * registered must be the one that is looked up. Values that do not fit throw before the service
 * starts.
 */
using System.CommandLine;
using System.Globalization;

namespace Aquarium.Service;

/// <summary>./serve with no verb: runs the service until it is told to stop.</summary>
internal static class HostVerb
{
    /// <summary>
    /// Must stay above the options: static fields are set in the order of the text, and several
    /// options take their fallback from here. The empty Database only completes the object;
    /// SettingsOf takes the real one from the command line.
    /// </summary>
    private static readonly ServiceSettings DEFAULTS = new() { Database = "" };

    private static readonly Option<string> URLS =
        Setting("--urls", "Where to listen, separated by semicolons", "http://127.0.0.1:5180");
    private static readonly Option<string> ZONE =
        new("--zone") { Description = "The time zone of the weekly reset, if not this machine's" };
    private static readonly Option<int> RATE =
        Setting("--rate-limit", "Requests a minute for one address; 0 lifts all", DEFAULTS.RequestsAMinute);
    private static readonly Option<bool> PROXY =
        new("--behind-proxy") { Description = "Trust X-Forwarded-For from a proxy on this machine" };
    private static readonly Option<string> DOWNLOAD = new("--download-url") { Description = "Where the update page sends players" };
    private static readonly Option<LogLevel> LOG = Setting("--log-level", "Debug also logs each refusal", LogLevel.Information);

    private static readonly Option<string> COINS =
        Setting("--rank-coins", "Weekly coins for rank 1, 2-10, 11-50 and everyone", string.Join(',', DEFAULTS.RankCoins));

    private static readonly Option<string> PACKAGES =
        Setting("--rank-packages", "The package for rank 1 on each board; 0 for none", string.Join(',', DEFAULTS.RankPackages));

    /// <summary>
    /// AddTo registers the options of each entry and SettingsOf asks each for its offer, so another
    /// provider needs only another entry here.
    /// </summary>
    private static readonly ProviderOptions[] PROVIDERS =
    [
        new(eAccountKind.Google, "https://accounts.google.com"),

        // Apple never redirects to loopback and wants a signed secret, so the operator names an issuer that passes on to it.
        new(eAccountKind.Apple, usualIssuer: null),
    ];

    public static void AddTo(RootCommand command)
    {
        Option[] options =
            [URLS, ZONE, RATE, PROXY, DOWNLOAD, LOG, COINS, PACKAGES, .. PROVIDERS.SelectMany(provider => provider.All)];
        Array.ForEach(options, command.Add);
        command.SetAction(async (line, stop) =>
        {
            await using var service = await GameService.Start(SettingsOf(line));
            await line.InvocationConfiguration.Output.WriteLineAsync($"Serving at {service.Address}");
            // Only the stop signal ends this wait. Suppressing the cancellation lets the action
            // return normally, after which the service is disposed; otherwise an ordinary stop
            // would surface as an exception.
            await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        });
    }

    /// <summary>
    /// A zone that the system does not know and a malformed download address throw here. A rate of
    /// 0 passes and only negative ones are refused. Providers that are not set up give null, which
    /// OfType drops.
    /// </summary>
    private static ServiceSettings SettingsOf(ParseResult line) => new()
    {
        Database = ServeCommand.DatabaseOf(line),
        Urls = line.GetRequiredValue(URLS),
        Zone = line.GetValue(ZONE) is { } zone ? TimeZoneInfo.FindSystemTimeZoneById(zone) : null,
        RequestsAMinute = line.GetValue(RATE) is >= 0 and var rate
            ? rate
            : throw new FormatException("--rate-limit cannot be negative."),
        IsBehindProxy = line.GetValue(PROXY),
        DownloadAddress = line.GetValue(DOWNLOAD) is { } download ? new Uri(download) : null,
        RankCoins = NumbersOf(line, COINS, DEFAULTS.RankCoins.Count),
        RankPackages = NumbersOf(line, PACKAGES, DEFAULTS.RankPackages.Count),
        Providers = [.. PROVIDERS.Select(provider => provider.OfferOf(line)).OfType<ProviderOffer>()],
        Logging = logging => logging
            .SetMinimumLevel(line.GetValue(LOG))
            .AddFilter("Microsoft.AspNetCore", LogLevel.Warning)
            .AddFilter("Microsoft.Extensions.Hosting", LogLevel.Critical)
            .AddSimpleConsole(console =>
            {
                console.SingleLine = true;
                console.TimestampFormat = "yyyy-MM-dd HH:mm:ss ";
            }),
    };

    /// <summary>
    /// The fallback is what lets GetRequiredValue succeed for an option that was left out.
    /// </summary>
    private static Option<T> Setting<T>(string name, string description, T fallback) =>
        new(name) { Description = description, DefaultValueFactory = _ => fallback };

    /// <summary>
    /// Text that is no number becomes -1, so one test refuses both bad and negative entries: with a
    /// count of 4, "5,x,1,0" is read as 5, -1, 1, 0 and fails on its minimum. Split gives at least
    /// one piece, so Min has something to look at even for an empty text.
    /// </summary>
    private static int[] NumbersOf(ParseResult line, Option<string> option, int count)
    {
        int[] numbers =
        [
            .. line.GetRequiredValue(option).Split(',')
                .Select(text => int.TryParse(text, CultureInfo.InvariantCulture, out int n) ? n : -1),
        ];
        return numbers.Length == count && numbers.Min() >= 0
            ? numbers
            : throw new FormatException($"{option.Name} takes {count} numbers separated by commas.");
    }
}
