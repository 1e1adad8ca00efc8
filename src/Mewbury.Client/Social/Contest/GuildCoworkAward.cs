/*
 * Lays out one stand for each league row and puts the guild's cat on the stand of its league.
 * Build makes the page; SetCoworkAwardRank then asks the server for the league data, and a
 * coroutine waits for the loaded flag on QzGuildManager before UpdateCoworkAwardRank reads the
 * result. The cat comes from a pool and is kept between updates as long as its look stays the
 * same.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Social;

/// <summary>The league tab: a stand for each league, and the guild's cat on the stand of its league.</summary>
public sealed class GuildCoworkAward : Element
{
    const int UiLayer = 5;
    const int FirstShadows = 5;

    /// <summary>
    /// The block of the lowest league is tall enough for the medal and the name on its face, and each league above it
    /// stands a little higher.
    /// </summary>
    static readonly LeagueStand Stands = new(Width: 300, StageHeight: 240, BlockHeight: 136, Rise: 44);

    public Label guildLeagueTitle = null!;
    public Node shadowGroup = null!;
    public Node? cur_PlayerObj;
    /// <summary>
    /// The look of the cat on show, with the list below. It is compared only while shownCat is set,
    /// so it may stay stale after PutAway.
    /// </summary>
    public int nowCatCostume;
    public List<int> nowCostumeData = [];

    Node stands = null!;
    readonly List<Node> standList = [];
    readonly List<Node> shadowList = [];
    CharacterCat? shownCat;

    static QzGuildManager Guild => QzGuildManager.Instance;

    public static GuildCoworkAward Build()
    {
        var award = new GuildCoworkAward();
        var leagues = Guild.LeagueRows;
        var shadows = new List<Node>();
        var stands = new List<Node>();
        // ToArray runs Stand for each league right here, once. The stand and shadow lists are
        // filled as a side effect of it and copied further down, so a lazy sequence could leave
        // them empty or fill them twice.
        var columns = Enumerable.Range(0, leagues.Count).Select(i => Stand(i, leagues, stands, shadows)).ToArray();
        var page = Column(
            0,
            // A heading of the tab's own, not a second title ribbon under the window's.
            award.guildLeagueTitle = Heading(size: 48),
            Row(40, columns).Named("LeagueStage")
        );
        award.stands = Spot("Stands").Node;
        award.shadowGroup = Spot("Shadows").Node;
        stands.ForEach(stand => award.standList.Add(stand));
        shadows.ForEach(shadow => award.shadowList.Add(shadow));
        return page.Node.Add(award);
    }

    static Widget Stand(int i, List<s_GuildLeagueData> leagues, List<Node> stands, List<Node> shadows)
    {
        var league = leagues[i];
        var spot = Stage(Stands.Width, Stands.StageHeight, UIPanelWithUICat.CatHeight);
        // The spot's parent is the stage, and the first sprite found under it is taken as the
        // shadow, so a sprite put before it in the stage would be switched in its place.
        var stage = spot.Node.Parent!.Require<Widget>();
        stands.Add(spot.Node);
        shadows.Add(stage.Node.GetInChildren<Sprite>()!.Node);
        return Stands.Build(stage, i, leagues.Count, league.gl_iconName, league.gl_Name).Named(league.gl_Name);
    }

    public void SetCoworkAwardRank()
    {
        Guild.is_LoadCoworkRewardList = false;
        if (Guild.IsGuildMissionCalculating(true))
            return;
        // Lowered before the request goes out; otherwise the wait could end at once on data from
        // an earlier answer. While the contest is being calculated, nothing is asked and no wait
        // starts.
        Guild.is_LoadCoworkLeaguedData = false;
        DBSendManager.Instance.DBSend_GuildLeagueInfo(
            e_ServerPHPType.Guild,
            Guild.userGuildData.guildIndex,
            QzGuildManager.CoworkMission
        );
        Run(WaitCoworkAward());
    }

    IEnumerator WaitCoworkAward()
    {
        while (!Guild.is_LoadCoworkLeaguedData)
            yield return null;
        // The tab may have been closed while the answer was on its way, in which case the cat is
        // not placed.
        if (Node.IsActiveInTree)
            UpdateCoworkAwardRank();
    }

    public void UpdateCoworkAwardRank()
    {
        var data = Guild.coworkMissionData;
        var (kind, parts) = (data.gm_guildCatType, data.gm_guildCatCostumeList ?? []);
        var leagues = Guild.LeagueRows;
        // League indices count from 1 and rows from 0; below 1 means none. A current index of 0
        // with a reward index of 3 gives row 2, and with neither the lowest row is used.
        int row =
            data.gm_LeagueIndex >= 1 ? data.gm_LeagueIndex - 1
            : data.gm_Reward_LeagueIndex >= 1 ? data.gm_Reward_LeagueIndex - 1
            : 0;
        // An index of 7 with 5 leagues ends on row 4. The inner Max keeps the upper bound at 0 for
        // an empty list, since Math.Clamp throws when the upper bound is below the lower.
        row = Math.Clamp(row, 0, Math.Max(0, leagues.Count - 1));
        guildLeagueTitle.Text = leagues.Count > 0 ? leagues[row].gl_Name : "";
        HideShadow();
        foreach (var shadow in shadowList.Take(leagues.Count))
            shadow.SetActive(true);
        // Comes before the check for kind 0, so that a guild without a cat also loses the one
        // shown before.
        if (shownCat is { } old && !CompareCostume(kind, parts))
            PutAway(old);
        if (kind == 0)
            return;
        if (shownCat is not { } cat)
        {
            if (MakeCat(kind, parts) is not { } made)
                return;
            cat = made;
        }
        else
            cat.ResetPosition();
        Stand(cat, row);
    }

    public void HideShadow()
    {
        foreach (var shadow in shadowList.Take(FirstShadows))
            shadow.SetActive(false);
    }

    public bool CompareCostume(int kind, List<int> parts) =>
        UIPanelGuildCoworkScript.SameLook(kind, parts, nowCatCostume, nowCostumeData);

    /// <summary>
    /// Takes a cat from the pool, spawns it and dresses it part by part. The look is recorded only
    /// on success; null means the pooled object carried no CharacterCat, and the caller then leaves
    /// the stand empty.
    /// </summary>
    CharacterCat? MakeCat(int kind, List<int> parts)
    {
        if (ObjectPoolManager.Instance.Pooling(eObjectPoolList.CAT, 0, null).Get<CharacterCat>() is not { } cat)
            return null;
        cat.Node.SetTreeLayer(UiLayer);
        cat.Spawn(Holder.GetCatParameterByHeroIndex(kind), true);
        foreach (int part in parts)
            AccessoryManager.Instance.LocalEquipAccessory(cat, part);
        (shownCat, cur_PlayerObj, nowCatCostume, nowCostumeData) = (cat, cat.Node, kind, parts);
        return cat;
    }

    void PutAway(CharacterCat cat)
    {
        ObjectPoolManager.Instance.Retrieve(cat.Node, eObjectPoolList.CAT, 0);
        cat.Node.SetParent(null);
        cat.Node.Destroy();
        (shownCat, cur_PlayerObj) = (null, null);
    }

    void Stand(CharacterCat cat, int row)
    {
        var stand = standList.ElementAtOrDefault(row) ?? stands;
        cat.Node.SetParent(stand);
        // Reset after the change of parent, so the cat stands at the stand's own origin and keeps
        // no offset from where it was before.
        cat.Node.ResetLocalPose();
        cat.SetActive(true);
    }
}
