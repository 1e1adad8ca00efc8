namespace Mewbury.Server;

/// <summary>Who a player is, and the settings that the server merely keeps.</summary>
public sealed class Profile : IDocument
{
    public string SocialId { get; set; } = "";

    /// <summary>Equal to the social id until the player chooses a name.</summary>
    public string Nickname { get; set; } = "";
    public bool NicknameChanged { get; set; }
    public string Introduction { get; set; } = "";
    public int Picture { get; set; }
    public Dictionary<UserPhotoType, string> Photos { get; set; } = [];

    public string Country { get; set; } = "";
    public string Language { get; set; } = "";
    public Consents Consents { get; set; } = new(false, false, false, false);

    public DateTime Created { get; set; }
    public DateTime LastSignIn { get; set; }
    public int SignIns { get; set; }
    public bool LinkRewardPaid { get; set; }
    public bool FollowedReviewLink { get; set; }
    public HashSet<int> ReviewPrompts { get; set; } = [];
    public Sanction? Sanction { get; set; }

    public BanState BanAt(DateTime now) => Sanction?.Until > now ? BanState.Sanctioned : BanState.None;
}

/// <summary>What a player agreed to.</summary>
public sealed record Consents(bool Game, bool Personal, bool Push, bool NightPush);

/// <summary>A ban and its end.</summary>
public sealed record Sanction(eBanSanctionType Type, DateTime Until);
