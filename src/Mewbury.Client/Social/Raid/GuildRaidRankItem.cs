/*
 * Fills one guild's place in the rank and plays its turn in a timed reveal. SetItem stores the row
 * and resets the timer; OnUpdate then counts time, and NextAction moves the turn on until
 * ActionEnd asks the GuildRaidRank view for the next item. A plain row has a single wait. A podium
 * place stands idle until ThisTopCharActionStart, then switches to the battle clip as it uncovers
 * name, score and rank. TopItemEnd and BottomItemEnd fill the place without touching the turn's
 * timer or flags.
 */
namespace Mewbury.Client.Social;

/// <summary>One place of the group rank: a podium place with the guild's dressed cat, or a plain row.</summary>
public sealed partial class GuildRaidRankItem : Component
{
    const int PodiumCharacters = 9000;
    const int CharacterIndex = 0;
    const int FacingFront = 0;
    /// <summary>
    /// Holds the prefix of the mark's sprite name, not a guild's name; the row's guildMark number
    /// is appended to it.
    /// </summary>
    const string gGuildName = RaidTexts.GuildMarkPrefix;

    public int gCharScaleOffset = 200;
    public Vector3 gCharPos = new(0, -70, 0);
    public Vector3 gCharRot;
    public string gCharIdleAniName = "None_Idle01";
    public string gCharBattleAniName = "None_attack";
    public string gLeftWeaponName = "0";
    public string gRightWeaponName = "0";
    public string gCenterPrefabName = "0";
    public float gNextItemShowTime = 0.7f;
    public float gBattleDelayTime = 0.3f;
    public float gActionTimeCheck;
    public GuildRaidRank? gGuildRaidRank;
    public sGuildRaidRankData gGuildRaidRankData;
    public Node? gCharObj;
    public bool gIsTopItem;
    public bool gIsBtnCanWork;
    public bool gIsAllActionEnd;
    public bool gIsTopCharActionStart;
    public bool gIsTopCharIdleEnd;
    public int gTotalGuildCount;

    public void SetItem(sGuildRaidRankData row, bool isTop, int guildCount, GuildRaidRank view)
    {
        (gGuildRaidRank, gIsTopItem, gTotalGuildCount) = (view, isTop, guildCount);
        // Reads gIsTopItem and gTotalGuildCount, so both have to be stored first.
        SetItemGuildData(row);
        gIsAllActionEnd = false;
        gActionTimeCheck = 0;
        Node.SetActive(true);
        if (!isTop)
            return;
        // SetItemGuildData has just switched one of these two sprites on; a podium place hides
        // both, with name and score, until NextAction uncovers them.
        gTopRankSprite.SetActive(false);
        gNormalRankSprite.SetActive(false);
        gGuildNameObj.SetActive(false);
        gGuildScoreObj.SetActive(false);
        BuildCharacter(row);
        TopCharAni();
    }

    void BuildCharacter(sGuildRaidRankData row)
    {
        RaidModels.Remove(gCharObj);
        // The rank makes the key, so rank 1 uses 9001 and rank 2 uses 9002, and the places do not
        // share a character. A null costume list becomes an empty one, for which
        // RaidModels.Dressed takes the default look.
        gCharObj = RaidModels.Dressed(gCharTrf, PodiumCharacters + row.rank, row.userCostumeList ?? []);
        if (gCharObj is { } model)
            GameUtilManager.Instance.ChangeLayersRecursively(model, RaidTexts.UiLayer);
    }

    public void TopCharAni()
    {
        if (gCharObj is not { } model)
            return;
        var clip = gIsTopCharIdleEnd ? gCharBattleAniName : gCharIdleAniName;
        RaidModels.Pose(model, FacingFront, clip, gLeftWeaponName, gRightWeaponName, gCenterPrefabName);
        model.LocalRotation = RaidModels.Rotation(gCharRot);
        gCharTrf.LocalScale = new(gCharScaleOffset);
        gCharTrf.LocalPosition = gCharPos;
    }

    protected override void OnUpdate()
    {
        if (gIsAllActionEnd || !Node.IsActiveInTree)
            return;
        // No time passes for a podium place until its model exists and its start has been
        // signalled.
        if (gIsTopItem && !(gCharObj.Exists() && gIsTopCharActionStart))
            return;
        gActionTimeCheck += Clock.FixedStep;
        if (gIsTopItem && !gIsTopCharIdleEnd)
        {
            if (gActionTimeCheck >= gBattleDelayTime)
            {
                // Restarting the timer gives the battle clip its own full wait: with the default
                // values, 0.3 s idle and then 0.7 s before the turn ends.
                gActionTimeCheck = 0;
                NextAction();
            }
        }
        else if (gActionTimeCheck >= gNextItemShowTime)
            NextAction();
    }

    public void NextAction()
    {
        if (!gIsTopItem || gIsTopCharIdleEnd)
        {
            ActionEnd();
            return;
        }
        gIsTopCharIdleEnd = true;
        TopCharAni();
        gGuildNameObj.SetActive(true);
        gGuildScoreObj.SetActive(true);
        bool scored = gGuildRaidRankData.raidPoint >= 1;
        gTopRankSprite.SetActive(scored);
        gNormalRankSprite.SetActive(!scored);
    }

    public void ActionEnd()
    {
        gIsAllActionEnd = true;
        gGuildRaidRank?.NextItemShow();
    }

    /// <summary>
    /// Marks the turn as ended, so OnUpdate does nothing, and hides the place without calling
    /// NextItemShow.
    /// </summary>
    public void SetTopEmpty()
    {
        gIsAllActionEnd = true;
        Node.SetActive(false);
    }

    public void ThisTopCharActionStart() => gIsTopCharActionStart = true;

    public void SetItemGuildData(sGuildRaidRankData row)
    {
        gGuildRaidRankData = row;
        gGuildNameLabel.Text = row.guildName;
        gGuildPointLabel.Text = Numerals.Grouped(row.raidPoint);
        gGuildSprite.SpriteName = gGuildName + row.guildMark;
        bool scored = row.raidPoint >= 1;
        // A guild without points is shown in last place whatever its row says: with 0 points among
        // 30 guilds the label reads 30.
        gGuildRankLabel.Text = $"{(scored ? row.rank : gTotalGuildCount)}";
        if (!gIsTopItem)
            return;
        gTopFrameObj.SetActive(scored);
        gNormalFrameObj.SetActive(!scored);
        gTopRankSprite.SetActive(scored);
        gNormalRankSprite.SetActive(!scored);
        gNormalRankLabel.Text = gGuildRankLabel.Text;
    }

    public void TopItemEnd(sGuildRaidRankData row)
    {
        Node.SetActive(true);
        SetItemGuildData(row);
        BuildCharacter(row);
        TopCharAni();
    }

    public void BottomItemEnd(sGuildRaidRankData row)
    {
        Node.SetActive(true);
        SetItemGuildData(row);
    }

    public void SetBtnWork(bool works)
    {
        gIsBtnCanWork = works;
        gItemBtn.Interactable = works;
    }

    public void ItemBtnClick()
    {
        if (gIsBtnCanWork)
            Sfx.Click();
    }

    protected override void OnDestroyed() => RaidModels.Remove(gCharObj);
}
