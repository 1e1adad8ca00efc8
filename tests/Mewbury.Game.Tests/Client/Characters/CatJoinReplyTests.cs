using Mewbury.Content;
using Mewbury.Tests.Client.Net;

namespace Mewbury.Tests.Client.Characters;

/// <summary>A cat that a reward or a line of a dialogue gives joins the roster and the collection with its reply.</summary>
public sealed class CatJoinReplyTests
{
    const int RosterId = 901;
    const int Grade = 2;

    [Fact]
    public void A_cat_given_as_a_reward_is_collected_with_its_reply()
    {
        using var stage = new Stage();
        stage.LoadTables();
        var user = UserDataManager.Instance;
        int cat = Cats.All[3].Index;
        Assert.False(user.IsIndexInCollection(eCollectionType.CAT, cat));

        // The rewards' form of the reply names no screen to call back: the client adds the cat itself.
        ServerReply.Deliver("buyhero", 0, new[] { 9, 0 }, new object[] { RosterId, cat, Array.Empty<int>(), Grade });
        stage.Step();

        Assert.Equal(cat, user.GetUserHeroDataByUserIndex(RosterId).heroIndex);
        Assert.True(user.IsIndexInCollection(eCollectionType.CAT, cat));
        Assert.True(user.IsCollectedHero(cat));
    }
}
