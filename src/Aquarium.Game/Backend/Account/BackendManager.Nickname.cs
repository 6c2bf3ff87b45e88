/*
 * Sets the player's nickname through the service. A first name is derived from a hash of MyInDate
 * and retried with a suffix while it is taken; any other failure drops the sign-in. A later change
 * is sent once, and success or failure goes to the caller.
 */
using System.Security.Cryptography;
using System.Text;
using Aquarium.Online;

namespace Aquarium.Game.Backend;

public sealed partial class BackendManager
{
    private const int GENERATED_NICKNAME_LENGTH = 13;
    private const int LAST_NICKNAME_ATTEMPT = 9;

    /// <summary>Gives the player a first nickname. When that fails it does not call back, and the sign-in is given up.</summary>
    public void CreateUniqueNickname(Action? result)
    {
        string digest = Convert.ToBase64String(SHA256.HashData(Encoding.UTF8.GetBytes(MyInDate)));
        // Base64 can also hold "+", "/" and "=", which are filtered out before the cut to 13
        // characters.
        TryNickname(string.Concat(digest.Where(char.IsAsciiLetterOrDigit).Take(GENERATED_NICKNAME_LENGTH)), 0, result);
    }

    public void UpdateNickname(string nickname, Action<bool, string>? result)
    {
        // An unchanged name counts as success without a request.
        if (nickname == MyNickname)
        {
            result.SafeInvoke(true, "");
            return;
        }

        AskBusy(Service.SetNickname(nickname), reply => Answer(result, reply));
    }

    /// <summary>
    /// Attempt 0 sends the bare name and attempts 1 to 9 append "409-1" to "409-9", so at most ten
    /// names are tried.
    /// </summary>
    private void TryNickname(string baseName, int attempt, Action? result) =>
        Ask(Service.SetNickname(attempt == 0 ? baseName : $"{baseName}409-{attempt}"), reply =>
        {
            if (reply.IsOk)
            {
                result.SafeInvoke();
            }
            else if (reply.Status == eStatus.Taken && attempt < LAST_NICKNAME_ATTEMPT)
            {
                TryNickname(baseName, attempt + 1, result);
            }
            else
            {
                DropSignIn();
            }
        });
}
