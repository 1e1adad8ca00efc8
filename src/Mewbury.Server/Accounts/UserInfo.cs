/*
 * Gathers a player's state into one positional list for the sign-in reply. Properties start with
 * defaults, and sign-in methods such as ListPending overwrite them before Write runs. Write then
 * joins four blocks of 10, 10, 20 and 15 items and adds one last item, mixing these properties
 * with values read straight from the account. An item is known only by its place, so adding or
 * dropping one in a block shifts all that follow it.
 */
namespace Mewbury.Server;

/// <summary>
/// The user array of the sign-in reply. The members are the items that belong to features, with the values of an account
/// that has not met them yet; a feature sets its own in a method marked <see cref="AtSignInAttribute"/>.
/// </summary>
public sealed class UserInfo
{
    /// <summary>
    /// Length of the array of zeros sent unless ListPending replaces it; there a 0 marks a slot
    /// with no first step to come.
    /// </summary>
    const int TutorialGates = 18;
    const int StaminaRenewalHour = 0;
    /// <summary>
    /// Fills a place whose value is not supplied here, so that the items after it keep their
    /// positions.
    /// </summary>
    const int Unread = 0;
    /// <summary>
    /// Text form of zero, for places that otherwise carry a string: a missing profile photo and a
    /// payment date that was never set.
    /// </summary>
    const string None = "0";

    public int HeroSlots { get; set; }
    public int WeaponSlots { get; set; }
    public int StoneSlots { get; set; }
    public int BasePopulation { get; set; } = Balance.BasePopulationLimit;
    public int MasteryGoldLevel { get; set; }
    public int[] TutorialEndSteps { get; set; } = new int[TutorialGates];
    public DateTime LastDailyBonusDay { get; set; }
    public int LastDailyBonusIndex { get; set; }
    public int NewbieBonusCount { get; set; }
    /// <summary>
    /// Goes out as 1 or -1, not as a boolean or 0.
    /// </summary>
    public bool PreloadsScreens { get; set; }
    public int DragonShopLevel { get; set; }
    public int GoldPerGem { get; set; } = Balance.GoldPerGem;
    public List<(int Group, int Seconds)> MinimumPushDelays { get; set; } = [];
    public bool AsksPushConsent { get; set; }
    /// <summary>
    /// Regrouped when written: the default (30, 5, 3) becomes ((30, 5), (0, 3)).
    /// </summary>
    public (float DelaySeconds, int Level, int FingerLevel) WorkGuide { get; set; } = (30, 5, 3);
    public List<(int Index, int MinLevel, int MaxLevel)> StarterPackageAlarms { get; set; } = [];
    /// <summary>
    /// The two times are written apart, as items 40 and 50. There is no setter, so a feature
    /// assigns the elements, and both must exist.
    /// </summary>
    public DateTime[] AdHouseReopens { get; } = new DateTime[2];
    public List<int> AdUnits { get; set; } = [];
    /// <summary>
    /// Both ends of a range belong to it, so the steps cover 0 to 100 without gap or overlap: 39
    /// gives 0, 40 gives 5, and only 100 gives 20.
    /// </summary>
    public List<(int From, int To, int Bonus)> HappinessSteps { get; set; } =
    [(0, 39, 0), (40, 59, 5), (60, 79, 10), (80, 99, 15), (100, 100, 20)];
    public int[] StaminaItemsBought { get; set; } = new int[3];
    public List<int> DirectEventUnits { get; set; } = [];
    public bool ShowsCouponButton { get; set; }
    public List<int> PopupNotices { get; set; } = [];
    /// <summary>
    /// Nested with Contest and Vote into the single item 52, so the three take up one place.
    /// </summary>
    public (bool Contest, bool Vote) ContestIcons { get; set; }
    public (bool Running, bool VoteFinished, bool Attended) Contest { get; set; }
    public (DateTime Start, DateTime End, DateTime CountEnd) Vote { get; set; }
    public IReadOnlyList<Reward> LinkRewards { get; set; } = [];
    /// <summary>
    /// Left at its default it is written as "0" instead of a formatted time, in either case inside
    /// an array of one.
    /// </summary>
    public DateTime LastPayment { get; set; }

    /// <summary>The 56 items in the order of the wire; the last is the count of the practice stones' slots.</summary>
    internal object[] Write(Account account) =>
        [.. Balances(account), .. Growth(account), .. Settings(account), .. Offers(account.Profile), StoneSlots];

    /// <summary>
    /// Items 0 to 9. Gold and gems are floored at zero in the reply only, so a balance of -50 is
    /// sent as 0 while the wallet keeps it; social points are sent unfloored.
    /// </summary>
    object[] Balances(Account account) =>
        [
            account.Id,
            account.Level,
            account.Standing.Experience,
            Math.Max(0, account.Wallet.Gold),
            Math.Max(0, account.Wallet.Gems),
            account.Wallet.SocialPoints,
            Long(account.Profile.LastSignIn),
            account.Profile.Nickname,
            HeroSlots,
            WeaponSlots,
        ];

    // From item 10.
    object[] Growth(Account account) =>
        [
            Unread,
            account.Stamina.Points,
            account.Stamina.CountedFrom,
            Stamina.MaximumAt(account.Level),
            BasePopulation,
            MasteryGoldLevel,
            account.Standing.MidRewardsPaid,
            Unread,
            TutorialEndSteps,
            WireTime.Day.Write(LastDailyBonusDay),
        ];

    // From item 20.
    object[] Settings(Account account) =>
        [
            Unread,
            Unread,
            PreloadsScreens ? 1 : -1,
            DragonShopLevel,
            Unread,
            GoldPerGem,
            MinimumPushDelays,
            AsksPushConsent,
            account.Wallet.CustomMileage,
            account.Profile.Picture,
            account.Wallet.GachaMileage,
            Wallet.MaxGachaMileage,
            Long(account.Profile.Created),
            account.Profile.Photos.GetValueOrDefault(UserPhotoType.ProfilePhoto, None),
            LastDailyBonusIndex,
            account.State<CheckCodes>().Base,
            account.Profile.SignIns,
            account.Profile.FollowedReviewLink,
            ((WorkGuide.DelaySeconds, WorkGuide.Level), (Unread, WorkGuide.FingerLevel)),
            StarterPackageAlarms,
        ];

    // From item 40.
    object[] Offers(Profile profile) =>
        [
            Long(AdHouseReopens[0]),
            AdUnits,
            NewbieBonusCount,
            HappinessSteps,
            StaminaItemsBought,
            (Stamina.PeriodSeconds, 1),
            new[] { profile.NicknameChanged },
            StaminaRenewalHour,
            DirectEventUnits,
            ShowsCouponButton,
            Long(AdHouseReopens[1]),
            PopupNotices,
            (
                ContestIcons,
                (
                    Contest.Running,
                    Contest.VoteFinished,
                    Contest.Attended,
                    (Long(Vote.Start), Long(Vote.End), Long(Vote.CountEnd))
                )
            ),
            LinkRewards,
            new[] { LastPayment == default ? None : Long(LastPayment) },
        ];

    /// <summary>
    /// Formats a default date like any other, so a caller that needs a marker for "not set" must
    /// test for it first, as the last payment does.
    /// </summary>
    static string Long(DateTime time) => WireTime.Long.Write(time);
}
