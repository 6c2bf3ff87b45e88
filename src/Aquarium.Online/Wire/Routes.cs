/*
 * Gives client and service one spelling for each path: ServiceClient sends a request to the same
 * constant that a feature such as AccountFeature maps to its handler, so a changed text moves both
 * at once, while games already installed keep asking for the old one. A path with a placeholder is
 * a template, and With turns it into the path of one thing. Paths below /v1/me carry no player id
 * where the session already tells who asks, as for the nickname and sign-out.
 */
namespace Aquarium.Online;

/// <summary>Every path of the service. "{id}" stands for a player, message, post or board.</summary>
public static class Routes
{
    public const string HEALTH = "/health";
    public const string STATUS = "/v1/status";
    public const string VERSION = "/v1/version";
    public const string TIME = "/v1/time";

    public const string GUESTS = "/v1/guests";
    public const string PROVIDERS = "/v1/providers";
    public const string GUEST_SIGN_IN = "/v1/sign-in/guest";
    public const string PROVIDER_SIGN_IN = "/v1/sign-in/provider";
    public const string TOKEN_SIGN_IN = "/v1/sign-in/token";
    public const string SESSION = "/v1/me/session";
    public const string IDENTITY = "/v1/me/identity";
    public const string NICKNAME = "/v1/me/nickname";
    public const string SAVE = "/v1/me/save";
    public const string SUPPORT_PASS = "/v1/me/support-pass";

    public const string PLAYERS = "/v1/players";
    public const string PLAYER = "/v1/players/{id}";
    public const string TANK = "/v1/players/{id}/tank";
    public const string GUEST_BOOK = "/v1/players/{id}/guest-book";
    public const string RANDOM_TABLE = "/v1/random-tables/{id}";
    /// <summary>
    /// The placeholder is the table here, not a player.
    /// </summary>
    public const string RANDOM_ENTRY = "/v1/random-tables/{id}/me";

    public const string FRIENDS = "/v1/me/friends";
    public const string FRIEND = "/v1/me/friends/{id}";
    public const string SENT_REQUESTS = "/v1/me/sent-requests";
    public const string SENT_REQUEST = "/v1/me/sent-requests/{id}";
    public const string RECEIVED_REQUESTS = "/v1/me/received-requests";
    public const string RECEIVED_REQUEST = "/v1/me/received-requests/{id}";

    public const string MESSAGES = "/v1/me/messages";
    public const string MESSAGE = "/v1/me/messages/{id}";
    public const string MESSAGE_READ = "/v1/me/messages/{id}/read";
    public const string POSTS = "/v1/me/posts";
    public const string POST_CLAIM = "/v1/me/posts/{id}/claim";

    public const string BOARD = "/v1/boards/{id}";
    public const string BOARD_ENTRY = "/v1/boards/{id}/me";

    public const string TERMS_PAGE = "/policy/terms.html";
    public const string PRIVACY_PAGE = "/policy/privacy.html";
    public const string UPDATE_PAGE = "/update.html";
    public const string SUPPORT_PAGE = "/support.html";
    public const string EXHIBITION_PICTURE = "/exhibition/{id}";

    /// <summary>The query value that names the row which a write to <see cref="SAVE"/> means.</summary>
    public const string ROW_KEY = "row";

    /// <summary>
    /// Escapes the id so that it stays one segment: FRIEND with "a/b" gives /v1/me/friends/a%2Fb,
    /// not a longer path. A route without the placeholder comes back unchanged.
    /// </summary>
    public static string With(this string route, string id) => route.Replace("{id}", Uri.EscapeDataString(id));
}
