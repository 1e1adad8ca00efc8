/*
 * Pays a reward and shows it, with an OK button and, when offered, an ad that pays it once more.
 * ShowRewardPop stores the reward, fills the window through ShowReward and grants at once, so the
 * payment does not wait for a button. AdView starts the ad; ServerViewBtnCallback grants again if
 * it was watched, and leaves through OkClick. OkClick starts the flight to the counter and closes
 * the panel by way of the tutorial gate. These steps share itemData, so its amount must stay that
 * of one payment until granting is done.
 */
namespace Mewbury.Client.UI;

/// <summary>The small popup that pays for a finished visit to a friend's town, twice for watching an ad.</summary>
public sealed partial class PanelRewardScript : Component, QzUIPanelInterface
{
    private const string EndKey = "RewardPopEnd";
    private const int StarSpacing = 29;
    private const float ButtonY = -352;
    private const float ButtonSpread = 200;
    private const int AdWatched = 1;

    private s_RewardItemData itemData = new();
    private e_UiPanel target_panelType = e_UiPanel.DungeonBoard;
    private bool updateLabels;
    private int careNumber;

    public void ShowRewardPop(
        e_RewardType kind,
        int value,
        int amount,
        bool update,
        e_UiPanel targetPanel,
        int careNum,
        bool adOffered
    )
    {
        // With an ad, OK stands at x -200 and the ad button at 200; without one, the ad button is
        // hidden and OK stands in the middle.
        float spread = adOffered ? ButtonSpread : 0;
        adButton.LocalPosition = new(spread, ButtonY, 0);
        okButton.LocalPosition = new(-spread, ButtonY, 0);
        adButton.SetActive(adOffered);
        // ShowReward and Grant take no arguments and read these fields, so they must be set first.
        itemData = new(kind, value, amount);
        (target_panelType, updateLabels, careNumber) = (targetPanel, update, careNum);
        Sfx.Play(Sounds.Gift);
        ShowReward();
        Grant();
    }

    public void OkClick()
    {
        // The flight starts from itemTexture, so it is set off before the panel that holds the
        // picture closes.
        RewardItemUiEvent();
        TutorialGate.Run(EndKey, () => UiManager.Instance.CloseUiPanelGameObj(Node));
    }

    /// <summary>The popup has no cross: the back key takes the reward as OK does, since it is paid already.</summary>
    public void AndroidBackBtnClick() => OkClick();

    public void SystemCloseCall() => OkClick();

    public void AdView()
    {
        // The friend's id is copied before the ad starts; SpendCareAd reports this copy once the
        // ad has ended.
        StateManager.Instance.Save_friendUserId = StateManager.Instance.visitfriendData.friendUserId;
        AdManager.Instance.ShowRewardBasedVideo(e_AdRewardType.FriendCare);
    }

    /// <summary>The ad has ended; type 1 means that it was watched to its end.</summary>
    public void ServerViewBtnCallback(int type)
    {
        if (type == AdWatched)
        {
            // The order matters: Grant pays the single amount a second time, and only then is the
            // amount doubled for the flight. With 50 gold, 50 were paid on opening and 50 are paid
            // now, and the flight carries 100. Doubling first would pay 150 in all.
            Grant();
            itemData.reward_amount *= 2;
            SpendCareAd();
        }
        // Reached for any type, so an ad that was broken off still closes the popup, with the
        // single reward already paid.
        OkClick();
    }

    private static void SpendCareAd()
    {
        // With no ad views left, nothing is counted down or reported.
        if (SocialManager.Instance.AdView_CareCount <= 0)
            return;
        SocialManager.Instance.AdView_CareCount--;
        DBSendManager.Instance.DBSend_GetFriendCareCnt(
            e_ServerPHPType.Social,
            StateManager.Instance.Save_friendUserId,
            1,
            1
        );
        // Reset only now, because the report above needs the id.
        StateManager.Instance.Save_friendUserId = 0;
    }

    private void ShowReward()
    {
        var kind = itemData.reward_kind;
        heroStarGroup.SetActive(kind == e_RewardType.Character);
        build.SetActive(kind == e_RewardType.Building);
        mysteryMap.SetActive(kind == e_RewardType.MysteryMap);
        // Buildings and mystery maps have sprites of their own, so the item picture stays hidden
        // for them.
        itemTexture.SetActive(
            itemData.IsBalance()
                || kind
                    is e_RewardType.SocialPoint
                        or e_RewardType.Mater
                        or e_RewardType.Accessory
                        or e_RewardType.Character
        );
        itemTexture.ShowIcon(itemData);
        convRewardTitleLabel.Text = Lang.Text(
            kind switch
            {
                e_RewardType.Exp => Texts.ExperienceReceived,
                e_RewardType.Character => Texts.CatReceived,
                _ => Texts.RewardReceived,
            }
        );
        convRewardLabel.Text = Caption();
        // reward_value is a key into the unit table only for a building, so the lookup must stay
        // behind this test.
        if (kind == e_RewardType.Building)
            build.SpriteName = FieldUnitManager.Instance._fieldUnit_DB[itemData.reward_value].model_name;
        if (kind == e_RewardType.Character)
            DGRewardItemInfo.GradeMarkReposition(heroStarGroup, Cat.grade, StarSpacing);
    }

    /// <summary>
    /// Looked up at each use with reward_value as the character index, so it has meaning only while
    /// the reward is a Character.
    /// </summary>
    private s_HeroData Cat => GameDataManager.Instance.GetCharAllDataByCharIndex(itemData.reward_value);

    private string Caption() =>
        itemData.reward_kind switch
        {
            e_RewardType.Gold
            or e_RewardType.Cash
            or e_RewardType.Exp
            or e_RewardType.SocialPoint
            or e_RewardType.Mater => Lang.NameTimes(itemData.DisplayName(), itemData.reward_amount),
            e_RewardType.Accessory or e_RewardType.Building or e_RewardType.Character => itemData.DisplayName(),
            e_RewardType.MysteryMap => GameDataManager.Instance.MysteryMapDataByItemIndex(itemData.reward_value).title,
            _ => "",
        };

    /// <summary>
    /// Runs on opening and again after a watched ad. Each run pays itemData as it stands at that
    /// moment and keeps no record of an earlier payment, so an extra call would pay again.
    /// </summary>
    private void Grant()
    {
        switch (itemData.reward_kind)
        {
            // These are reported as an activity too, or the reward would be gone after a restart.
            case e_RewardType.Gold
            or e_RewardType.Cash
            or e_RewardType.Exp
            or e_RewardType.SocialPoint
            or e_RewardType.Mater:
                GameDataManager.Instance.AddInvenItem(
                    itemData,
                    true,
                    false,
                    true,
                    e_SaveActivityType.CARE,
                    [careNumber]
                );
                break;
            case e_RewardType.Accessory or e_RewardType.MysteryMap:
                itemData.GrantLocally();
                break;
            // With the real server active, the cat is requested from the server instead of going
            // through AddInvenItem, and the quest archive is told its job.
            case e_RewardType.Character when StateManager.Instance.activeRealServer:
                DBSendManager.Instance.DBSend_GetBuyHeroEvent(
                    e_ServerPHPType.Hero,
                    itemData.reward_value,
                    -1,
                    0,
                    1,
                    -1,
                    false
                );
                QuestManager.Instance.ArchiveStateChange(e_ArchiveKind.ARCHIVE_HeroGetByJob, Cat.job, 0, 1);
                break;
        }
        // Comes after the switch, so the refresh runs when the local grants have been made.
        if (updateLabels)
            UserDataManager.Instance.UiUpdate(false);
    }

    private void RewardItemUiEvent()
    {
        if (itemData.HasNoFlight())
            return;
        var end = FlightEnd(itemData.reward_kind);
        // Without a place to fly to there is no flight; the reward itself was paid before.
        if (end.IsNowhere())
            return;
        if (!itemData.IsBalance())
        {
            // The UI prefix is needed, because inside this class the bare name means the method.
            UI.RewardItemUiEvent.Create().StartRewardItemUiEvent(itemTexture, end, itemData, false, true);
            return;
        }
        // Gold, gems and experience use a drop flight, whose callbacks handle each arrival and
        // then the label of the counter.
        var flight = FieldDropItemPrefab.Create();
        flight.StartDropItemPrefab(itemTexture.Node, itemData, true, end);
        flight.ItemBezierCurveAllEndCallBack = DropCurveAllEnd;
        flight.ItemBezierCurveSingleEndCallBack = DropCurveSingleEnd;
    }

    /// <summary>
    /// A kind that is counted on boards flies to the counter of the target panel, unless that panel
    /// is Main; other kinds fly to the end point that UiManager gives. If the target panel is not
    /// found, the result is zero.
    /// </summary>
    private Vector3 FlightEnd(e_RewardType kind) =>
        DungeonManager.IsCountedOnBoards(kind) && target_panelType != e_UiPanel.Main
            ? UiManager.Instance.Lookup<IRewardCounters>(target_panelType)?.RewardUiItemEndPosition(kind)
                ?? Vector3.Zero
            : UiManager.Instance.GetBezierCurveEndWorldPosition(kind);

    private static void DropCurveAllEnd(s_RewardItemData reward) => UIMain.Current.LabelEffUpdate(reward.reward_kind);

    /// <summary>
    /// On Main an arrival only plays a sound here, while DropCurveAllEnd updates the label; on
    /// other panels DungeonManager handles each arrival.
    /// </summary>
    private void DropCurveSingleEnd(s_RewardItemData reward)
    {
        if (target_panelType == e_UiPanel.Main)
            FieldDropItemPrefab.PlayArrivalSound(reward.reward_kind);
        else
            DungeonManager.Instance.DropCurveSingleEnd(reward);
    }
}
