using System.Security.Cryptography;
using System.Text;

namespace Mewbury.Server;

/// <summary>Every account, found by its user id, its social id, one of its sign-in identities or its session key.</summary>
public sealed class AccountDirectory
{
    const int SessionKeyLength = 32;

    readonly Database database;
    readonly Call call;

    /// <summary>
    /// The accounts already found by their social ids in this call, which never change: a catch-up of the neighbours
    /// looks each of them up again for every day that each of them lives.
    /// </summary>
    readonly Dictionary<string, long> foundBySocialId = [];

    internal AccountDirectory(Database database, Call call)
    {
        this.database = database;
        this.call = call;
    }

    public IEnumerable<Account> All =>
        database.Column<long>("SELECT user_id FROM accounts ORDER BY user_id").Select(id => new Account(id, call));

    public Account? Find(long userId) => Select("SELECT user_id FROM accounts WHERE user_id = $0", userId);

    public Account? WithSocialId(string socialId)
    {
        if (foundBySocialId.TryGetValue(socialId, out var id))
            return new Account(id, call);
        var account = Select("SELECT user_id FROM accounts WHERE social_id = $0", socialId);
        if (account is not null)
            foundBySocialId[socialId] = account.Id;
        return account;
    }

    public Account? WithIdentity(string authId) => Select("SELECT user_id FROM identities WHERE auth_id = $0", authId);

    public Account? WithSession(string key) =>
        Select("SELECT user_id FROM accounts WHERE session_hash = $0", Hash(key));

    /// <summary>Opens an account and lets every feature set it up.</summary>
    public Account Create(string socialId)
    {
        var account = Select("INSERT INTO accounts (social_id) VALUES ($0) RETURNING user_id", socialId)!;
        return SetUp(account, socialId, FirstNames.For(account.Id));
    }

    /// <summary>Opens an account under a user id below those that players are given, named by its social id.</summary>
    public Account Create(string socialId, long reservedId) =>
        SetUp(
            Select(
                "INSERT INTO accounts (user_id, social_id) VALUES ($0, $1) RETURNING user_id",
                reservedId,
                socialId
            )!,
            socialId,
            socialId
        );

    Account SetUp(Account account, string socialId, string nickname)
    {
        var profile = account.Profile;
        profile.SocialId = socialId;
        profile.Nickname = nickname;
        profile.Created = profile.LastSignIn = call.Now;
        foreach (var step in Features.NewAccountSteps)
            step.Run(account);
        return account;
    }

    public void Bind(Account account, string authId, e_SocialPlatformType platform) =>
        database.Run("REPLACE INTO identities VALUES ($0, $1, $2)", authId, (int)platform, account.Id);

    /// <summary>Whether anything other than a guest identity signs in to the account.</summary>
    public bool IsLinked(Account account) =>
        Select(
            "SELECT user_id FROM identities WHERE user_id = $0 AND platform <> $1",
            account.Id,
            (int)e_SocialPlatformType.Guest
        )
            is not null;

    /// <summary>Issues a session key, which ends the session before it. Only its hash is stored.</summary>
    public string StartSession(Account account)
    {
        var key = RandomNumberGenerator.GetHexString(SessionKeyLength);
        database.Run("UPDATE accounts SET session_hash = $0 WHERE user_id = $1", Hash(key), account.Id);
        return key;
    }

    public void Delete(Account account)
    {
        foreach (var (socialId, id) in foundBySocialId)
            if (id == account.Id)
                foundBySocialId.Remove(socialId);
        call.Documents.DeleteAll(account.Id);
        database.Run(
            """
            DELETE FROM identities WHERE user_id = $0;
            DELETE FROM pictures WHERE user_id = $0;
            DELETE FROM accounts WHERE user_id = $0;
            """,
            account.Id
        );
    }

    Account? Select(string sql, params object[] values) =>
        database.First<long>(sql, values) is > 0 and var id ? new Account(id, call) : null;

    static string Hash(string key) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(key)));
}
