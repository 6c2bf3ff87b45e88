using System.Security.Cryptography;
using System.Text;
using Aquarium.Online;

namespace Aquarium.Game.Backend;

/// <summary>The player's nickname: the first one that a new account is given, and a change of it.</summary>
internal sealed class Nicknames(ServiceCalls calls) : BackendArea(calls)
{
    private const int GENERATED_NICKNAME_LENGTH = 13;
    private const int LAST_NICKNAME_ATTEMPT = 9;

    /// <summary>Gives the player a first nickname. When that fails it does not call back, and gives the sign-in up instead.</summary>
    public void CreateUniqueNickname(Action? result, Action giveUp)
    {
        string digest = Convert.ToBase64String(SHA256.HashData(Encoding.UTF8.GetBytes(MyInDate)));
        TryNickname(string.Concat(digest.Where(char.IsAsciiLetterOrDigit).Take(GENERATED_NICKNAME_LENGTH)), 0, result, giveUp);
    }

    public void UpdateNickname(string nickname, Action<bool, string>? result)
    {
        if (nickname == MyNickname)
        {
            result.SafeInvoke(true, "");
            return;
        }

        AskBusy(Service.SetNickname(nickname), reply => Answer(result, reply));
    }

    private void TryNickname(string baseName, int attempt, Action? result, Action giveUp) =>
        Ask(Service.SetNickname(attempt == 0 ? baseName : $"{baseName}409-{attempt}"), reply =>
        {
            if (reply.IsOk)
            {
                result.SafeInvoke();
            }
            else if (reply.Status == eStatus.Taken && attempt < LAST_NICKNAME_ATTEMPT)
            {
                TryNickname(baseName, attempt + 1, result, giveUp);
            }
            else
            {
                giveUp();
            }
        });
}
