/*
 * Declares the command-line options of one sign-in provider and turns their parsed values into a
 * ProviderOffer. HostVerb registers All on its command first and calls OfferOf once the line is
 * parsed, which works because both use the same option objects.
 */
using System.CommandLine;

namespace Aquarium.Service;

/// <summary>The three options that set up one sign-in provider.</summary>
internal sealed class ProviderOptions
{
    private readonly eAccountKind m_provider;
    private readonly Option<string> m_clientId;
    private readonly Option<string?> m_issuer;
    private readonly Option<string> m_clientSecret;

    /// <param name="usualIssuer">Null when the provider's own issuer cannot serve a desktop game.</param>
    public ProviderOptions(eAccountKind provider, string? usualIssuer)
    {
        // Google, for example, gives --google-client-id, --google-issuer and
        // --google-client-secret.
        string prefix = $"--{provider.ToString().ToLowerInvariant()}";
        m_provider = provider;
        m_clientId = new($"{prefix}-client-id") { Description = $"Offers {provider} sign-in with this client id" };
        m_issuer = new($"{prefix}-issuer") { Description = "Its OpenID issuer", DefaultValueFactory = _ => usualIssuer };
        m_clientSecret = new($"{prefix}-client-secret") { Description = "Its desktop client secret, which every game is told" };
    }

    public Option[] All => [m_clientId, m_issuer, m_clientSecret];

    /// <returns>Null when the provider is not set up.</returns>
    public ProviderOffer? OfferOf(ParseResult line)
    {
        // The client id is the switch: without it, an issuer or secret on the line is ignored.
        if (line.GetValue(m_clientId) is not { } clientId)
        {
            return null;
        }

        string? issuer = line.GetValue(m_issuer);
        // TryCreate also fails on null, so a provider without a usual issuer ends in this error
        // until one is named.
        return Uri.TryCreate(issuer, UriKind.Absolute, out var address) && ServiceClient.IsPrivate(address)
            ? new ProviderOffer(m_provider, issuer, clientId, line.GetValue(m_clientSecret))
            : throw new FormatException($"{m_clientId.Name} needs {m_issuer.Name} with an https:// address.");
    }
}
