namespace Mewbury.Client.Data;

// Now and then one of the working cats has a present for the player.
public partial class GameDataManager
{
    const int NoGiftCat = -1;

    public float CatGiftFirstDelaySecond;
    public float CatGiftDelaySecond;
    public EmoticonPrefabScript? gGiftCatBalloon;

    /// <summary>The wait between gifts, made at the first start; none while the gift cycle has not started.</summary>
    float? gWaitForSecSelectGiftCat;
    Routine? gCoSelectGiftCat;

    public List<sCatPresentData> CatGiftRewardDataList =>
        Loaded(
            ref gCatgiftRewardDataList,
            () =>
            {
                Loader.GetCatGiftData();
                gCatgiftRewardDataList.Sort(CompareBySort);
            }
        );

    bool IsGiftScheduled => gCatGiftEndTime != DateTime.MinValue;
    int SecondsToGift => (int)(gCatGiftEndTime - Now).TotalSeconds;

    public s_RewardItemData GetCatGiftRewardDataByIndex(int index)
    {
        var row = CatGiftRewardDataList.Find(present => present.index == index);
        return new((e_RewardType)row.productKind, row.productValue, row.productAmount);
    }

    public void InitSelectGiftCat(int firstDelay, int delay, int minLevel)
    {
        if (!InOwnTown)
        {
            DisableCatGiftBalloon();
            Stop(ref gCoSelectGiftCat);
        }
        else if (gWaitForSecSelectGiftCat is null)
        {
            (CatGiftFirstDelaySecond, CatGiftDelaySecond, CatGiftMinLevel) = (firstDelay, delay, minLevel);
            gWaitForSecSelectGiftCat = CatGiftDelaySecond;
            StartCoSelectGiftCat(true);
        }
        else if (GiftCatGuid == NoGiftCat)
            StartCoSelectGiftCat(false);
        else
            EnableCatGiftBalloon();
    }

    public void StartCoSelectGiftCat(bool isFirst)
    {
        if (gWaitForSecSelectGiftCat is null || User.UserLevel < CatGiftMinLevel)
            return;
        GiftCatGuid = NoGiftCat;
        Restart(ref gCoSelectGiftCat, IsGiftScheduled ? CoResumeSelectGiftCat() : CoSelectGiftCat(isFirst));
    }

    /// <summary>Chooses the cat now.</summary>
    public void SetGiftCat()
    {
        var candidates = User.FilterCatList((int)eFilterCatContent.Produce, false);
        if (candidates.Count == 0)
        {
            gCatGiftEndTime = DateTime.MinValue;
            StartCoSelectGiftCat(false);
            return;
        }
        GiftCatGuid = Dice.Pick(candidates).index;
        UIMain.Current.SetMainWorkAlaram(eMainWorkAlarm.CAT_GIFT);
        PutBalloonOverGiftCat();
        if (InOwnTown)
        {
            gCatGiftEndTime = DateTime.MinValue;
            return;
        }
        GiftCatGuid = NoGiftCat;
        DisableCatGiftBalloon();
    }

    public void EnableCatGiftBalloon()
    {
        if (gGiftCatBalloon.Exists())
            ShowGiftBalloon(true);
        else if (FieldCat(GiftCatGuid) is not null)
            PutBalloonOverGiftCat();
        else
            GiftCatGuid = NoGiftCat;
    }

    public void DisableCatGiftBalloon() => ShowGiftBalloon(false);

    /// <summary>The gift cat has left the town: its balloon and the main screen's call to it go, and another is awaited.</summary>
    void LoseCatGift()
    {
        DisableCatGiftBalloon();
        UIMain.Current.MainWorkAlaramIconOff(eMainWorkAlarm.CAT_GIFT);
        StartCoSelectGiftCat(false);
    }

    public void ResetCatGiftInfo()
    {
        (GiftCatGuid, gIsAppFocusForCatGift, gCatGiftEndTime) = (NoGiftCat, true, DateTime.MinValue);
        DisableCatGiftBalloon();
        Stop(ref gCoSelectGiftCat);
    }

    /// <summary>After time in the background, measures the wait again by the fresh server time.</summary>
    public void ResumeCatGiftOnFocus()
    {
        if (!gIsAppFocusForCatGift)
            StartCoSelectGiftCat(false);
        gIsAppFocusForCatGift = true;
    }

    void OpenCatGift() => UIPanelCatGift.Get().StartUI();

    void PutBalloonOverGiftCat()
    {
        gGiftCatBalloon =
            gGiftCatBalloon.OrNull()
            ?? UiManager
                .Instance.AddFieldHud(e_FieldBalloonGroup.Qz_EventHUD, EmoticonPrefab!)
                .Require<EmoticonPrefabScript>();
        ShowGiftBalloon(true);
        gGiftCatBalloon.StartCatGiftEmoticonPrefab(GiftCatGuid);
        gGiftCatBalloon.SetClickCallBack(Node, nameof(OpenCatGift));
    }

    void ShowGiftBalloon(bool shown)
    {
        if (!gGiftCatBalloon.Exists())
            return;
        gGiftCatBalloon.Node.Get<FollowTarget>()?.Enabled = shown;
        gGiftCatBalloon.ShowBody(shown);
    }

    IEnumerator CoSelectGiftCat(bool isFirst)
    {
        float seconds = isFirst ? CatGiftFirstDelaySecond : gWaitForSecSelectGiftCat ?? CatGiftDelaySecond;
        gCatGiftEndTime = Now.AddSeconds(seconds);
        yield return Wait.Seconds(seconds);
        yield return AwaitGift();
    }

    IEnumerator CoResumeSelectGiftCat()
    {
        if (!InOwnTown)
            yield break;
        yield return Wait.Seconds(Math.Max(SecondsToGift, 0));
        yield return AwaitGift();
    }

    IEnumerator AwaitGift()
    {
        if (SecondsToGift > 0)
            yield return Wait.Seconds(SecondsToGift);
        yield return Wait.Until(() => StateManager.Instance.IsTownLoaded);
        SetGiftCat();
    }
}
