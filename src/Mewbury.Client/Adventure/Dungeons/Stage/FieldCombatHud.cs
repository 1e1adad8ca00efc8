/*
 * Shows the state of one combat zone and passes touches back to it. StageInfo switches between the
 * state groups and moves a single touch area into the one that takes touches, while the two update
 * methods feed the bars and clocks. CashCompleteObjActive opens the offer to finish, whose buttons
 * call the zone through parentScript, so SetQzFieldCombatScript has to run before they can have an
 * effect. The tutorial finger is also a single node, shared by the accident group and the offer.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Adventure;

/// <summary>
/// The floating panel of a combat zone on the map: what state the zone is in, its time and delay, and the offer to
/// finish the play now for gems or a coupon.
/// </summary>
public sealed partial class FieldCombatHud : Component
{
    public delegate void CashByRemainderDelegate(int remainderTime);

    const int NoType = 99;
    const int Delay = 0;
    const int Ready = 1;
    const int Playing = 2;
    const int Won = 3;
    const int Lost = 4;
    const int Accident = 5;
    const int Other = 7;
    const float WithCouponHeight = 286;
    const float WithoutCouponHeight = 196;
    const float FingerZ = -200;
    const int FingerDirection = 4;
    const string FreeInTutorialGate = "115";
    const int SeasonBoardType = DungeonBoardTypes.SeasonEvent;

    public Node stageInfo0 = null!,
        stageInfo1 = null!,
        stageInfo2 = null!,
        stageInfo3 = null!,
        stageInfo4 = null!,
        stageInfo5 = null!,
        stageInfo7 = null!;
    public Node cashComplete = null!;
    public Label possibleLabel = null!,
        stageTypeLabel = null!,
        levelCutLabel = null!,
        delayTimeLabel = null!,
        delayTitleLabel = null!,
        playTimeLabel = null!,
        needCashLabel = null!;
    public Sprite bgSprite = null!;
    public Button cashCompleteBtn = null!,
        couponBtn = null!;
    public ScaleTween couponBtnTweenScale = null!;
    public Node couponContentObj = null!,
        couponConfirmObj = null!;
    public Picture couponContentTexture = null!;
    public Label couponContentLabel = null!;
    public ProgressBar playProgress = null!,
        delayProgress = null!;
    public QzDorvLabelPositionScript cashLabelPosition = null!;
    public Node? fingerAniObj;
    public QzFieldCombatScript? parentScript;
    public CashByRemainderDelegate? cashByRemainderDelegate;
    public Node infoGroup = null!;
    public Node freeLabelObj = null!;
    public Vector2 gTouchColNormalSize;
    /// <summary>
    /// Layout makes this half as high as the normal area, 300 by 45 against 300 by 90, for the
    /// playing state.
    /// </summary>
    public Vector2 gTouchColTimeSize;
    public bool isListenrSet;
    public s_couponData couponData;
    /// <summary>
    /// 0 while the coupon's content shows, 1 while it asks to confirm.
    /// </summary>
    public int couponState;

    Node? couponBtnTrf;

    public Node CouponBtnTrf => couponBtnTrf ??= couponBtn.Node;
    public Node CouponBtnObj => CouponBtnTrf;

    /// <summary>
    /// Built from the fields at each read, so Layout must fill them through AddStateGroups before
    /// reading it.
    /// </summary>
    Node[] StateGroups => [stageInfo0, stageInfo1, stageInfo2, stageInfo3, stageInfo4, stageInfo5, stageInfo7];

    public void SetQzFieldCombatScript(QzFieldCombatScript zone)
    {
        parentScript = zone;
        // The touch handler is bound only once; later calls just replace parentScript.
        if (isListenrSet)
            return;
        isListenrSet = true;
        infoGroup.Require<Button>().Clicked = () => zone.OnClickFieldCombatZone(infoGroup);
    }

    /// <summary>Shows the group of a state, and moves the touch area into it.</summary>
    public void StageInfo(int type)
    {
        // Everything goes off first, so a type without a group, such as 99, leaves the panel empty
        // and untouchable.
        infoGroup.SetActive(false);
        foreach (var group in StateGroups)
            group.SetActive(false);
        if (GroupOf(type) is { } shown)
            shown.SetActive(true);
        if (type == Ready)
            possibleLabel.Text = ReadyText();
        // Delay, Lost and Other get no touch area, so the one turned off above stays off for them.
        if (type is Ready or Won or Accident)
            PlaceTouchArea(GroupOf(type)!, gTouchColNormalSize);
        else if (type == Playing)
            PlaceTouchArea(stageInfo2, gTouchColTimeSize);
        // The offer only makes sense for a running stage. Closing it this way also clears the flag
        // in TownInput.
        if (type != Playing)
            CashCompleteObjActive("", 0, false);
        if (type == Accident)
            ShowFinger(stageInfo5);
        else
            fingerAniObj?.SetActive(false);
    }

    /// <summary>Opens or closes the offer to finish the play now; free while the tutorial runs.</summary>
    public void CashCompleteObjActive(string title, int remainderTime, bool enable)
    {
        // Filled before it is shown, so that an old price or coupon does not appear.
        if (enable)
            OfferFinishing(remainderTime);
        cashComplete.SetActive(enable);
        TownInput.fieldDgCashCompActive = enable;
    }

    public void UpdateTimeProgerss(float progressValue, int second)
    {
        // The bar fills as progressValue falls: 0.25 gives 0.75. Zero or less gives a full bar,
        // which also keeps a negative value from passing 1.
        playProgress.Value = progressValue <= 0 ? 1 : 1 - progressValue;
        playTimeLabel.Text = Util.IntSecondToTimeString(second);
        if (!cashComplete.IsActive)
            return;
        // The price follows the seconds left, by the same formula that OfferFinishing uses, and
        // the listener hears of each update while the offer is open.
        needCashLabel.Text = Numerals.Grouped(Holder.Get_Instant_Cash3(second, e_InstatntCashType.DUNGEON));
        cashByRemainderDelegate?.Invoke(second);
    }

    public void UpdateDelayTime(float progressValue, int second)
    {
        // Fills like the play bar: full at zero or less.
        delayProgress.Value = progressValue <= 0 ? 1 : 1 - progressValue;
        delayTimeLabel.Text = Util.IntSecondToTimeString(second);
    }

    /// <summary>The coupon's content face, or its confirm face that pulses until it is used.</summary>
    public void CouponBtnChange(bool changeValue)
    {
        couponContentObj.SetActive(!changeValue);
        couponConfirmObj.SetActive(changeValue);
        couponState = changeValue ? 1 : 0;
        couponBtnTweenScale.Pulse(changeValue);
    }

    public void CashCompleteBtnClick()
    {
        Sfx.Click();
        // Closing the offer and telling the zone both sit in the callback, so the gate controls
        // whether and when they happen.
        TutorialGate.Run(
            "DungeonStageCombat",
            () =>
            {
                cashComplete.SetActive(false);
                parentScript?.CompleteBtnClick();
            }
        );
    }

    /// <summary>The first touch asks for confirmation, the second uses the coupon.</summary>
    public void CouponBtnClick()
    {
        if (TutorialGate.IsLocking)
            return;
        Sfx.Click();
        // From state 0 a touch only turns to the confirm face. From state 1 it uses the coupon
        // first and then turns back to the content face.
        if (couponState == 1)
            parentScript?.CouponBtnClickCallback(couponData.couponIndex);
        CouponBtnChange(couponState == 0);
    }

    void OfferFinishing(int remainderTime)
    {
        needCashLabel.Text = Numerals.Grouped(Holder.Get_Instant_Cash3(remainderTime, e_InstatntCashType.DUNGEON));
        cashLabelPosition.SetChildCenterPosition(true);
        // The price and the free label exclude each other: a locking tutorial shows the free one.
        cashLabelPosition.Node.SetActive(!TutorialGate.IsLocking);
        freeLabelObj.SetActive(TutorialGate.IsLocking);
        // Coupons for adventure time come first; the general time coupon is looked up only when
        // there are none of those.
        couponData = User.GetAvailableCoupon(eCouponItem.ADV_TIME);
        if (couponData.couponAmount == 0)
            couponData = User.GetAvailableCoupon(eCouponItem.TIME);
        // Without a coupon the button goes and the plate shrinks from 286 to 196, to fit the one
        // button left.
        var hasCoupon = couponData.couponIndex > 0;
        CouponBtnObj.SetActive(hasCoupon);
        bgSprite.Height = hasCoupon ? WithCouponHeight : WithoutCouponHeight;
        if (hasCoupon)
        {
            couponContentTexture.Texture = ItemIcon(couponData.couponImage);
            // Coupons held over the one needed: holding 3 reads "3/1".
            couponContentLabel.Text = $"{couponData.couponAmount}/1";
        }
        // Back to the content face, so a confirmation left open earlier cannot let a single touch
        // spend the coupon.
        CouponBtnChange(false);
        if (TutorialGate.Allows(FreeInTutorialGate) && TutorialGate.IsLocking)
            ShowFinger(cashCompleteBtn.Node);
    }

    string ReadyText()
    {
        // Without a zone, board 0 is looked up.
        var board = DungeonManager.Instance.GetDungeonBoardDataByBoardIndex(parentScript?.boardIndex ?? 0);
        if (board.Type != SeasonBoardType)
            return Lang.Text(Texts.DungeonReady);
        var hud = SeasonEventManager.Instance.CurrentSeasonEventData.descDungeonHUD;
        return Lang.Joined(hud ?? "", Lang.Text(Texts.DungeonEventHud));
    }

    /// <summary>
    /// Gives null for a number without a group, which StageInfo takes as nothing to show.
    /// </summary>
    Node? GroupOf(int type) =>
        type switch
        {
            Delay => stageInfo0,
            Ready => stageInfo1,
            Playing => stageInfo2,
            Won => stageInfo3,
            Lost => stageInfo4,
            Accident => stageInfo5,
            Other => stageInfo7,
            _ => null,
        };

    void PlaceTouchArea(Node group, Vector2 size)
    {
        // Layout puts an empty TouchHolder first in each group; the first child is taken by
        // position, so that order must stay. A group without children holds the area itself.
        var holder = group.Children.FirstOrDefault() ?? group;
        infoGroup.SetParent(holder);
        infoGroup.LocalPosition = Vector3.Zero;
        infoGroup.SetActive(true);
        // A zero size means keep the current one.
        if (size != Vector2.Zero)
            infoGroup.Require<HitArea>().Size = size;
    }

    /// <summary>The tutorial's finger points at a place of the panel.</summary>
    void ShowFinger(Node place)
    {
        // The finger is made once and then moved between places. If none could be made, the field
        // stays null and the next call tries again.
        if (fingerAniObj is null)
        {
            var finger = TutorialFingers.Make(place);
            fingerAniObj = finger?.Node;
            // One above the panel's depth, so that the finger draws over it.
            finger?.StartTutorialClickFingerDepth(HudDepth + 1, FingerDirection);
        }
        else
            fingerAniObj.SetParent(place);
        if (fingerAniObj is null)
            return;
        fingerAniObj.LocalPosition = new(0, 0, FingerZ);
        fingerAniObj.SetActive(true);
    }

    static int HudDepth => UiManager.Instance.GetFieldHudGroup(e_FieldBalloonGroup.DungeonHUD).Get<Panel>()?.Depth ?? 0;

    protected override void OnFirstFrame()
    {
        // Layout creates these buttons without handlers, so they get them here.
        cashCompleteBtn.Clicked = CashCompleteBtnClick;
        couponBtn.Clicked = CouponBtnClick;
        foreach (var group in StateGroups)
            group.LocalPosition = Vector3.Zero;
        cashComplete.SetActive(false);
    }
}
