namespace Aquarium.Online;

// A guest or provider sign-in is a trial until KeepSession: the device does not remember it, and DropSession goes
// back to the session before it. So a sign-in that breaks off halfway never pairs an account with the wrong profile.
public sealed partial class ServiceClient
{
    private volatile Session? m_session;
    private volatile Session? m_keptSession;

    /// <summary>The signed-in player, or null.</summary>
    public Account? Account => m_session?.Account;

    /// <summary>Goes on with the session that the device remembers.</summary>
    public async Task<Reply<Account>> SignInWithToken()
    {
        if (m_credentials.Value.RenewalToken is not { } renewalToken)
        {
            return SignedOut;
        }

        var reply = Begin(await RequestRenewal(renewalToken));
        if (reply.IsOk)
        {
            m_keptSession = m_session;
        }

        return reply;
    }

    /// <summary>Signs in with the device's guest account, making one when it has none.</summary>
    public async Task<Reply<Account>> SignInAsGuest()
    {
        if (m_credentials.Value.Guest is { } guest)
        {
            return Begin(await Send<SessionGrant>(HttpMethod.Post, Routes.GUEST_SIGN_IN, WireJson.Write(guest)));
        }

        var reply = await Send<SessionGrant>(HttpMethod.Post, Routes.GUESTS);
        if (reply is { IsOk: true, Value: { GuestSecret: { } secret } grant })
        {
            m_credentials.Change(stored => stored with { Guest = new GuestCredentials(grant.Account.InDate, secret) });
        }

        return Begin(reply);
    }

    /// <summary>Signs in to the account of a provider's identity, making one when it has none.</summary>
    public async Task<Reply<Account>> SignInWithProvider(ProviderProof proof)
    {
        var signedIn = Begin(await Send<SessionGrant>(HttpMethod.Post, Routes.PROVIDER_SIGN_IN, WireJson.Write(proof)));
        HoldSignInPage(proof, signedIn.Status);
        return signedIn;
    }

    /// <summary>Makes the device remember the current session.</summary>
    public void KeepSession()
    {
        var replaced = m_keptSession;
        m_keptSession = m_session;
        m_credentials.Change(stored => stored with { RenewalToken = m_session?.RenewalToken });
        RevokeUnlessCurrent(replaced);
        ConcludeHeldSignInPage(eStatus.Ok);
    }

    /// <summary>Gives up a session that was not kept.</summary>
    public void DropSession()
    {
        var dropped = m_session;
        m_session = m_keptSession;
        RevokeUnlessCurrent(dropped);
        ConcludeHeldSignInPage(eStatus.Unavailable);
    }

    public void ForgetGuest() => m_credentials.Change(stored => stored with { Guest = null });

    /// <summary>Turns the signed-in guest into a provider's account. The session goes on; the guest secret ends.</summary>
    public async Task<Reply<Done>> Link(ProviderProof proof)
    {
        var linked = await ChangeAccount(Routes.IDENTITY, WireJson.Write(proof), account => account with { Kind = proof.Provider });
        ConcludeSignInPage(proof, linked.Status);
        return linked;
    }

    public Task<Reply<Done>> SetNickname(string nickname) => ChangeAccount(
        Routes.NICKNAME, WireJson.Write(new NicknameChange(nickname)), account => account with { Nickname = nickname });

    public async Task<Reply<Done>> SignOut()
    {
        var reply = await Call<Done>(HttpMethod.Delete, Routes.SESSION);
        if (!reply.IsOk && reply.Status != eStatus.SignedOut)
        {
            return reply;
        }

        m_session = null;
        m_keptSession = null;
        m_credentials.Change(stored => stored with { RenewalToken = null });
        return Done.VALUE;
    }

    private Reply<Account> Begin(Reply<SessionGrant> reply)
    {
        if (!reply.IsOk)
        {
            return reply.Failure;
        }

        m_session = new Session(reply.Value);
        return reply.Value.Account;
    }

    private async Task<Reply<Done>> ChangeAccount(string route, byte[] body, Func<Account, Account> change)
    {
        var session = m_session;
        var reply = await Call<Done>(session, HttpMethod.Put, route, body);
        if (reply.IsOk)
        {
            session!.Account = change(session.Account);
        }

        return reply;
    }

    private void RevokeUnlessCurrent(Session? session)
    {
        if (session != null && session != m_session)
        {
            _ = Call<Done>(session, HttpMethod.Delete, Routes.SESSION, null);
        }
    }

    private Task<Reply<SessionGrant>> RequestRenewal(string renewalToken) =>
        Send<SessionGrant>(HttpMethod.Post, Routes.TOKEN_SIGN_IN, WireJson.Write(new TokenSignIn(renewalToken)));

    /// <returns>Why the token could not be renewed, or null.</returns>
    private async Task<Failure?> Renew(Session session, string expiredToken)
    {
        await session.Renewing.WaitAsync();
        try
        {
            if (session.Token != expiredToken)
            {
                return null;
            }

            var reply = await RequestRenewal(session.RenewalToken);
            if (reply.IsOk)
            {
                session.Token = reply.Value.Token;
            }

            return reply.Failure;
        }
        finally
        {
            session.Renewing.Release();
        }
    }
}
