/*
 * Asks the server for the same town skin in two ways, as a plain purchase and as a claimed reward,
 * and checks the reply code against the skins owned and the gold left.
 */
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Server;

public class TownSkinModeTests
{
    [Theory]
    [InlineData(false, ReturnCodes.Success)]
    [InlineData(true, ReturnCodes.NotAllowed)]
    public void A_town_skin_comes_free_only_from_an_offer_that_holds_it(bool asReward, int code)
    {
        var skin = TownSkins.Blossom;
        // No dialogue offers a choice of this skin, so taking it as a reward is a claim that nothing made.
        Assert.DoesNotContain(
            TutorialTables.DialogueRewards,
            offer => offer.Rewards.Any(reward => reward.Value == skin.Index)
        );
        using var client = new WireClient(Saves.YoungTown);
        long gold = Gold(client);

        var reply = client.Try("buytownskin", skin.Index, 0, asReward);

        Assert.Equal(code, reply.Code);
        bool bought = code == ReturnCodes.Success;
        // A refusal must leave both halves alone, so the expected pair is then (false, gold); a
        // purchase must add the skin and take exactly its price.
        Assert.Equal(
            (bought, gold - (bought ? skin.Price.Amount : 0)),
            client.Read(account => (account.State<OwnedSkins>().Town.ContainsKey(skin.Index), account.Wallet.Gold))
        );
    }

    static long Gold(WireClient client) => client.Read(account => account.Wallet.Gold);
}
