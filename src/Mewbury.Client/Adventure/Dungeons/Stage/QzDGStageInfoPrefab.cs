/*
 * Shows the state of one stage over its slot and passes the player's presses back to that stage.
 * StartDgStageInfoPrefab runs first, to set the scale and hide the groups; SetDgStageInfoType then
 * picks the groups at each change of state, while the time updates only write labels and gauges.
 * The buttons act through callbacks that the stage assigns. EnableCompleteGroup stores the coupon
 * on offer in couponData, and couponState remembers between two touches whether the next one uses
 * it.
 */
namespace Mewbury.Client.Adventure;

public delegate void CouponDelegate(int _couponIndex);

/// <summary>The little panel over a stage slot that tells its state, with the finish-now and coupon buttons.</summary>
public sealed partial class QzDGStageInfoPrefab : Component
{
    /// <summary>
    /// These numbers are the panel's own and must not be mixed with the stage's: Play is 1 here,
    /// while the stage's PlayingType is 3 and its PlayPlaying is 2.
    /// </summary>
    public const int Ready = 0;
    public const int Play = 1;
    public const int Fail = 2;
    public const int LevelCut = 3;
    public const int PlayWithAccident = 4;
    public const int Delay = 5;
    public const int Hidden = 99;

    const float SmallScale = 0.9f;
    const float LargeCompleteScale = 1.1f;

    public Qz_VoidDelegate? CompleteBtnCallback;
    public CouponDelegate? CouponBtnCallback;
    public Action<Node>? ReadyBtnCallback;
    public s_couponData couponData;
    /// <summary>
    /// 1 while the confirm face is shown, otherwise 0; CouponBtnChange sets it together with the
    /// faces.
    /// </summary>
    public int couponState;

    /// <summary>
    /// Keyed by board index, then read at stageConceptType minus 1: concept 3 on board 1 gives
    /// dgicon_02. Boards without a row use OtherBoardIcons.
    /// </summary>
    static readonly Dictionary<int, string?[]> ConceptIcons = new()
    {
        [2] = ["dgicon_05", "dgicon_03", "dgicon_03", "dgicon_03", "dgicon_03"],
        [1] = ["dgicon_04", "dgicon_00", "dgicon_02", "dgicon_01"],
        [3] = ["dgicon_06", "dgicon_00", "dgicon_02", "dgicon_01"],
        [11] = ["dgicon_07", "dgicon_00", "dgicon_02", "dgicon_01"],
    };

    /// <summary>
    /// The null for concept 1 leaves the sprite unchanged.
    /// </summary>
    static readonly string?[] OtherBoardIcons = [null, "dgicon_00", "dgicon_02", "dgicon_01"];

    Widget[] Groups => [intoReadyGroup, failGroup, accidentGroup, delayGroup, levelCutGroup, playGroup, completeGroup];

    public void StartDgStageInfoPrefab(int scaleType)
    {
        bool full = scaleType == 1;
        Node.LocalScale = new Vector3(full ? 1 : SmallScale);
        // The finish-now group makes up for the smaller panel: 0.9 times 1.1 is 0.99, close to
        // full size.
        completeGroup.Node.LocalScale = new Vector3(full ? 1 : LargeCompleteScale);
        foreach (var group in Groups)
            group.Node.SetActive(false);
    }

    public void SetDgStageInfoType(int stageInfoType, int boardIndex, s_DungeonStageData stageData, bool isRequire)
    {
        // Every change of state closes the finish-now group, so a caller that wants it open must
        // open it after this call.
        EnableCompleteGroup(false);
        // An unknown type keeps the groups that are active now. The list is taken before the loop
        // below starts switching them.
        Widget[] shown = stageInfoType switch
        {
            Ready => [intoReadyGroup],
            Play => [playGroup],
            Fail => [failGroup],
            LevelCut => [levelCutGroup],
            PlayWithAccident => [playGroup, accidentGroup],
            Delay => [delayGroup],
            Hidden => [],
            _ => Groups.Where(group => group.Node.IsActive).ToArray(),
        };
        // The finish-now group is left out because EnableCompleteGroup alone opens and closes it.
        foreach (var group in Groups.Where(group => group != completeGroup))
            group.Node.SetActive(shown.Contains(group));
        if (stageInfoType == Ready)
            FillReadyBubble(boardIndex, stageData, isRequire);
    }

    /// <summary>
    /// The stage passes the share of time already played, so this gauge fills: 25 of 100 seconds
    /// left gives 0.75.
    /// </summary>
    public void PlayTimeLabelUpdate(string text, float value) =>
        (playTimeLabel.Text, playTimeGage.Value) = (text, value);

    /// <summary>
    /// The stage passes the share of the rest still left, so this gauge empties: 25 of 100 seconds
    /// left gives 0.25.
    /// </summary>
    public void DelayTimeLabelUpdate(string text, float value) =>
        (delayTimeLabel.Text, delayTimeGage.Value) = (text, value);

    public void SetLevelCutLabel(string text) => levelCutLabel.Text = text;

    /// <summary>Keeps the panel one above the board that holds it.</summary>
    public void SetInfoPrefabPanelDepth(int depth) => selfPanel.Depth = depth;

    /// <summary>Offers an adventure coupon before a time coupon; the gem button stands under it.</summary>
    public void EnableCompleteGroup(bool value)
    {
        if (value)
        {
            var user = UserDataManager.Instance;
            couponData = user.GetAvailableCoupon(eCouponItem.ADV_TIME);
            // An amount of 0 means there is no adventure coupon. If the time coupon is missing
            // too, the index check below hides the button.
            if (couponData.couponAmount == 0)
                couponData = user.GetAvailableCoupon(eCouponItem.TIME);
            bool hasCoupon = couponData.couponIndex > 0;
            couponBtnObj.SetActive(hasCoupon);
            if (hasCoupon)
                ShowCoupon();
            // Each opening starts from the coupon face, so a confirm left over from an earlier
            // opening cannot use a coupon at the first touch.
            CouponBtnChange(false);
        }
        completeGroup.Node.SetActive(value);
    }

    public bool GetcompleteGroupActive() => completeGroup.Node.IsActive;

    /// <summary>The price of finishing now; the tutorial shows a free mark instead.</summary>
    public void CompleteGroupCashCount(int count)
    {
        needCashLabel.Text = Numerals.Grouped(count);
        bool tutorial = TutorialManager.Instance.TutorialState;
        cashLabelPosition.Node.SetActive(!tutorial);
        freeLabelObj.Node.SetActive(tutorial);
    }

    public void CompleteBtnClick()
    {
        Sfx.Click();
        // Choosing gems withdraws a coupon that was waiting for its second touch.
        CouponBtnChange(false);
        CompleteBtnCallback?.Invoke();
    }

    /// <summary>The first touch turns the button to its confirm face; the second uses the coupon.</summary>
    public void CouponBtnClick()
    {
        // The coupon button ignores touches, without even a click sound, while the tutorial runs.
        if (TutorialManager.Instance.TutorialState)
            return;
        Sfx.Click();
        if (couponState == 1)
        {
            CouponBtnCallback?.Invoke((int)couponData.couponIndex);
            CouponBtnChange(false);
        }
        else
            CouponBtnChange(true);
    }

    public void ReadyBtnClick()
    {
        var dungeons = DungeonManager.Instance;
        // A press is dropped while the board moves between stages or a reward box is open.
        if (!dungeons.stageMoveAni && !dungeons.rewardBoxOpen)
            ReadyBtnCallback?.Invoke(Node);
    }

    /// <summary>The confirm face pulses until it is used or turned back.</summary>
    void CouponBtnChange(bool changeValue)
    {
        couponContentObj.Node.SetActive(!changeValue);
        couponConfirmObj.Node.SetActive(changeValue);
        couponState = changeValue ? 1 : 0;
        couponBtnTweenScale.Pulse(changeValue);
    }

    void ShowCoupon()
    {
        couponContentTexture.ShowIcon(new s_RewardItemData(e_RewardType.Coupon, (int)couponData.couponIndex, 1));
        // The coupons held over the one needed: three coupons read 3/1.
        couponContentLabel.Text = string.Format("{0}/1", couponData.couponAmount);
    }

    void FillReadyBubble(int boardIndex, s_DungeonStageData stageData, bool isRequire)
    {
        // A stage with a requirement gets the yellow bubble, and its title is joined to the ready
        // text.
        intoReadySprite.SpriteName = isRequire ? "icon_bubble_yellow" : "icon_bubble_red";
        intoReadyLabel.Text = isRequire
            ? Lang.Joined(stageData.stageTitle ?? "", Lang.Text(Texts.DungeonReady))
            : Lang.Text(Texts.DungeonReady);
        readyTitle.Text = stageData.stageTitle ?? "";
        readyTimeLabel.Text = GameUtilManager.Instance.IntSecondToTimeString(stageData.stageTime);
        // Without an icon the sprite keeps what it showed before, which may come from an earlier
        // stage.
        if (ConceptIconOf(boardIndex, stageData.stageConceptType) is { } icon)
            readySprite.SpriteName = icon;
    }

    /// <summary>None where the board keeps whatever the sprite showed.</summary>
    static string? ConceptIconOf(int boardIndex, int concept)
    {
        var icons = ConceptIcons.GetValueOrDefault(boardIndex, OtherBoardIcons);
        // Concepts count from 1. Outside the row, board 2 falls back to its last icon, so concept
        // 9 gives dgicon_03, while concept 5 on board 1 gives null.
        return concept >= 1 && concept <= icons.Length ? icons[concept - 1]
            : boardIndex == 2 ? icons[^1]
            : null;
    }
}
