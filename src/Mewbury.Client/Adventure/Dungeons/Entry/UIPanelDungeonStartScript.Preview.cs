/*
 * Turns the party's power into a reward rank and shows what that rank brings. SetRewardNRankInfo
 * compares the new rank with rewardIndex and, when they differ, has ListBoxContents rebuild the
 * box's tooltip and restarts the routine that swaps the art and then sets off the wobble. These
 * steps read stageData, boardIndex, serverIndex and isRequireStage, so StartDungeonStartPanel must
 * have set them first. The popup of the board's finds works apart from this: RewardIconClick fills
 * gRewardInfoDataArray, and RewardIconPress looks the pressed node up in it.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Adventure;

// What the party would find: its reward rank, the box of that rank and what the box may hold.
public sealed partial class UIPanelDungeonStartScript
{
    const int RewardIcons = 10;
    const float TooltipWidth = 246;
    const float TooltipRowHeight = 50;
    const float TooltipPadding = 80;
    const float WideLabel = 147;
    const float LabelMargin = 100;
    const float RankBoxSize = 82;
    const float WobbleRest = 10;
    const float WobbleSeconds = 2;
    const string GoldCategory = "category_gold";
    const string GemCategory = "category_cash";
    /// <summary>
    /// The position in this table is the rank: 0 for A, 1 for S, 2 for SS. RankBoxes, RankTitles,
    /// CharacterRanks and EventGroups follow the same order, so a change to one must be made in the
    /// others.
    /// </summary>
    static readonly string[] RankSprites = ["dgstart_aicon", "dgstart_sicon", "dgstart_ssicon"];
    static readonly string[] RankBoxes = ["reward_a_icon", "reward_s_icon", "reward_ss_icon"];
    static readonly int[] RankTitles = [Texts.DungeonRankA, Texts.DungeonRankS, Texts.DungeonRankSS];
    static readonly int[] CharacterRanks =
    [
        Texts.DungeonCharacterPlain,
        Texts.DungeonCharacterFine,
        Texts.DungeonCharacterSplendid,
    ];
    static readonly string[] EventGroups = ["A_Group", "S_Group", "SS_Group"];

    /// <summary>
    /// Filled in step with gReawrdIconObjArray, whose length bounds the loop in RewardIconClick, so
    /// that array may hold at most RewardIcons nodes.
    /// </summary>
    public sRewardInfoData[] gRewardInfoDataArray = new sRewardInfoData[RewardIcons];
    public Node[] gReawrdIconObjArray = [];
    public Picture[] gRewardIconTextureArray = [];
    public Node[] curEventTooltipTextures = [];
    public Node? eventTooltip_A;
    public Node? eventTooltip_S;
    public Node? eventTooltip_SS;

    /// <summary>Shows the rank that the party's power reaches, and the box of that rank.</summary>
    public void SetRewardNRankInfo(int showAttValue)
    {
        // With the guild's bonus as large as the total there is no power of the party's own to
        // rank, so the view and rewardIndex stay as they are. Two zeros count as equal and end
        // here too.
        if (gGuildPlusAtt >= totalAtt)
            return;
        if (showAttValue == 0)
        {
            // No rank has this value, so the next one is built anew even if it equals the rank
            // shown before.
            rewardIndex = -1;
            rewardObj.SetActive(false);
            rankObj.SetActive(false);
            emptyLabel.Node.SetActive(true);
            return;
        }
        rewardObj.SetActive(true);
        rankObj.SetActive(true);
        emptyLabel.Node.SetActive(false);
        // The guild's bonus is taken off first: a shown power of 1200 with a bonus of 200 is
        // ranked as 1000 against the stage's points.
        var rank = Dungeons.GetRewardRateIndex(showAttValue - gGuildPlusAtt, stageData.stagePoint);
        // The same rank again leaves the running fade and wobble undisturbed.
        if (rank == rewardIndex)
            return;
        ListBoxContents(rank);
        // The routine gets the rank as an argument, so it does not depend on rewardIndex, which is
        // stored only afterwards.
        Restart(nameof(CoShowRewardNRankInfo), CoShowRewardNRankInfo(rank));
        rewardIndex = rank;
    }

    /// <summary>Widens the tooltip's back around a long line.</summary>
    public void CheckRewardTooltipWidth(Label label)
    {
        // Only widens, so after several calls the longest line decides. A label 150 wide needs
        // 250, more than the 246 that ListBoxContents sets at the start; one of 140 changes
        // nothing.
        var width = label.PrintedSize.X;
        if (width >= WideLabel && rewardTooltipBackground.Width < width + LabelMargin)
            rewardTooltipBackground.Width = width + LabelMargin;
    }

    /// <summary>Finds the groups of the event's rank tooltip once.</summary>
    public void SetEventTooltip()
    {
        SetEventTooltipObj(ref eventTooltip_A, EventGroups[0]);
        SetEventTooltipObj(ref eventTooltip_S, EventGroups[1]);
        SetEventTooltipObj(ref eventTooltip_SS, EventGroups[2]);
        // ShowRank compares a group's position in this list with the rank, so the order must stay
        // A, S, SS.
        curEventTooltipTextures = [.. new[] { eventTooltip_A, eventTooltip_S, eventTooltip_SS }.OfType<Node>()];
    }

    /// <summary>
    /// A field that already holds its group is kept; the search runs only while the field is null.
    /// </summary>
    public void SetEventTooltipObj(ref Node? field, string childName) =>
        field ??= eventTooltipGroup.FindDeep(childName);

    public void RewardBoxPressed() { }

    public void RequireBoxPressed() { }

    /// <summary>The board's finds, each with a tooltip that tells its name and use.</summary>
    public void RewardIconClick()
    {
        if (CloseTooltip())
            return;
        Sfx.Click();
        rewardPopup.SetActive(true);
        var icons = Dungeons.GetDungeonBoardDataByBoardIndex(boardIndex).reward_icon ?? [];
        for (int i = 0; i < icons.Count && i < gReawrdIconObjArray.Length; i++)
        {
            gReawrdIconObjArray[i].SetActive(icons[i] != 0);
            // Zero marks an empty place: its node has just been hidden and there is no material to
            // look up.
            if (icons[i] == 0)
                continue;
            var material = Holder.MaterialDataByIndex(icons[i]);
            gRewardIconTextureArray[i].Texture = ItemIcon(material.icon);
            gRewardInfoDataArray[i] = new(gRewardIconTextureArray[i].Node, material.name, material.desc);
        }
    }

    public void RewardIconPress(Node go, bool isPress)
    {
        if (CloseTooltip())
            return;
        rewardIconTooltip.SetActive(isPress);
        // A release only hides the tooltip. On a press the array is searched for the node; without
        // a match the search yields the default entry, whose go is null, and the pattern turns it
        // away.
        if (!isPress || gRewardInfoDataArray.FirstOrDefault(entry => entry.go == go) is not { go: not null } entry)
            return;
        rewardIconTooltip.Position = go.Position;
        (rewardIconName.Text, rewardIconDesc.Text) = (entry.name, entry.desc);
    }

    public void RewardPopupExitBtnClick()
    {
        if (CloseTooltip())
            return;
        Sfx.Click();
        rewardPopup.SetActive(false);
    }

    /// <summary>Fills the box's tooltip with its finds and their ranges, the experience apart.</summary>
    void ListBoxContents(int rank)
    {
        // The tooltip is laid out for a number of boxes first, then the slot's finds are dealt out
        // to its lines in one pass, which also adds up the gold and gems for the tooltip of a
        // requirement stage.
        var items = Dungeons.GetUserDungeonBoardStageDataBySlotIndex(boardIndex, serverIndex).rewardItemList ?? [];
        var row = Dungeons.GetDungeonBoardDataByBoardIndex(boardIndex);
        var boxes = Dungeons.GetRewardBoxAmount(boardIndex, rank, stageData.stageConceptType, row.IsSeasonEventBoard());
        // The boxes can't outnumber the finds. A plain stage leaves one item out of the count, for
        // the experience: five items allow four boxes. A requirement stage counts them all.
        if (boxes > items.Count - 1)
            boxes = isRequireStage ? items.Count : items.Count - 1;
        // Four boxes give a height of 4 * 50 + 80 = 280. The width goes back to its base here,
        // before the labels below can widen it.
        rewardTooltipBackground.Size = new(TooltipWidth, boxes * TooltipRowHeight + TooltipPadding);
        var rates = Dungeons.GetRewardRewardRateList(boardIndex, rank, stageData.stageConceptType);
        var (low, high) = (ParseInt(rates, 0), ParseInt(rates, 1));
        // The lines of the former rank are hidden together; ShowFind turns on those that this rank
        // uses.
        Array.ForEach(rewardTooltipMtrlLabels, label => label.Node.Parent!.SetActive(false));
        var (lowTotal, highTotal, shown) = (0, 0, 0);
        foreach (var (position, item) in items.Index())
        {
            if (!IsListed(item.reward_kind))
                continue;
            // Experience has a label of its own and must not raise shown, or it would use up a
            // line meant for a find.
            if (item.reward_kind == e_RewardType.Exp)
            {
                ShowExperience(item, rank);
                continue;
            }
            // Position counts the experience as well, so a plain stage reaches one item further.
            // An amount of 20 with rates 1 and 3 adds 20 to the low total and 60 to the high one.
            if (
                item.reward_kind is e_RewardType.Gold or e_RewardType.Cash
                && position < boxes + (isRequireStage ? 0 : 1)
            )
                (lowTotal, highTotal) = (lowTotal + item.reward_amount * low, highTotal + item.reward_amount * high);
            var line = boxes - 1 - shown++;
            if (line >= 0 && line < rewardTooltipMtrlLabels.Length)
                ShowFind(line, item, rank, low, high);
        }
        if (isRequireStage)
        {
            requireTooltipLabel.Text = Lang.Range(lowTotal, highTotal);
            // The first item alone decides the sprite: gold gives the gold one, any other kind the
            // gem.
            requireTooltipSprite.SpriteName =
                items.FirstOrDefault().reward_kind == e_RewardType.Gold ? GoldCategory : GemCategory;
        }
    }

    /// <summary>
    /// Kinds left out here are passed over before a line is counted for them.
    /// </summary>
    static bool IsListed(e_RewardType kind) =>
        kind
            is e_RewardType.Gold
                or e_RewardType.Cash
                or e_RewardType.Exp
                or e_RewardType.Mater
                or e_RewardType.Character
                or e_RewardType.GradedCharacter;

    void ShowExperience(s_RewardItemData item, int rank)
    {
        var rates = Dungeons.GetRewardExpRateList(boardIndex, rank, stageData.stageConceptType);
        var (low, high) = (ParseFloat(rates, 0), ParseFloat(rates, 1));
        // Both ends are rounded up, so a rate of 0.5 on 15 points shows 8 and not 7.
        rewardTooltipExpLabel.Text = Lang.Range(
            (long)Math.Ceiling(low * item.reward_amount),
            (long)Math.Ceiling(high * item.reward_amount)
        );
        CheckRewardTooltipWidth(rewardTooltipExpLabel);
    }

    /// <summary>
    /// The caller checks the line against the labels alone, so there must be at least as many
    /// pictures as labels.
    /// </summary>
    void ShowFind(int line, s_RewardItemData item, int rank, int low, int high)
    {
        var (picture, label) = (rewardTooltipMtrlTextures[line], rewardTooltipMtrlLabels[line]);
        label.Node.Parent!.SetActive(true);
        if (item.IsCat())
        {
            var cat = Holder.GetCharAllDataByCharIndex(item.reward_value);
            picture.Texture = CharIcon(cat.thumb);
            // The rank picks the grade that is named. It is clamped to the table, so -1 reads as 0
            // and 5 as 2.
            label.Text = Lang.Joined(
                Holder.GetHeroJobNameByJobIndex(cat.job),
                Lang.Text(CharacterRanks[Math.Clamp(rank, 0, CharacterRanks.Length - 1)])
            );
        }
        else
        {
            var material = Holder.MaterialDataByIndex(item.reward_value);
            // Any find that is not a cat takes its name from its material row; only the picture is
            // chosen by kind.
            if (item.reward_kind == e_RewardType.Mater)
                picture.Texture = ItemIcon(material.icon);
            else
                picture.ShowIcon(item);
            label.Text = $"{material.name} {Lang.Range(item.reward_amount * low, item.reward_amount * high)}";
        }
        CheckRewardTooltipWidth(label);
    }

    /// <summary>The rank's art fades in, the old one out first, and the box starts to wobble.</summary>
    IEnumerator CoShowRewardNRankInfo(int afterIndex)
    {
        // The work is spread over frames: the event's group is switched on, a frame later its
        // parts are found, then the fade restarts, and the new art is set in the frame after that.
        var row = Dungeons.GetDungeonBoardDataByBoardIndex(boardIndex);
        var isEvent = row.IsSeasonEventBoard();
        eventTooltipGroup.SetActive(isEvent);
        if (isEvent)
        {
            yield return null;
            SetEventTooltip();
        }
        rewardRateBoxTexture.Node.SetActive(!isEvent && !isRequireStage);
        requireRateBoxTexture.Node.SetActive(!isEvent && isRequireStage);
        rankFade.Restart();
        yield return null;
        // Only 0 to 2 have entries in the art tables. For another rank the old art stays, and the
        // box still gets its wobble.
        if (afterIndex is >= 0 and < 3)
            ShowRank(afterIndex, isEvent);
        yield return null;
        // Restart stops the wobble of the former rank, so two routines don't turn the same box.
        Restart(nameof(CoBoxRotaionAni), CoBoxRotaionAni());
    }

    /// <summary>
    /// The rank must be from 0 to 2, which the caller has checked. An event stage shows the
    /// season's prize and returns before the plain box art would replace it.
    /// </summary>
    void ShowRank(int rank, bool isEvent)
    {
        rankBoxTexture.Size = new(RankBoxSize, RankBoxSize);
        rankRateSprite.SpriteName = RankSprites[rank];
        if (isEvent)
        {
            foreach (var (i, group) in curEventTooltipTextures.Index())
                group.SetActive(i == rank);
            var prize = SeasonEventManager.Instance.GetCurrentDungeonRewardInfo();
            rewardTitleLabel.Text = Lang.Text(Texts.DungeonEventPrize, prize.name ?? "");
            rankBoxTexture.Texture = ItemIcon(prize.icon);
            // A rank without a group gives an empty list here, so the loop does nothing.
            foreach (var picture in curEventTooltipTextures.ElementAtOrDefault(rank)?.AllInChildren<Picture>() ?? [])
                picture.Texture = rankBoxTexture.Texture;
            return;
        }
        rewardRateBoxSprite.SpriteName = requireRateBoxSprite.SpriteName = RankSprites[rank];
        // The texture is fetched once and given to all three pictures, so it doesn't matter here
        // which box the stage shows.
        rankBoxTexture.Texture =
            rewardRateBoxTexture.Texture =
            requireRateBoxTexture.Texture =
                ItemIcon(RankBoxes[rank]);
        rewardTitleLabel.Text = Lang.Text(RankTitles[rank]);
    }

    /// <summary>The box rests, then wobbles a while, for as long as the screen shows it.</summary>
    IEnumerator CoBoxRotaionAni()
    {
        // The box is chosen once, when the routine starts; a change of isRequireStage takes effect
        // at the next Restart.
        var box = isRequireStage ? requireRateBoxTexture.Node : rewardRateBoxTexture.Node;
        while (true)
        {
            // Each round lasts 12 seconds, 10 at rest and 2 wobbling. Turning the box back to
            // level here keeps it from resting at the angle where the last wobble stopped.
            box.LocalRotation = Quaternion.Identity;
            boxWobble.Enabled = false;
            yield return Wait.Seconds(WobbleRest);
            boxWobble.Enabled = true;
            boxWobble.Restart();
            yield return Wait.Seconds(WobbleSeconds);
        }
    }

    /// <summary>
    /// A missing list, a missing entry or text that is no whole number gives 0, so the range then
    /// shows zero instead of failing.
    /// </summary>
    static int ParseInt(List<string>? texts, int at) =>
        int.TryParse(texts?.ElementAtOrDefault(at), System.Globalization.CultureInfo.InvariantCulture, out var value)
            ? value
            : 0;

    /// <summary>
    /// The invariant culture reads "1.5" as one and a half even where the device's language writes
    /// a decimal comma. Missing or unreadable text gives 0.
    /// </summary>
    static float ParseFloat(List<string>? texts, int at) =>
        float.TryParse(texts?.ElementAtOrDefault(at), System.Globalization.CultureInfo.InvariantCulture, out var value)
            ? value
            : 0;
}
