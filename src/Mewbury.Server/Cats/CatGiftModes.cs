namespace Mewbury.Server;

/// <summary>The boxes of the gift that a player is looking at.</summary>
public sealed class CatGift
{
    public List<int> Unopened { get; set; } = [];
}

/// <summary>Draws what a cat brings, and grants each box once.</summary>
static class CatGiftModes
{
    const int Granted = 0;
    const int NotOnOffer = 1;

    [Mode("catpresentlist")]
    static object Draw(Account account) =>
        account.State<CatGift>().Unopened = [
            .. Enumerable.Range(0, CatRules.Presents).Select(_ => DrawOne(account.Dice)),
        ];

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
