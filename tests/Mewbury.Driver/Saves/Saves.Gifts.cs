using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Driver;

public static partial class Saves
{
    static int DailyGiftPackage => Packages.All.First(package => package.Kind == PackageKind.DailyGift).Index;

    /// <summary>A young town whose daily gift was bought this morning: today's treats wait to be picked.</summary>
    public static Save DailyGiftTown =>
        YoungTown.With(account => account.State<ShopPurchases>().LastBought[DailyGiftPackage] = account.Now.Date);

    /// <summary>A young town with the prize wheel, and hearts for two extra spins.</summary>
    public static Save WheelTown =>
        YoungTown.With(account =>
        {
            account.Town.Add(new(Buildings.PrizeWheel, 32, 16));
            account.Wallet.SocialPoints = 30;
        });

    /// <summary>
    /// The grown town with the season's ticket, past the last step with a full repeat gauge: every card is taken but the
    /// ticket's last.
    /// </summary>
    public static Save PassAllButDoneTown =>
        GrownTown.With(account =>
        {
            var pass = account.State<BattlePass>();
            pass.Begin(PassSeasons.Dates(account.Now).Start, account.Now);
            (pass.HasTicket, pass.Points, pass.RepeatPoints) = (
                true,
                PassSeasons.LastStepPoints + PassSeasons.PointsPerRepeat,
                PassSeasons.PointsPerRepeat
            );
            pass.FreeTaken = [.. PassSeasons.Steps.Select(step => step.Points)];
            pass.PaidTaken = [.. PassSeasons.Steps.SkipLast(1).Select(step => step.Points)];
        });

    /// <summary>The grown town a while into the season of the pass, a few points short of its first step.</summary>
    public static Save PassTown =>
        GrownTown.With(account =>
        {
            var pass = account.State<BattlePass>();
            pass.Begin(PassSeasons.Dates(account.Now).Start, account.Now);
            pass.Points = PassSeasons.Steps[0].Points - 20;
        });
}
