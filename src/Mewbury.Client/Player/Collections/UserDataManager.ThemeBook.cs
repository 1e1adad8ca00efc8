/*
 * Tracks which theme book heroes are collected or new and which pages have paid their reward, and
 * turns that into a balloon on the collection building. TakeCollectionUpdate changes a raised
 * isUpdate_HeroCollection into a pending check, and the ComputeHeroCollect routine then steps it
 * through asking the server, waiting for isLoadMyHeroCollect and deciding the balloon. The page
 * queries share UnrewardedPages, so a page whose reward is taken no longer counts, even if it
 * holds a new hero.
 */
namespace Mewbury.Client.Player;

// The hero theme book, and the check that puts a balloon on the collection building.
public partial class UserDataManager
{
    // The answers of IsCollectState.
    public const int CollectIncomplete = 0;
    public const int CollectRewardWaiting = 1;
    public const int CollectRewardTaken = 2;

    // The answers of IsCollectedGetNewHero, beside 0 for a hero without an entry.
    public const int HeroIsNew = 1;
    public const int HeroWasSeen = 2;

    const int ThemeTypes = 6;

    Routine? Co_CollectSystem;
    ThemeBookCheck myHeroCollectState;

    public Dictionary<int, bool> userHeroCollectData = [];
    public Dictionary<int, bool> userHeroCollectRewardData = [];
    public Dictionary<int, bool> userHeroGetNewCollect = [];
    public bool isUpdate_HeroCollection;

    enum ThemeBookCheck
    {
        Idle,
        AskServer,
        AwaitReply,
        DecideBalloon,
    }

    public ref Dictionary<int, bool> UserHeroCollectData => ref userHeroCollectData;
    public ref Dictionary<int, bool> UserHeroCollectRewardData => ref userHeroCollectRewardData;
    public ref Dictionary<int, bool> UserHeroGetNewCollect => ref userHeroGetNewCollect;
    public ref bool IsUpdate_HeroCollection => ref isUpdate_HeroCollection;

    public void ClearCollectData()
    {
        userHeroCollectData.Clear();
        userHeroCollectRewardData.Clear();
        userHeroGetNewCollect.Clear();
    }

    public void AddNewCollectHero(int _hero_index) => userHeroCollectData[_hero_index] = true;

    public void AddCollectRewadState(int _reward_index) => userHeroCollectRewardData[_reward_index] = true;

    public bool IsCollectedHero(int _hero_index) => userHeroCollectData.GetValueOrDefault(_hero_index);

    public bool IsCollectedReward(int _collect_index) => userHeroCollectRewardData.GetValueOrDefault(_collect_index);

    public int IsCollectedGetNewHero(int _hero_index) =>
        !userHeroGetNewCollect.TryGetValue(_hero_index, out var isNew) ? 0
        : isNew ? HeroIsNew
        : HeroWasSeen;

    /// <summary>
    /// Changes an existing entry only; a hero without one stays without, and the caller gets false.
    /// </summary>
    public bool SetCollectedGetNewHero(int _hero_index, bool _value)
    {
        var hasEntry = userHeroGetNewCollect.ContainsKey(_hero_index);
        if (hasEntry)
            userHeroGetNewCollect[_hero_index] = _value;
        return hasEntry;
    }

    public int GetCountRewardThema(s_ThemaBookData tarData) => tarData.collect_list.Count(IsCollectedReward);

    /// <summary>
    /// The reward is asked about first, so a page that has paid stays taken whatever its heroes
    /// say.
    /// </summary>
    public int IsCollectState(s_CollectData sel_CollectData) =>
        IsCollectedReward(sel_CollectData.collect_index) ? CollectRewardTaken
        : AreAllCollected(sel_CollectData.collect_hero_list) ? CollectRewardWaiting
        : CollectIncomplete;

    public bool IsAnyNewHeroOrRewardCollect(s_ThemaBookData tarData) =>
        UnrewardedPages(tarData).Any(page => AreAllCollected(page.Members) || page.Members.Exists(IsNewHero));

    /// <summary>Finds the first page with a reward waiting and the first with a new hero; what it does not find stays as given.</summary>
    public void IsAnyRewardCollect(
        s_ThemaBookData tarData,
        ref bool collect_ok,
        ref bool newhero_ok,
        ref int first_reward_page,
        ref int first_new_hero_page,
        ref int first_sel_focus_box
    )
    {
        // Backwards, so that the first page has the last word.
        foreach (var (page, members) in UnrewardedPages(tarData).Reverse())
        {
            if (AreAllCollected(members))
                (collect_ok, first_reward_page) = (true, page);
            // The box is counted from 1 and belongs to the last new hero on the page: new heroes
            // at positions 1 and 3 give box 4.
            if (members.FindLastIndex(IsNewHero) is >= 0 and var box)
                (newhero_ok, first_new_hero_page, first_sel_focus_box) = (true, page, box + 1);
        }
    }

    public bool IsRewardAllCollect() =>
        Enumerable
            .Range(1, ThemeTypes)
            .Select(GameData.GetCollectThema)
            .Any(theme => theme.thema_index >= 1 && IsAnyNewHeroOrRewardCollect(theme));

    /// <summary>
    /// The routine ends at once while the state is Idle, so TakeCollectionUpdate has to set
    /// AskServer before this has any effect.
    /// </summary>
    public void StartHeroCollectTimer() => Restart(ref Co_CollectSystem, ComputeHeroCollect());

    /// <summary>
    /// The state is left as it is, so a later start goes on from the step reached.
    /// </summary>
    public void StopHeroCollectTimer() => Co_CollectSystem?.Stop();

    IEnumerator ComputeHeroCollect()
    {
        while (myHeroCollectState != ThemeBookCheck.Idle)
        {
            // The wait comes before each step, so the balloon is decided three seconds after the
            // start at the earliest.
            yield return Wait.Seconds(1);
            myHeroCollectState = StepThemeBookCheck();
        }
    }

    ThemeBookCheck StepThemeBookCheck()
    {
        if (myHeroCollectState == ThemeBookCheck.AskServer)
        {
            // Cleared before the request goes out, so that a flag left from an earlier reply
            // cannot end the wait.
            isLoadMyHeroCollect = false;
            Server.DBSend_GetMyHeroCollect(e_ServerPHPType.Hero);
            return ThemeBookCheck.AwaitReply;
        }
        if (myHeroCollectState == ThemeBookCheck.AwaitReply)
            return isLoadMyHeroCollect ? ThemeBookCheck.DecideBalloon : ThemeBookCheck.AwaitReply;
        var building = ObjectOf(Units.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_COLLECT));
        if (IsRewardAllCollect())
            building?.ShowReadyCollectReward();
        else
            building?.DeleteBalloonVisible();
        return ThemeBookCheck.Idle;
    }

    void TakeCollectionUpdate()
    {
        // A check already under way is not restarted, and the flag is lowered in either case.
        if (isUpdate_HeroCollection && myHeroCollectState == ThemeBookCheck.Idle)
            myHeroCollectState = ThemeBookCheck.AskServer;
        isUpdate_HeroCollection = false;
    }

    /// <summary>
    /// Pages are numbered before the filter, so the numbers remain positions in collect_list: of
    /// three pages with the middle one rewarded, 0 and 2 are left. A missing hero list becomes an
    /// empty one.
    /// </summary>
    IEnumerable<(int Page, List<int> Members)> UnrewardedPages(s_ThemaBookData theme) =>
        theme
            .collect_list.Index()
            .Where(page => !IsCollectedReward(page.Item))
            .Select(page => (page.Index, GameData.GetCollectData(page.Item).collect_hero_list ?? []));

    /// <summary>
    /// Ids of 0 or less are empty places and count as collected, so 7, 0, 9 needs just 7 and 9; an
    /// empty list passes too.
    /// </summary>
    bool AreAllCollected(List<int> members) => members.All(hero => hero <= 0 || IsCollectedHero(hero));

    bool IsNewHero(int hero) => IsCollectedGetNewHero(hero) == HeroIsNew;
}
