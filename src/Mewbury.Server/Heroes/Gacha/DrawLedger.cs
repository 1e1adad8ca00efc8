namespace Mewbury.Server;

/// <summary>A player's draws: what has been drawn, the ad draws of the day, and the event draw's progress.</summary>
public sealed class DrawLedger : IDocument
{
    public DrawCounts Cats { get; set; } = new();
    public DrawCounts Costumes { get; set; } = new();

    /// <summary>Draws counted toward the event's guaranteed prize, by event.</summary>
    public Dictionary<int, int> EventCeilings { get; set; } = [];

    public HotelLedger Hotel { get; set; } = new();
}

/// <summary>The draws of one kind at the observatory.</summary>
public sealed class DrawCounts
{
    public int Ones { get; set; }
    public int Fives { get; set; }
    public int AdsToday { get; set; }
    public bool HasWatchedAd { get; set; }
    public DateTime NextAd { get; set; }
    public DateTime AdsReset { get; set; }

    /// <summary>Starts a new day of ad draws once the old one has passed.</summary>
    public void Refresh(DateTime now)
    {
        if (now < AdsReset)
            return;
        (AdsToday, AdsReset) = (0, DrawRules.NextDay(now));
    }

    public void CountAd(DateTime now)
    {
        Refresh(now);
        Refusal.Unless(AdsToday < DrawRules.AdDrawsPerDay && now >= NextAd, "No ad draw is due yet.");
        (AdsToday, HasWatchedAd, NextAd) = (AdsToday + 1, true, now.AddMinutes(DrawRules.AdWaitMinutes));
    }
}

/// <summary>The hero hotel's free draws, its first multiple gem draw and its cats for sale.</summary>
public sealed class HotelLedger
{
    public int FreeGoldUsed { get; set; }
    public int FreeGemsUsed { get; set; }
    public DateTime FreeReset { get; set; }
    public DateTime NextFreeGold { get; set; }
    public DateTime NextFreeGems { get; set; }
    public int GemFivesBought { get; set; }
    public List<SaleOffer> Sale { get; set; } = [];
    public DateTime SaleResets { get; set; }
    public int SaleAdsToday { get; set; }
    public DateTime SaleAdsReset { get; set; }
    public DateTime SaleAdWait { get; set; }

    public void Refresh(DateTime now)
    {
        if (now >= FreeReset)
            (FreeGoldUsed, FreeGemsUsed, FreeReset) = (0, 0, DrawRules.NextDay(now));
        if (now >= SaleAdsReset)
            (SaleAdsToday, SaleAdsReset) = (0, DrawRules.NextDay(now));
    }
}

/// <summary>A cat that the hotel sells.</summary>
public sealed record SaleOffer(int Cat, int Grade, int Gold, int Gems, int Discount)
{
    public bool IsSold { get; set; }
}

public sealed partial class Account
{
    public DrawLedger Draws => State<DrawLedger>();
}
