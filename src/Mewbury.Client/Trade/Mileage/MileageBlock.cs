using static Mewbury.Client.Town.Services;
using static Mewbury.Client.Trade.Trading;

namespace Mewbury.Client.Trade;

/// <summary>The mileage gauge of a trading place: it loads the period, counts it down and claims its reward.</summary>
public sealed class MileageBlock : Element
{
    const float PopupZ = -2000;
    const float RewardZ = -3500;

    /// <summary>A claim is under way, and the screen must stay open until it has been shown.</summary>
    public bool gMileageRewardCallbackLock;
    s_MileageData gMileageData;
    DateTime gMileageNextTime = DateTime.MaxValue;
    Routine? gCoMileageUpdate;
    int shop;
    Node block = null!,
        giftIcon = null!;
    Sprite costumeFrame = null!;
    Picture costumeIcon = null!;
    ProgressBar gauge = null!;
    Label timeLabel = null!;

    public static MileageBlock Build(float width)
    {
        var made = new MileageBlock();
        made.block = Card(
                Row(
                    16,
                    Stack(
                        made.costumeFrame = Sprite(Skin.Disc, 84, 84).Holding(made.costumeIcon = Picture(64).At(0, 0)),
                        made.giftIcon = Icon("wrapped-gift", 80).Pulse()
                    ),
                    Column(
                        4,
                        Row(Text(Texts.MileageTitle, 28), Space(), made.timeLabel = Note().Sized(200, 32).Right())
                            .Wide(width - 150),
                        made.gauge = Gauge(width - 150, Tone.Warm, 36)
                    )
                )
            )
            .Padded(20, 12)
            .Wide(width)
            .Named("Mileage")
            .Tap(made.MileageBtnClick);
        return Stack(made.block).Node.Add(made);
    }

    public void Open(int shopIndex)
    {
        (shop, gMileageRewardCallbackLock) = (shopIndex, false);
        block.SetActive(false);
        if (!Here.IsOwnTown)
            return;
        if (Shops.IsMileageInfoCallbacked(shop))
            CallbackMileageInfo(shop);
        else if (Here.IsOnline)
            Requests.DBSend_GetMileageInfo(shop, Node, nameof(CallbackMileageInfo));
    }

    /// <summary>Ignores taps until the mileage is shown again.</summary>
    public void Suspend() => gMileageNextTime = DateTime.MaxValue;

    public void CallbackMileageInfo(int _shopIndex)
    {
        gCoMileageUpdate?.Stop();
        block.SetActive(false);
        if (_shopIndex == 0)
            return;
        gMileageData = Shops.gMileageDatas[_shopIndex];
        gMileageNextTime = gMileageData.nextStartTime;
        if (Here.Now < gMileageData.startTime)
            return;
        costumeIcon.Texture = CharIcon(UIPanelMileagePopup.CostumeOf(gMileageData).iconName);
        costumeFrame.SpriteName = AccessoryManager.Instance.GetCostumeBackRoundSpriteName(
            gMileageData.reward.reward_rare,
            false
        );
        ShowProgress();
        gCoMileageUpdate = Run(UpdateMileageTimeLabel());
    }

    public void MileageBtnClick()
    {
        Sfx.Click();
        if (
            gMileageNextTime == DateTime.MaxValue
            || Here.Now < gMileageData.startTime
            || TutorialGate.IsLocking
            || gMileageRewardCallbackLock
        )
            return;
        if (gMileageData is { IsAbleReward: true, count: > 0 })
        {
            gMileageRewardCallbackLock = true;
            Requests.DBSend_GetMileageReward(shop, gMileageData.index, Node, nameof(CallbackMileageReward));
        }
        else
            UIPanelMileagePopup.Get().StartUI(gMileageData, PopupZ);
    }

    public void CallbackMileageReward(s_MileageRewardResult _result)
    {
        if (_result.IsRefused)
        {
            gMileageRewardCallbackLock = false;
            return;
        }
        gMileageData = Shops.gMileageDatas[shop];
        UIMain.Current.SetNPCState();
        ShowProgress();
        List<s_RewardItemData> rewards = [Reward.Gold(_result.rewardGold)];
        if (_result.isSpecialReward)
            rewards.Add(gMileageData.reward);
        Ui.Open<UIPanelDGRewardScriptV2>(e_UiPanel.DGReward, z: RewardZ)
            .StartMileageReward(rewards, () => gMileageRewardCallbackLock = false);
    }

    void ShowProgress()
    {
        EnableMileageGiftIcon(gMileageData.IsAbleReward);
        gauge.Show(gMileageData.CurMileage, gMileageData.count);
    }

    void EnableMileageGiftIcon(bool canClaim)
    {
        giftIcon.SetActive(canClaim);
        costumeFrame.SetActive(!canClaim);
    }

    IEnumerator UpdateMileageTimeLabel()
    {
        while (Here.Now < gMileageData.endTime)
        {
            block.SetActive(true);
            timeLabel.Text = Util.IntTimeSpanToTimeStringForLab(gMileageData.endTime - Here.Now);
            yield return Wait.Seconds(1);
        }
        block.SetActive(false);
    }
}
