namespace Mewbury.Server;

/// <summary>Caring for a friend's town, and thanking the friends who cared for the player's.</summary>
static class CareModes
{
    const int CareInfo = 0;
    const int TroubleInfo = 1;
    const int OneStep = 1;
    const int AfterAd = 1;
    const string NoPhoto = "0";

    /// <summary>Kind 0: the care spots that the player has done in the town today; kind 1: the night trouble found there.</summary>
    [Mode("careinfo")]
    static object Info(Account account, long town, int kind)
    {
        Refusal.Unless(kind is CareInfo or TroubleInfo, "There is no such kind of care.");
        var owner = TownOf(account, town);
        int count =
            kind == CareInfo
                ? account.State<CareGiven>().In(owner, account.Day).Done
                : account.State<NightTroubles>().In(town, account.Day).Found;
        return (0, town, count);
    }

    /// <summary>
    /// One care spot done in a friend's town, which pays its step, or the advert watched after the last spot. The
    /// completion reward itself is booked by the reward panel. Only a friend's town is cared for: the friend list is
    /// where a care is offered.
    /// </summary>
    [Mode("carecnt")]
    static object Step(Account account, long town, int count, int ad = 0)
    {
        var owner = TownOf(account, town);
        Refusal.Unless(account.ReadState<Friendships>().Befriended(town), "Only a friend's town is cared for.");
        var visit = account.State<CareGiven>().In(owner, account.Day);
        var row = CareTables.Find(visit.Number) ?? throw Refusal.NotFound($"care {visit.Number}");
        if (ad == AfterAd)
        {
            Refusal.Unless(visit.IsComplete && !visit.AdWatched, "There is no care reward to double.");
            Refusal.Unless(FriendCare.CareAdverts(account).Left > 0, "No care advert is left today.");
            visit.AdWatched = true;
            return (town, visit.Done, row.Spots, 0);
        }
        Refusal.Unless(count == OneStep && !visit.IsComplete, "That care is done already.");
        visit.Done++;
        account.Grant(Reward.Gold(row.StepGold));
        account.Grant(new Reward(e_RewardType.SocialPoint, 0, row.StepPoints));
        owner.State<CareReceived>().Add(account.Id, CareReceived.Cared);
        return (town, visit.Done, row.Spots, row.StepGold);
    }

    /// <summary>
    /// Marks the completion reward of today's care as paid, which the reward panel books: once the care is complete,
    /// and once more while an advert may still double it, since the panel books the second before it tells of the
    /// advert.
    /// </summary>
    /// <param name="details">The care's number.</param>
    internal static void TakePay(Account account, int[] details, Reward[] booked)
    {
        var visit =
            details is [var number]
            && CareTables.Find(number) is { } row
            && booked is [var pay]
            && pay == row.Completion
                ? account
                    .State<CareGiven>()
                    .ByTown.Values.FirstOrDefault(given =>
                        given.Day == account.Day && given.Number == number && MayPay(account, given)
                    )
                : null;
        Refusal.Unless(visit is not null, "No finished care pays that reward.");
        visit.Paid++;
    }

    static bool MayPay(Account account, CareVisit visit) =>
        visit.IsComplete
        && (
            visit.Paid == 0
            || (
                visit.Paid == 1
                && !visit.AdWatched
                && account.Level >= CareTables.CareAdvertLevel
                && FriendCare.CareAdverts(account).Left > 0
            )
        );

    /// <summary>The friends who wait for thanks in the player's town: id, social id, nickname, photo and kind.</summary>
    [Mode("mycarelist")]
    static object Carers(Account account)
    {
        Neighbourhood.CatchUp(account.Call);
        return account
            .ReadState<CareReceived>()
            .Carers.Select(carer => (carer, account.Call.Accounts.Find(carer.Friend)))
            .Where(pair => pair.Item2 is not null)
            .Select(pair =>
            {
                var profile = pair.Item2!.ReadState<Profile>();
                return new object[]
                {
                    pair.carer.Friend,
                    profile.SocialId,
                    Neighbourhood.NameOf(pair.carer.Friend, profile.Nickname, account),
                    PhotoOf(profile),
                    pair.carer.Kind,
                };
            });
    }

    /// <summary>Thanks a friend who cared for the town, for a little gold.</summary>
    [Mode("mycarereward")]
    static object Thank(Account account, long friend, int kind)
    {
        bool waited = account.State<CareReceived>().Carers.Remove(new(friend, kind));
        Refusal.Unless(waited, "That friend is not waiting for thanks.");
        account.Grant(Reward.Gold(CareTables.ThanksGold));
        return (0, 0, CareTables.ThanksGold);
    }

    /// <summary>A test of the care requests, which changes nothing.</summary>
    [Mode("caretest")]
    static void Test(Account account) { }

    public static string PhotoOf(Profile profile) =>
        profile.Photos.GetValueOrDefault(UserPhotoType.ProfilePhoto, NoPhoto);

    static Account TownOf(Account account, long town)
    {
        Refusal.Unless(town != account.Id, "A player cannot care for the own town.");
        return account.Call.Accounts.Find(town) ?? throw Refusal.NotFound($"player {town}");
    }
}
