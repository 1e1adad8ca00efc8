namespace Mewbury.Client.App;

/// <summary>Where the client finds its servers. Base addresses end in a slash.</summary>
public sealed record GameSettings(string ApiAddress, string ContentAddress, string Passphrase)
{
    /// <summary>Game servers by build type; a type without an entry uses <see cref="ApiAddress"/>.</summary>
    public IReadOnlyDictionary<int, string> ApiAddressByBuildType { get; init; } = new Dictionary<int, string>();

    /// <summary>
    /// The guild chat's Socket.IO server, for every build that has a chat; without it the chat is served beside the
    /// game server.
    /// </summary>
    public string ChatAddress { get; init; } = new Uri(new Uri(ApiAddress), "/").AbsoluteUri;

    /// <summary>Answers with a page that holds the caller's address after its first colon.</summary>
    public string IpEchoAddress { get; init; } = ContentAddress + "lookup/ip";

    /// <summary>Answers with a JSON object that holds the caller's "countryCode".</summary>
    public string GeoIpAddress { get; init; } = ContentAddress + "lookup/geo";

    /// <summary>Answers with the caller's bare country code.</summary>
    public string CountryCodeAddress { get; init; } = ContentAddress + "lookup/country";

    /// <summary>
    /// The plain-HTTP host and the CDN of players' pictures, for the builds that use them; without them every build
    /// finds pictures on its game server.
    /// </summary>
    public string? PictureHostAddress { get; init; }
    public string? PictureCdnAddress { get; init; }

    /// <summary>Where builds other than the live one find the intro movie.</summary>
    public string IntroMovieAddress { get; init; } = ContentAddress + "gameinfo/";
    public string SupportAddress { get; init; } = ContentAddress + "pages/support";
    public string TermsAddress { get; init; } = ContentAddress + "pages/terms";
    public string PrivacyAddress { get; init; } = ContentAddress + "pages/privacy";
    public string SocialPageAddress { get; init; } = ContentAddress + "pages/social";

    /// <summary>The name under which stores and the system know the game.</summary>
    public string PackageId { get; init; } = "game.mewbury";

    /// <summary>The account and the advert unit at the advert service.</summary>
    public string AdSdkKey { get; init; } = "";
    public string RewardedAdUnitId { get; init; } = "";

    /// <summary>The partner's reward-point service.</summary>
    public Shop.PartnerSettings Partner { get; init; } = new();

    // A record would print every member, the passphrase among them.
    public override string ToString() => $"{ApiAddress} {ContentAddress}";
}
