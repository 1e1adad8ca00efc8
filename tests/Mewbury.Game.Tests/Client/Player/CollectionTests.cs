/*
 * Covers what the user's data says about collected things and their rewards. The first test deals
 * with sets of cats and costumes. The others deal with the hero book, whose themes list pages and
 * whose pages list heroes. Each test writes small tables into the game data, changes the user's
 * state step by step and asks again after each step, so the order of the calls matters. The stage
 * made for each test is disposed after it.
 */
namespace Mewbury.Tests.Client.Players;

public sealed class CollectionTests : IDisposable
{
    /// <summary>
    /// A number cast to the enum that stands for no kind, used to show that adding to it stores
    /// nothing.
    /// </summary>
    const eCollectionType Unknown = (eCollectionType)7;

    readonly Stage stage = new();

    static UserDataManager User => UserDataManager.Instance;
    static GameDataManager Data => GameDataManager.Instance;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_set_pays_once_every_member_is_collected_and_only_until_its_reward_is_taken()
    {
        // The set asks for 5 and 7; the 0 between them is an empty place.
        Data.gCatCollectionUIDataList = [Set(1, 5, 0, 7)];
        Data.gCostumeCollectionUIDataList = [Set(2, 40)];
        // Added twice on purpose: the list below must still hold 5 once.
        User.AddCollectionIndex(eCollectionType.CAT, 5);
        User.AddCollectionIndex(eCollectionType.CAT, 5);
        Assert.Equal([5], User.GetCollectionIndexList(eCollectionType.CAT));
        Assert.False(User.IsCanRewardCollection(), "7 is still missing");

        User.AddCollectionIndex(eCollectionType.CAT, 7);
        Assert.True(User.IsCanRewardCollectionByType(eCollectionType.CAT), "the empty place asks for nothing");
        Assert.False(User.IsCanRewardCollectionByType(eCollectionType.COSTUME));

        // The 1 is the index of the set, not of a member. Once it is recorded the complete set no
        // longer offers its reward.
        User.AddRewardCollectionIndex(eCollectionType.CAT, 1);
        Assert.False(User.IsCanRewardCollection(), "a set pays once");
        User.AddCollectionIndex(eCollectionType.COSTUME, 40);
        Assert.True(User.IsCanRewardCollection(), "the costumes answer for themselves");
        Assert.False(User.IsIndexInCollection(eCollectionType.COSTUME, 5));

        // An unknown kind neither throws nor keeps the index, and it never has a reward waiting.
        User.AddCollectionIndex(Unknown, 5);
        Assert.Empty(User.GetCollectionIndexList(Unknown));
        Assert.False(User.IsCanRewardCollectionByType(Unknown));

        // Clearing a kind drops both its members and the rewards taken for it, so its sets could
        // pay again.
        User.ClearCollectionDataList(eCollectionType.CAT);
        Assert.Empty(User.GetCollectionIndexList(eCollectionType.CAT));
        Assert.False(User.IsRewardIndexInRewardCollection(eCollectionType.CAT, 1));
        Assert.True(User.IsIndexInCollection(eCollectionType.COSTUME, 40), "clearing one kind leaves the other");
    }

    /// <summary>
    /// The page needs 101 and 102, its 0 being skipped, and moves from incomplete to waiting with
    /// the second hero.
    /// </summary>
    [Fact]
    public void A_page_is_taken_before_it_is_complete_and_a_new_mark_needs_an_entry()
    {
        var page = new s_CollectData { collect_index = 10, collect_hero_list = [101, 0, 102] };
        User.AddNewCollectHero(101);
        Assert.Equal(UserDataManager.CollectIncomplete, User.IsCollectState(page));
        User.AddNewCollectHero(102);
        Assert.Equal(UserDataManager.CollectRewardWaiting, User.IsCollectState(page));

        User.ClearCollectData();
        // No heroes are collected at this point, yet the page counts as taken: the taken mark is
        // looked at before the heroes.
        User.AddCollectRewadState(10);
        Assert.Equal(UserDataManager.CollectRewardTaken, User.IsCollectState(page));
        // Of the pages 9, 10 and 11 only 10 is marked as taken, so the count is 1.
        Assert.Equal(1, User.GetCountRewardThema(new() { collect_list = [9, 10, 11] }));

        // Setting the mark changes an entry but never creates one. Without an entry it returns
        // false, and reading gives 0, which is neither new nor seen.
        Assert.False(User.SetCollectedGetNewHero(101, true), "a hero without an entry keeps none");
        Assert.Equal(0, User.IsCollectedGetNewHero(101));
        User.UserHeroGetNewCollect[101] = true;
        User.UserHeroGetNewCollect[102] = false;
        Assert.Equal(
            [UserDataManager.HeroIsNew, UserDataManager.HeroWasSeen],
            [User.IsCollectedGetNewHero(101), User.IsCollectedGetNewHero(102)]
        );
        Assert.True(User.SetCollectedGetNewHero(101, false));
        Assert.Equal(UserDataManager.HeroWasSeen, User.IsCollectedGetNewHero(101));
    }

    [Fact]
    public void The_cover_opens_at_the_first_complete_page_and_the_first_new_hero_and_keeps_what_it_does_not_find()
    {
        // The first page is taken, the second and fourth are complete, the third shows a new hero in its second box.
        Data.heroCollectData = [Page(1, 101), Page(2, 102), Page(3, 103, 104, 105), Page(4, 106)];
        User.AddCollectRewadState(1);
        foreach (var hero in (int[])[101, 102, 106])
            User.AddNewCollectHero(hero);
        User.UserHeroGetNewCollect[104] = true;
        var theme = new s_ThemaBookData { thema_index = 1, collect_list = [1, 2, 3, 4] };

        // The page results start at -1, which is no position, so a page that is found can be told
        // from one that is not.
        var (complete, fresh, rewardPage, newPage, box) = (false, false, -1, -1, -1);
        User.IsAnyRewardCollect(theme, ref complete, ref fresh, ref rewardPage, ref newPage, ref box);
        // Pages are counted from zero: 1 is the second page, found before the equally complete
        // fourth, and 2 is the third. The box is counted from one, so hero 104, second on its
        // page, gives 2.
        Assert.Equal((true, true, 1, 2, 2), (complete, fresh, rewardPage, newPage, box));

        // With no new hero left, the values 7 and 8 passed in must come back untouched, while the
        // complete page is found again at 1.
        User.UserHeroGetNewCollect.Clear();
        (complete, fresh, rewardPage, newPage, box) = (false, false, -1, 7, 8);
        User.IsAnyRewardCollect(theme, ref complete, ref fresh, ref rewardPage, ref newPage, ref box);
        Assert.Equal((true, false, 1, 7, 8), (complete, fresh, rewardPage, newPage, box));
    }

    [Fact]
    public void The_building_is_told_of_a_waiting_page_only_by_a_theme_that_exists()
    {
        // Page 2 holds only an empty place, so it counts as complete without any hero.
        Data.heroCollectData = [Page(1, 101), Page(2, 0)];
        Data.heroCollectThemaBook = [new() { thema_index = 2, collect_list = [1] }];
        Assert.False(User.IsRewardAllCollect(), "nothing collected, nothing new");

        User.UserHeroGetNewCollect[101] = true;
        Assert.True(User.IsRewardAllCollect(), "a new hero is news enough");
        User.UserHeroGetNewCollect.Clear();

        Data.heroCollectThemaBook = [new() { thema_index = 3, collect_list = [2] }];
        Assert.True(User.IsRewardAllCollect(), "a page without members is complete");
        // Both themes have to stay silent for the answer to be no. The page of theme 3 is marked
        // as taken, and the page of theme 7 becomes complete with hero 101 but lies beyond the six
        // kinds that are looked through.
        Data.heroCollectThemaBook =
        [
            new() { thema_index = 3, collect_list = [2] },
            new() { thema_index = 7, collect_list = [1] },
        ];
        User.AddCollectRewadState(2);
        User.AddNewCollectHero(101);
        Assert.False(User.IsRewardAllCollect(), "there are six kinds of theme");
    }

    static sCollectionUIData Set(int index, params int[] members) =>
        new() { index = index, collectionInfoList = [.. members] };

    /// <summary>
    /// The heroes keep the order given, which decides the box number a new hero is found in.
    /// </summary>
    static s_CollectData Page(int index, params int[] heroes) =>
        new() { collect_index = index, collect_hero_list = [.. heroes] };
}
