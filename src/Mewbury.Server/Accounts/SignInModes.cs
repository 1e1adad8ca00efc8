/*
 * Takes a client from an identity to a session. Social looks up or binds an identity, NewSocialId
 * and AddAccount open an account, and SignIn turns a social id into the player's data and a
 * session key. The modes marked Open that need an account look it up themselves, while Notices and
 * Delete are handed one. Describe prepares the account's state before the sign-in steps of the
 * features read it.
 */
using System.Security.Cryptography;

namespace Mewbury.Server;

/// <summary>The login chain: from a sign-in identity to an account and a session.</summary>
static class SignInModes
{
    /// <summary>
    /// The 32 symbols leave out I, O, 0 and 1, which are easily confused. Ten of them give 2^50
    /// possible social ids.
    /// </summary>
    const string IdLetters = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";
    const int SocialIdLength = 10;
    const int CheckBaseLength = 8;
    const int MaxIdLength = 128;

    [Mode("svrinfo", Open = true)]
    static object ServerTime(Call call) => new[] { call.Now };

    // This server keeps no allow list: whoever can reach it may play.
    [Mode("whiteipcheck", Open = true)]
    static object AllowList() => "true";

    [Mode("social", Open = true)]
    static object Social(
        Call call,
        WireValue userId,
        e_SocialPlatformType platform,
        string authId,
        e_SocialConnectType type
    )
    {
        RequireId(authId);
        var owner = call.Accounts.WithIdentity(authId);
        // A check ends here, before the user id is looked up, and answers with empty strings for
        // an unbound identity.
        if (type == e_SocialConnectType.CheckConnect)
            return (type, owner?.Profile.SocialId ?? "", owner?.Profile.Nickname ?? "");

        Refusal.Unless(type == e_SocialConnectType.Connect, "An identity is only checked or connected.");
        var account = call.Accounts.Find(userId.Long) ?? throw Refusal.NotFound("such account");
        Refusal.Unless(!Neighbourhood.Is(account), "Nobody signs in as a neighbour.");
        // Bind replaces an existing row, so without this test the identity would move away from
        // its owner. If account 7 owns it and 9 asks, nothing is bound, and the reply names 9 and
        // ends in true.
        if (owner is null)
            call.Accounts.Bind(account, authId, platform);
        return (type, account.Profile.SocialId, account.Profile.Nickname, owner is not null && owner.Id != account.Id);
    }

    /// <summary>
    /// Nothing is reserved here; AddAccount checks whether the id is still free.
    /// </summary>
    [Mode("newsid", Open = true)]
    static object NewSocialId() => new[] { RandomNumberGenerator.GetString(IdLetters, SocialIdLength) };

    [Mode("addaccount1", Open = true)]
    static void AddAccount(
        Call call,
        string socialId,
        string country,
        int market,
        int unused,
        Consents consents,
        string authId
    )
    {
        // All checks precede Create, so a refused request has created no account and rebound no
        // identity.
        RequireId(socialId);
        RequireId(authId);
        Refusal.Unless(!Neighbourhood.IsNeighbourId(socialId), "The social id is a neighbour's.");
        Refusal.Unless(call.Accounts.WithSocialId(socialId) is null, "The social id is taken.");
        Refusal.Unless(call.Accounts.WithIdentity(authId) is null, "The identity has an account.");
        var account = call.Accounts.Create(socialId);
        account.Profile.Country = country;
        account.Profile.Consents = consents;
        // IsLinked does not count a guest identity, so the link reward is not yet due.
        call.Accounts.Bind(account, authId, e_SocialPlatformType.Guest);
        call.Server.PrepareNewAccount?.Invoke(account);
    }

    [Mode("uinfo", Open = true)]
    static object? SignIn(Call call, string socialId)
    {
        // A neighbour's id is treated like an unknown one, so nobody gets a session as a
        // neighbour.
        var account = Neighbourhood.IsNeighbourId(socialId) ? null : call.Accounts.WithSocialId(socialId);
        // An unknown id counts as deleted, which makes the client forget it instead of asking for it at every start.
        var ban = account?.Profile.BanAt(call.Now) ?? BanState.Deleted;
        call.Extra["ban"] = ban;
        call.Extra["sdata"] = new[] { call.Now };
        // A banned player gets only the account id and no session. Otherwise Describe runs first
        // and the new key then ends the previous session. A ban whose end equals the current time
        // no longer counts.
        return account is null ? null
            : ban == BanState.Sanctioned ? new[] { new[] { account.Id } }
            : (Describe(account), call.Accounts.StartSession(account));
    }

    [Mode("socialuserinfo", Open = true)]
    static object Summary(Call call, string socialId)
    {
        var account = call.Accounts.WithSocialId(socialId) ?? throw Refusal.NotFound("such account");
        var (profile, wallet) = (account.Profile, account.Wallet);
        return (
            account.Id,
            account.Level,
            profile.Nickname,
            profile.LastSignIn,
            account.Standing.Experience,
            wallet.Gold,
            wallet.Gems
        );
    }

    /// <summary>
    /// Null means that the account is unknown or has no stored sanction; the end is reported
    /// without comparing it with the clock.
    /// </summary>
    [Mode("userban", Open = true)]
    static object? DescribeSanction(Call call, long userId) =>
        call.Accounts.Find(userId)?.Profile.Sanction is { } sanction
            ? (sanction.Type, WireTime.Long.Write(sanction.Until))
            : null;

    [Mode("ingamenotice")]
    static object Notices(Account account, string language = "")
    {
        account.Call.Extra["ban"] = account.Profile.BanAt(account.Now);
        return Ticker.Lines(account, language);
    }

    [Mode("delaccount")]
    static void Delete(Account account, string socialId, string checkCode)
    {
        Refusal.Unless(socialId == account.Profile.SocialId, "The social id is another account's.");
        // The code is used up while the account's documents still exist, so the deletion has to
        // come last.
        account.UseCheckCode(checkCode);
        account.Call.Accounts.Delete(account);
    }

    static object[] Describe(Account account)
    {
        account.Profile.LastSignIn = account.Now;
        account.Profile.SignIns++;
        // Due levels are settled first, because the stamina below and the sign-in steps depend on
        // the level.
        LevelModes.SettleBeforeSignIn(account);
        account.Stamina.CatchUp(account.Now, account.Level);
        // A new base also empties the set of used counters, so the client's series can begin
        // again.
        account.State<CheckCodes>().Restart(RandomNumberGenerator.GetString(IdLetters, CheckBaseLength));
        var info = new UserInfo();
        // Each step adds its feature's part to the same info, as OfferLinkReward does, so Write
        // has to follow them all.
        foreach (var step in Features.SignInSteps)
            step.Run(account, info);
        return info.Write(account);
    }

    /// <summary>
    /// Length is counted in characters: 128 pass, while 0 and 129 are refused.
    /// </summary>
    static void RequireId(string id) =>
        Refusal.Unless(id.Length is > 0 and <= MaxIdLength, "An id is empty or too long.");
}
