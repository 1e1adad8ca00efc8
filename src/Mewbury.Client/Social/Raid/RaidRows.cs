/*
 * Fills the raid's repeated rows and boxes from the records read out of the replies. A panel or
 * screen hands a record to SetItem or SetRewardBox, which writes the texts, icons and visibility
 * of widgets that the layout half of the class has created. Init brings a row back to its blank
 * look, and some rows need it before they are filled again because their SetItem does not touch
 * everything. The reward box also works the other way: it reports a tap to its screen and opens
 * when OpenBox is called.
 */
namespace Mewbury.Client.Social;

/// <summary>A guild of the league-wide raid rank.</summary>
public sealed partial class GuildRaidGlobalItem : Component
{
    const int MedalRanks = 3;
    /// <summary>
    /// The first three entries are indexed by rank - 1; the last one serves all other ranks.
    /// </summary>
    public string[] gMedalSpriteNameList =
    [
        "1st-place-medal",
        "2nd-place-medal",
        "3rd-place-medal",
        "guild_rankicon04",
    ];

    public void Init()
    {
        gRankLabel.Text = gGuildNameLabel.Text = gPointLabel.Text = "";
        gMyGuildSelectObj.SetActive(false);
        gRankLabel.SetActive(false);
        gMedalSprite.SpriteName = gMedalSpriteNameList[^1];
    }

    /// <summary>The first row runs the width of both columns.</summary>
    public void FirstRank()
    {
        // Only sizes and X positions change, so the Y positions from the layout stay. Init does
        // not undo this: a row made wide stays wide.
        gBackSprite.Size = new(FirstWidth, FirstHeight);
        gMedalTrf.LocalPosition = gMedalTrf.LocalPosition with { X = FirstMedalX };
        gPointLabel.Node.LocalPosition = gPointLabel.Node.LocalPosition with { X = FirstPointX };
        gHighlight.Size = gHighlight.Size with { X = FirstWidth };
        gMyGuildSelectObj.LocalPosition = gMyGuildSelectObj.LocalPosition with { X = FirstHighlightX };
    }

    /// <summary>
    /// The highlight is only ever switched on here, so a row that showed the player's guild needs
    /// Init before it takes another.
    /// </summary>
    public void SetItem(sGuildRaidGlobalData row)
    {
        gRankLabel.Text = $"{row.rank}";
        gGuildNameLabel.Text = row.guildName;
        gPointLabel.Text = Numerals.Grouped(row.point);
        // Rank 2 gives index 1 and hides the number; rank 7 gives index 3 and shows it. A rank of
        // 0 or less also falls to index 3, so the index stays in range.
        bool medal = row.rank is >= 1 and <= MedalRanks;
        gMedalSprite.SpriteName = gMedalSpriteNameList[medal ? row.rank - 1 : MedalRanks];
        gRankLabel.SetActive(!medal);
        if (row.guildIdx == QzGuildManager.Instance.userGuildData.guildIndex)
            gMyGuildSelectObj.SetActive(true);
    }
}

/// <summary>One of the twelve reward boxes of a finished season.</summary>
public sealed partial class GuildRaidRewardBox : Component
{
    const int Opened = 1;

    public UIPanelGuildRaid? gGuildRaidUI;
    public bool gIsOpened;
    public int gBoxIdx;

    public bool IsOpened => gIsOpened;
    public int BoxIdx => gBoxIdx;
    public Node MtrlTrf => gMtrlTex.Node;

    public void SetRaidUI(UIPanelGuildRaid screen) => gGuildRaidUI = screen;

    public void Init() => Look(false);

    /// <summary>
    /// The reward's text and icon are filled in even for a closed box, so OpenBox has only to swap
    /// the faces. Any openCheck other than 1 leaves the box closed.
    /// </summary>
    public void SetRewardBox(sGuildRaidRewardBoxData box)
    {
        gBoxIdx = box.boxIdx;
        gMtrlLabel.Text = RaidTexts.RewardLine(box.rewardItemData);
        gMtrlTex.ShowIcon(box.rewardItemData);
        Look(box.openCheck == Opened);
    }

    /// <summary>
    /// The box does not open itself: it passes itself to the screen, and without a prior SetRaidUI
    /// the tap does nothing.
    /// </summary>
    public void BoxClick() => gGuildRaidUI?.RewardBoxClick(this);

    public void OpenBox()
    {
        Sfx.Play(Sounds.BoxOpen);
        Look(true);
    }

    /// <summary>
    /// The flag and the two faces change together here, so IsOpened agrees with what is shown.
    /// </summary>
    void Look(bool opened)
    {
        gIsOpened = opened;
        gBoxObj.SetActive(!opened);
        gRewardObj.SetActive(opened);
    }
}

/// <summary>One past season of the hall of fame.</summary>
public sealed partial class GuildRaidHonorItem : Component
{
    public void Init()
    {
        gRoundLabel.Text = "";
        foreach (var label in gGuildNameLabelList.Concat(gGuildScoreLabelList))
            label.Text = "";
    }

    /// <summary>A season of fewer guilds than the row has places leaves the other places empty.</summary>
    public void SetItem(sGuildRaidHonorData season)
    {
        // Clears what an earlier season left: after one with three guilds, a season with two would
        // otherwise keep the old third name.
        Init();
        gRoundLabel.Text = LocalizationManager.Instance.GetNowLanguageForms().OnTwoLines(season.date);
        // Stops at the shorter of names and labels, so guilds beyond the row's places are not
        // shown.
        for (int i = 0; i < season.guildNameList.Count && i < gGuildNameLabelList.Count; i++)
        {
            gGuildNameLabelList[i].Text = season.guildNameList[i];
            gGuildScoreLabelList[i].Text = Numerals.Grouped(season.pointList[i]);
        }
    }
}

/// <summary>One member of the guild's raid scores.</summary>
public sealed partial class GuildRaidScoreItem : Component
{
    const string LeaderBadge = "guild_master";
    const string DeputyBadge = "guild_master2";

    public void SetItem(sGuildRaidScoreData member)
    {
        gNameLabel.Text = member.name;
        gLevelLabel.Text = Lang.Text(Texts.LevelShort, member.lv);
        // GradeText also sets the badge, so this call does more than supply the text.
        gGradeLabel.Text = GradeText(member.grade);
        gPointLabel.Text = Numerals.Grouped(member.point);
        gTotalPeopleLabel.Text = $"{Lang.Text(Texts.RaidCatsSent)} {member.totalPeopleCount}";
        gTotalStageLabel.Text = $"{Lang.Text(Texts.RaidAttacks)} {member.totalStageCount}";
    }

    /// <summary>A grade that the guild does not have shows no text, and leaves the badge as it was.</summary>
    string GradeText(int grade)
    {
        switch (grade)
        {
            case 0:
                gMasterSprite.SetActive(false);
                return Lang.Text(Texts.GuildGradeMember);
            case 1:
                Badge(LeaderBadge);
                return Lang.Text(Texts.GuildGradeMaster);
            case 2:
                Badge(DeputyBadge);
                return Lang.Text(Texts.GuildGradeVice);
            default:
                return "";
        }
    }

    void Badge(string sprite)
    {
        gMasterSprite.SpriteName = sprite;
        gMasterSprite.SetActive(true);
    }
}

/// <summary>One stage of the clear list: its boss, its medals and its first reward.</summary>
public sealed partial class GuildRaidClearInfoItem : Component
{
    /// <summary>
    /// The picture is cleared as well, because SetItem may leave it untouched.
    /// </summary>
    public void Init()
    {
        gMonsterNameLabel.Text = gClearMedalLabel.Text = gClearRewardLabel.Text = "";
        gClearRewardTex.Texture = null;
    }

    public void SetItem(sGuildRaidStageData row, sGuildRaidStageServerData stage)
    {
        gMonsterNameLabel.Text = row.stageBossName;
        gClearMedalLabel.Text = Numerals.Grouped(stage.guildPoint);
        // The pattern needs at least one reward. A null or empty list ends here, with the name and
        // medals set and the reward's picture and amount unchanged.
        if (stage.rewardDataList is not [var reward, ..])
            return;
        gClearRewardTex.ShowIcon(reward);
        gClearRewardLabel.Text = Numerals.Grouped(reward.reward_amount);
    }
}
