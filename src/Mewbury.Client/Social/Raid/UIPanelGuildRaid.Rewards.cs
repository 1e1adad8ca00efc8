/*
 * Shows a finished season's boxes and pays out what they hold. Opening the tab asks the server for
 * the boxes and keys, and a press on a closed box asks it to pick. The answer opens the box, shows
 * the reward and spends a key on the screen. That reward waits in gRewardToBook until
 * BookShownReward takes it, which happens on confirming, on picking another box, on starting the
 * tab again or when the screen is disabled.
 */
namespace Mewbury.Client.Social;

// The reward tab: the twelve boxes of a finished season, opened one key at a time.
public partial class UIPanelGuildRaid
{
    public const int BoxCount = 12;
    const int BoxesInARow = 6;
    const float BoxColumnStep = 280;
    const float BoxRowStep = 220;
    const string BurstEffect = "Eff_Boom_DG";
    const float BurstDepth = -3000;
    const int NoKeysFontSize = 50;
    const int NoKeysDepth = 6000;

    public List<GuildRaidRewardBox> gRaidRewardBoxList = [];
    public bool gIsRewardTabOpened;
    public sGuildRaidRewardData gGuildRaidRewardData;
    /// <summary>
    /// The box whose pick was last sent; null after the tab starts, and then CallBackRewardBoxClick
    /// shows nothing.
    /// </summary>
    public GuildRaidRewardBox? gOpenRewardBox;
    /// <summary>
    /// Outlives the booking, which clears gRewardToBook, so that RewardOkBtnClick still knows what
    /// to let fly.
    /// </summary>
    public s_RewardItemData gRewardItemData;
    Node? gRewardEffObj;

    /// <summary>The reward of the box just opened, until it is booked on whichever way the player leaves it.</summary>
    s_RewardItemData? gRewardToBook;

    void StartRewardTab()
    {
        // Comes before the settlement check, so that a return there cannot leave a shown reward
        // unbooked.
        BookShownReward();
        if (IsSettling)
            return;
        if (!gIsRewardTabOpened)
            MakeBoxes();
        gOpenRewardBox = null;
        gRewardItemObj.SetActive(false);
        gRewardEmphasisObj.SetActive(false);
        gRewardExistCheckObj.SetActive(false);
        gRewardEffObj.OrNull()?.SetActive(false);
        DBSendManager.Instance.DBSend_GuildRaidFinalReward();
    }

    void MakeBoxes()
    {
        gIsRewardTabOpened = true;
        var template = Templates.At(GuildRaidRewardBox.Path);
        for (int i = 0; i < BoxCount; i++)
        {
            var box = template.Instantiate(gRewardBoxParent).Require<GuildRaidRewardBox>();
            // Box 7 is in column 1 of row 1, at (280, -220) from the parent; the parent stands at
            // (-700, 80), so its place on the page is (-420, -140).
            box.Node.LocalPosition = new(BoxColumnStep * (i % BoxesInARow), -BoxRowStep * (i / BoxesInARow), 0);
            box.SetRaidUI(this);
            box.Init();
            gRaidRewardBoxList.Add(box);
        }
    }

    public void CallBackStartRewardTab(sGuildRaidRewardData data)
    {
        if (!gIsRewardTabOpened)
            MakeBoxes();
        Guild.gGuildRaidRewardData = data;
        // A missing list and an empty one count alike: the boxes are hidden, the empty note is
        // shown and the key label is left as it was.
        bool hasBoxes = data.rewardBoxDataList is { Count: > 0 };
        gRewardExistCheckObj.SetActive(!hasBoxes);
        gRaidRewardBoxList.ForEach(box => box.Node.SetActive(hasBoxes));
        if (!hasBoxes)
            return;
        gGuildRaidRewardData = data;
        // Boxes and data are matched by index, and the shorter of the two ends the loop.
        for (int i = 0; i < gRaidRewardBoxList.Count && i < data.rewardBoxDataList!.Count; i++)
            gRaidRewardBoxList[i].SetRewardBox(data.rewardBoxDataList[i]);
        ShowKeys();
    }

    void ShowKeys() =>
        gRemainKeyLabel.Text = $"{gGuildRaidRewardData.remainKeyCount}/{gGuildRaidRewardData.totalKeyCount}";

    public void RewardBoxClick(GuildRaidRewardBox box)
    {
        if (IsSettling)
            return;
        Sfx.Click();
        // Tested before IsOpened, so without keys even a press on an opened box brings the
        // message.
        if (gGuildRaidRewardData.remainKeyCount <= 0)
        {
            UiManager.Instance.UiTextHud(
                Node,
                Lang.Text(Texts.RaidNoKeys),
                Theme.White,
                Theme.Ink,
                NoKeysFontSize,
                NoKeysDepth
            );
            return;
        }
        if (box.IsOpened)
            return;
        // The answer to this pick will overwrite gRewardToBook, so the reward before it is booked
        // first.
        BookShownReward();
        // Set before the request goes out, because the answer carries only the reward and not the
        // box.
        gOpenRewardBox = box;
        DBSendManager.Instance.DBSend_GuildRaidFinalRewardPick(box.BoxIdx);
    }

    public void CallBackRewardBoxClick(s_RewardItemData reward)
    {
        gRewardItemData = reward;
        if (gOpenRewardBox is not { } box)
            return;
        // From here the reward is owed to the player, even if the screen closes before the confirm
        // button is pressed.
        gRewardToBook = reward;
        box.OpenBox();
        gRewardEmphasisObj.Position = box.MtrlTrf.Position;
        gRewardEmphasisObj.SetActive(true);
        gRewardItemObj.SetActive(true);
        gRewardTex.ShowIcon(reward);
        gRewardLabel.Text = RaidTexts.RewardLine(reward);
        // The count is lowered here without asking the server again, so a label of 3/5 becomes 2/5
        // at once.
        gGuildRaidRewardData.remainKeyCount--;
        ShowKeys();
        Burst();
    }

    void Burst()
    {
        // Made at the first opening and reused. If the effect does not load, the field stays null,
        // the reward shows without it and the next opening tries again.
        gRewardEffObj ??= MakeBurst();
        gRewardEffObj?.SetActive(true);
    }

    Node? MakeBurst()
    {
        // Hung under the reward page, so that it is hidden with that page when the tab changes.
        var effect = GameResManager
            .Instance.LoadObjectAssetBundle(e_ResourceType.EFFECT, BurstEffect)
            ?.Instantiate(gTabMainObjList[(int)eRaidUITabType.REWARD]);
        if (effect is null)
            return null;
        GameUtilManager.Instance.ChangeLayersRecursively(effect, RaidTexts.UiLayer);
        effect.LocalPosition = new(0, 0, BurstDepth);
        return effect;
    }

    /// <summary>
    /// The reward flies to its counter. Gold, gems, experience and social points are the phone's to book; every other
    /// kind the server sends to the post box, so it flies there and is not booked.
    /// </summary>
    public void RewardOkBtnClick()
    {
        Sfx.Click();
        gRewardEffObj.OrNull()?.SetActive(false);
        gRewardItemObj.SetActive(false);
        // Booked before the flight starts, so the reward does not depend on the animation reaching
        // its end.
        BookShownReward();
        var reward = gRewardItemData;
        // Kinds given at once fly to their counter, and the main screen refreshes when they land.
        // Others fly to the post box, or not at all when the main screen or its post box is not
        // there.
        if (RaidRanks.IsGivenAtOnce(reward.reward_kind))
            FieldDropItemPrefab.FlyToCounter(gRewardTex.Node, reward).ItemBezierCurveAllEndCallBack =
                UIMain.RefreshAfterLanding;
        else if (UIMain.Existing?.mailboxGObj is { } postBox)
            RewardItemUiEvent.Create().StartRewardItemUiEvent(gRewardTex, postBox.Position, reward, false, true);
    }

    /// <summary>Books the reward on show, once, when it is of a kind that the phone books.</summary>
    void BookShownReward()
    {
        if (gRewardToBook is { } reward && RaidRanks.IsGivenAtOnce(reward.reward_kind))
            reward.GrantLocally();
        // Cleared for either kind, so a second call, such as the one from OnDisabled after a
        // confirm, books nothing more.
        gRewardToBook = null;
    }
}
