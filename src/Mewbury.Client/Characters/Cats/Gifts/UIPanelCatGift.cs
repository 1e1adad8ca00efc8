namespace Mewbury.Client.Characters;

/// <summary>A cat drops three presents. The player opens one, and may open the others by watching an ad.</summary>
public sealed partial class UIPanelCatGift : UIPanelWithUICat, QzUIPanelInterface
{
    const float gGiftBoxesInitScale = 250;
    const float gGiftBoxesTargetScale = 300;
    const float gGiftBoxesPosVelocity = 900;
    const float gGiftBoxesRotVelocity = 12;
    const float gGiftBoxesScaleVelocity = 8;

    // The clips of the boxes and of the stage that brings the cat in.
    const string gBoxIdleAnim = "idle";
    const string gBoxDropAnim = "drop";
    const string gUICatParentAnim = "ui_giftbox";

    static readonly Vector3 gGiftBoxesTargetPos = Vector3.Zero;
    static readonly Quaternion RestingTilt = Rotations.Euler(-10, 0, 0);

    /// <summary>The presents that are being claimed.</summary>
    readonly List<int> gRewardIdx = [];
    int gUICatGuid = -1;
    bool gIsGetRewardInfo;
    bool gIsWatchAd;
    Routine? gCoWaitAnim;

    public int PresentRewardLength => gPresentRewardArr.Length;

    static GameDataManager Data => GameDataManager.Instance;

    public static UIPanelCatGift Get() => UiManager.Instance.Open<UIPanelCatGift>(e_UiPanel.CatGift);

    public static UIPanelCatGift NAGet() => UiManager.Instance.Lookup<UIPanelCatGift>(e_UiPanel.CatGift)!;

    public void StartUI()
    {
        if (UserDataManager.Instance.UserLevel < Data.CatGiftMinLevel)
            return;
        UIMain.Current.MainWorkAlaramIconOff(eMainWorkAlarm.CAT_GIFT);
        gUICatGuid = Data.GiftCatGuid;
        gRewardIdx.Clear();
        gIsGetRewardInfo = gIsWatchAd = false;
        Array.ForEach(gPresentRewardArr, present => present.Show(isOpen: false));
        Array.ForEach<Node>(
            [gExitBtn, gInfoPresentSelect, gPresentBtnParent, gInfoAdWatch, gPopupAdWatch.Node],
            part => part.SetActive(false)
        );
        gGiftBoxes.Node.SetParent(floor);
        SetUICatByCatGUID(CachingStr.animGift, gUICatGuid, true, true, UICat.Clothes);
        gUICatParentAnimation.Stop();
        gUICatParentAnimation.Play(gUICatParentAnim);
        gGiftBoxes.Node.HangOn(gUICat!.GetRightHandTrf);
        gGiftBoxes.Node.WorldScale = floor.WorldScale * gGiftBoxesInitScale;
        gGiftBoxes.Play(gBoxIdleAnim);
        Data.DisableCatGiftBalloon();
        DBSendManager.Instance.DBSend_GetCatGiftRewardList();
    }

    /// <summary>A list of the wrong length offers nothing, but must not trap the player.</summary>
    public void CallbackCatGiftList(List<int> rewardIndexes)
    {
        gIsGetRewardInfo = rewardIndexes.Count == PresentRewardLength;
        gExitBtn.SetActive(!gIsGetRewardInfo);
        foreach (var (present, index) in gIsGetRewardInfo ? gPresentRewardArr.Zip(rewardIndexes) : [])
            (present.RewardIdx, present.RewardData) = (index, Data.GetCatGiftRewardDataByIndex(index));
    }

    public void GiftDrop() => this.Restart(ref gCoWaitAnim, DropBoxes());

    public void PresentBtnClick(int index)
    {
        Sfx.Click();
        if (gPresentRewardArr.Any(present => present.IsGetReward))
            return;
        gPresentBtnParent.SetActive(false);
        gInfoPresentSelect.SetActive(false);
        gExitBtn.SetActive(true);
        gInfoAdWatch.SetActive(true);
        Claim([gPresentRewardArr[index]]);
    }

    public void AdWatchBtnClick()
    {
        Sfx.Click();
        gPopupAdWatch.SetActive(true);
    }

    public void ADCallBack()
    {
        gPopupAdWatch.SetActive(false);
        gInfoAdWatch.SetActive(false);
        gIsWatchAd = true;
        Claim(Array.FindAll(gPresentRewardArr, present => !present.IsGetReward));
    }

    public void CallbackCatGiftReward()
    {
        if (!gIsWatchAd)
            QuestManager.Instance.QuestStateChange(eMissionKind.GET_CAT_GIFT, 0, 1);
        var rewards = gIsWatchAd
            ? Array.ConvertAll(gPresentRewardArr, present => present.RewardData)
            : [Data.GetCatGiftRewardDataByIndex(gRewardIdx[0])];
        // A cat from the presents is taken from the server's roster, which now holds it, and is never added here
        // under an id of the client's own.
        foreach (var reward in rewards)
            if (reward.reward_kind == e_RewardType.CatCostume && gIsWatchAd)
                Data.AddInvenItem(reward);
            else if (reward.IsCat() || reward.reward_kind == e_RewardType.CatCostume)
                UiManager.Instance.UpdateRewardItemLocalData(reward);
    }

    public void ExitBtnClick()
    {
        Sfx.Click();
        if (!gExitBtn.Node.IsActive)
            return;
        Data.StartCoSelectGiftCat(false);
        gGiftBoxes.Node.SetParent(floor);
        RetrieveUICat();
        this.Close();
    }

    public void AndroidBackBtnClick()
    {
        if (gPopupAdWatch.Node.IsActive)
            gPopupAdWatch.ExitBtnClick();
        else
            ExitBtnClick();
    }

    public void SystemCloseCall() => AndroidBackBtnClick();

    void Claim(sPresentReward[] presents)
    {
        gRewardIdx.Clear();
        foreach (var present in presents)
        {
            present.Show(isOpen: true);
            gRewardIdx.Add(present.RewardIdx);
            UiManager.Instance.GetItemEffect(present.rewardInfoObj, present.RewardData);
        }
        if (gRewardIdx.Count > 0)
            DBSendManager.Instance.DBSend_GetCatGiftReward(gRewardIdx, gIsWatchAd);
    }

    IEnumerator DropBoxes()
    {
        var boxes = gGiftBoxes.Node;
        var size = new Vector3(gGiftBoxesTargetScale);
        boxes.SetParent(floor, keepWorldPose: true);
        gGiftBoxes.Play(gBoxDropAnim);
        while (boxes.LocalPosition.Y > gGiftBoxesTargetPos.Y)
        {
            boxes.LocalPosition = Maths.MoveTowards(
                boxes.LocalPosition,
                gGiftBoxesTargetPos,
                gGiftBoxesPosVelocity * Clock.Delta
            );
            boxes.LocalRotation = Rotations.Slerp(
                boxes.LocalRotation,
                RestingTilt,
                gGiftBoxesRotVelocity * Clock.Delta
            );
            boxes.LocalScale = Maths.Lerp(boxes.LocalScale, size, gGiftBoxesScaleVelocity * Clock.Delta);
            yield return null;
        }
        (boxes.LocalPosition, boxes.LocalRotation, boxes.LocalScale) = (gGiftBoxesTargetPos, RestingTilt, size);
        yield return Wait.Until(() => gIsGetRewardInfo);
        gPresentBtnParent.SetActive(true);
        gInfoPresentSelect.SetActive(true);
    }
}
