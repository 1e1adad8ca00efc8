namespace Mewbury.Server;

/// <summary>The boxes of the gift that a player is looking at, and when gifts come.</summary>
public sealed class CatGift : IDocument
{
    public List<int> Unopened { get; set; } = [];

    /// <summary>When the boxes on offer were drawn; none before the first gift.</summary>
    public DateTime? Drawn { get; set; }

    /// <summary>When the player last signed in: the first gift of a sitting comes a while after it.</summary>
    public DateTime SittingStarted { get; set; }
}

/// <summary>Draws what a cat brings when one is due, and grants each box once.</summary>
static class CatGiftModes
{
    const int Granted = 0;
    const int NotOnOffer = 1;

    /// <summary>How much earlier than due a request may come, for the client's reckoning of the server's clock.</summary>
    static readonly TimeSpan ClockSlack = TimeSpan.FromSeconds(10);

    [AtSignIn]
    static void StartSitting(Account account, UserInfo info) => account.State<CatGift>().SittingStarted = account.Now;

    /// <summary>
    /// The boxes of a gift that is still closed are shown again; a new gift is drawn only when the game's timer
    /// would have brought one, and otherwise the list is empty.
    /// </summary>
    [Mode("catpresentlist")]
    static object Draw(Account account)
    {
        var gift = account.State<CatGift>();
        if (gift.Unopened.Count == CatRules.Presents)
            return gift.Unopened;
        if (account.Level < CatPresents.MinLevel || account.Now + ClockSlack < NextGiftDue(gift))
            return Array.Empty<int>();
        gift.Drawn = account.Now;
        return gift.Unopened = [.. Enumerable.Range(0, CatRules.Presents).Select(_ => DrawOne(account.Dice))];
    }

    /// <summary>The first gift of a sitting waits the first delay; each later one waits the delay after the last.</summary>
    static DateTime NextGiftDue(CatGift gift) =>
        gift.Drawn is { } drawn && drawn >= gift.SittingStarted
            ? drawn.AddSeconds(CatPresents.Delay)
            : gift.SittingStarted.AddSeconds(CatPresents.FirstDelay);

    /// <summary>The first box is free; the others come with an ad.</summary>
    [Mode("catpresentreward")]
    static object Open(Account account, bool watchedAd, int[] presents)
    {
        var gift = account.State<CatGift>();
        List<int> left = [.. gift.Unopened];
        if (!presents.All(left.Remove) || (!watchedAd && left.Count != CatRules.Presents - 1))
            return new[] { NotOnOffer };
        gift.Unopened = left;
        account.Grant(presents.Select(index => CatPresents.All.First(present => present.Index == index).Reward));
        return new[] { Granted };
    }

    static int DrawOne(Random dice)
    {
        int roll = dice.Next(CatPresents.All.Sum(present => present.Percent));
        return CatPresents.All.First(present => (roll -= present.Percent) < 0).Index;
    }
}
