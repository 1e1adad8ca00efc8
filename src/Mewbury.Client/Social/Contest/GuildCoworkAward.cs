using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Social;

/// <summary>The league tab: a stand for each league, and the guild's cat on the stand of its league.</summary>
public sealed class GuildCoworkAward : Element
{
    const int UiLayer = 5;
    const int FirstShadows = 5;
    const float StandSpacing = 300;
    const float StandRise = 60;
    const float CatSize = 150;

    public Label guildLeagueTitle = null!;
    public Node shadowGroup = null!;
    public Node? cur_PlayerObj;
    public int nowCatCostume;
    public List<int> nowCostumeData = [];

    Node stands = null!;
    CharacterCat? shownCat;

    static QzGuildManager Guild => QzGuildManager.Instance;

    public static GuildCoworkAward Build()
    {
        var award = new GuildCoworkAward();
        int leagues = Guild.LeagueRows.Count;
        var standRow = Spot("Stands");
        var shadows = Spot("Shadows");
        for (int i = 0; i < Math.Max(leagues, FirstShadows); i++)
        {
            float x = StandSpacing * (i - (leagues - 1) / 2f);
            if (i < leagues)
                Spot($"Stand{i + 1}").At(x, StandRise * i).Node.SetParent(standRow.Node);
            var shadow = Sprite(Skin.Glow, 220, 50).Tinted(Theme.Ink.WithAlpha(0.2f)).At(x, StandRise * i - 10);
            shadow.Node.SetParent(shadows.Node);
            shadow.SetActive(i < leagues);
        }
        var page = Column(
            20,
            Ribbon(award.guildLeagueTitle = Outlined("", 44), 620),
            Box(1100, 430, shadows, standRow, StandPlates(leagues)).Named("LeagueStage")
        );
        (award.stands, award.shadowGroup) = (standRow.Node, shadows.Node);
        return page.Node.Add(award);
    }

    /// <summary>Under each stand, the league's medal and name.</summary>
    static Widget StandPlates(int leagues)
    {
        var plates = Spot("StandPlates");
        for (int i = 0; i < leagues; i++)
        {
            var row = Guild.LeagueRows[i];
            var plate = Plate(Icon(row.gl_iconName, 56), Text(row.gl_Name, 28))
                .At(StandSpacing * (i - (leagues - 1) / 2f), StandRise * i - 90);
            plate.Node.SetParent(plates.Node);
        }
        return plates;
    }

    public void SetCoworkAwardRank()
    {
        Guild.is_LoadCoworkRewardList = false;
        if (Guild.IsGuildMissionCalculating(true))
            return;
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
        if (Node.IsActiveInTree)
            UpdateCoworkAwardRank();
    }

    public void UpdateCoworkAwardRank()
    {
        var data = Guild.coworkMissionData;
        var (kind, parts) = (data.gm_guildCatType, data.gm_guildCatCostumeList ?? []);
        var leagues = Guild.LeagueRows;
        int row = data.gm_LeagueIndex >= 1 ? data.gm_LeagueIndex - 1
            : data.gm_Reward_LeagueIndex >= 1 ? data.gm_Reward_LeagueIndex - 1
            : 0;
        row = Math.Clamp(row, 0, Math.Max(0, leagues.Count - 1));
        guildLeagueTitle.Text = leagues.Count > 0 ? leagues[row].gl_Name : "";
        HideShadow();
        foreach (var shadow in shadowGroup.Children.Take(leagues.Count))
            shadow.SetActive(true);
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
        foreach (var shadow in shadowGroup.Children.Take(FirstShadows))
            shadow.SetActive(false);
    }

    public bool CompareCostume(int kind, List<int> parts) =>
        UIPanelGuildCoworkScript.SameLook(kind, parts, nowCatCostume, nowCostumeData);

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
        var stand = stands.Children.ElementAtOrDefault(row) ?? stands;
        cat.Node.SetParent(stand);
        cat.Node.LocalPosition = Vector3.Zero;
        cat.Node.LocalRotation = Rotations.Euler(0, 180, 0);
        cat.Node.LocalScale = new(CatSize);
        cat.SetActive(true);
    }
}
