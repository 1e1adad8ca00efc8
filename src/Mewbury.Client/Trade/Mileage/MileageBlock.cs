/*
 * Shows the mileage of one trading place as a card with reward, gauge and countdown. Open hides
 * the card and gets the period from Shops or the server; CallbackMileageInfo then fills the card
 * and starts the countdown, which makes it visible. A tap claims a waiting reward or else opens
 * UIPanelMileagePopup. The reply handlers write to Shops.gMileageDatas before they call back here,
 * and this block works on its own copy, which has to be fetched again after a change.
 */
using static Mewbury.Client.Town.Services;
using static Mewbury.Client.Trade.Trading;

namespace Mewbury.Client.Trade;

/// <summary>The mileage gauge of a trading place: it loads the period, counts it down and claims its reward.</summary>
public sealed class MileageBlock : Element
{
    const float PopupZ = -2000;
    const float RewardSize = 84;

    /// <summary>A claim is under way, and the screen must stay open until it has been shown.</summary>
    public bool gMileageRewardCallbackLock;
    /// <summary>
    /// A copy of the entry in Shops.gMileageDatas, as the type is a struct: a change made there
    /// does not show up here.
    /// </summary>
    s_MileageData gMileageData;
    /// <summary>
    /// DateTime.MaxValue makes MileageBtnClick ignore taps; this holds until a period is shown and
    /// again after Suspend.
    /// </summary>
    DateTime gMileageNextTime = DateTime.MaxValue;
    Routine? gCoMileageUpdate;
    int shop;
    Node gMileageUI = null!,
        gMileageGift = null!;
    Sprite gMileageRare = null!,
        gMileageRareFrame = null!;
    Picture gMileageSpecialRewardTex = null!;
    ProgressBar gauge = null!;
    Label gMileageLabel = null!,
        gMileageTimeLabel = null!;

    /// <summary>
    /// The 150 taken off the width leaves room for the reward, 84 wide, and the spacing beside it:
    /// a width of 900 gives a gauge of 750.
    /// </summary>
    public static MileageBlock Build(float width)
    {
        var made = new MileageBlock();
        made.gMileageUI = Card(
                Row(
                    16,
                    Stack(
                        made.gMileageRare = Sprite(Skin.Tile, RewardSize, RewardSize),
                        made.gMileageRareFrame = Sprite(Skin.Tile, RewardSize * 0.9f, RewardSize * 0.9f),
                        made.gMileageSpecialRewardTex = Picture(RewardSize * 0.78f),
                        made.gMileageGift = Icon("wrapped-gift", RewardSize).Pulse()
                    ),
                    Column(
                        4,
                        Row(
                                Text(Texts.MileageTitle, 28),
                                Space(),
                                made.gMileageTimeLabel = Note().Sized(200, 32).Right()
                            )
                            .Wide(width - 150),
                        made.gauge = Gauge(width - 150, Tone.Warm, 36)
                    )
                )
            )
            .Padded(20, 12)
            .Wide(width)
            .Named("Mileage")
            .Tap(made.MileageBtnClick);
        made.gMileageLabel = made.gauge.Label;
        return Stack(made.gMileageUI).Node.Add(made);
    }

    public void Open(int shopIndex)
    {
        (shop, gMileageRewardCallbackLock) = (shopIndex, false);
        // Stays hidden in a friend's town, and also offline when the mileage has not been loaded
        // before.
        gMileageUI.SetActive(false);
        if (!Here.IsOwnTown)
            return;
        if (Shops.IsMileageInfoCallbacked(shop))
            CallbackMileageInfo(shop);
        else if (Here.IsOnline)
            Requests.DBSend_GetMileageInfo(shop, Node, nameof(CallbackMileageInfo));
    }

    /// <summary>Ignores taps until the mileage is shown again.</summary>
    public void Suspend() => gMileageNextTime = DateTime.MaxValue;

    /// <summary>The screen closes: the countdown stops, and taps are ignored until the mileage is shown again.</summary>
    public void StopCountdown()
    {
        gCoMileageUpdate?.Stop();
        Suspend();
    }

    public void CallbackMileageInfo(int _shopIndex)
    {
        // This can run again while a countdown is going, as after a refused claim; two countdowns
        // would otherwise write to the same label.
        gCoMileageUpdate?.Stop();
        gMileageUI.SetActive(false);
        // DBCallback_GetMileageInfo passes 0 when the reply holds no period.
        if (_shopIndex == 0)
            return;
        gMileageData = Shops.gMileageDatas[_shopIndex];
        gMileageNextTime = gMileageData.nextStartTime;
        // A period without a start time is read as starting at DateTime.MaxValue, so it too ends
        // here and stays hidden.
        if (Here.Now < gMileageData.startTime)
            return;
        gMileageSpecialRewardTex.Texture = CharIcon(UIPanelMileagePopup.CostumeOf(gMileageData).iconName);
        int rarity = gMileageData.reward.reward_rare;
        gMileageRareFrame.SpriteName = AccessoryManager.Instance.GetCostumeBackRoundSpriteName(rarity, false);
        gMileageRare.SpriteName = AccessoryManager.Instance.GetCostumeBackSpriteName(rarity, false);
        ShowProgress();
        // The countdown itself shows the card, so a period that is already over doesn't appear.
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
        // The count is tested as well because IsAbleReward also holds for a period that is not
        // loaded, whose count is -1 and whose index can't be relied on for a claim.
        if (gMileageData is { IsAbleReward: true, count: > 0 })
        {
            // Locked before sending, so that a second tap can't send a second claim.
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
            // The reward went meanwhile, as to a second copy of the game: the gauge shows what the server still holds.
            gMileageRewardCallbackLock = false;
            Requests.DBSend_GetMileageInfo(shop, Node, nameof(CallbackMileageRecount));
            return;
        }
        // The handler has stored the remaining mileage in Shops, so the copy is fetched again
        // before the gauge is drawn.
        gMileageData = Shops.gMileageDatas[shop];
        UIMain.Current.SetNPCState();
        ShowProgress();
        List<s_RewardItemData> rewards = [Reward.Gold(_result.rewardGold)];
        if (_result.isSpecialReward)
            rewards.Add(gMileageData.reward);
        // The lock is lifted by the reward screen's callback, not here, which keeps the trading
        // screen open until the reward has been shown.
        UIPanelDGRewardScriptV2.Open().StartMileageReward(rewards, () => gMileageRewardCallbackLock = false);
    }

    /// <summary>The server's count after a refused claim, on the gauge and on the main screen's trading places.</summary>
    public void CallbackMileageRecount(int _shopIndex)
    {
        CallbackMileageInfo(_shopIndex);
        UIMain.Current.SetNPCState();
    }

    void ShowProgress()
    {
        EnableMileageGiftIcon(gMileageData.IsAbleReward);
        // Without a count there is nothing to divide by, and the gauge shows full. The cast keeps
        // the fraction: 30 of 40 gives 0.75, where whole numbers would give 0.
        gauge.Value = gMileageData.count > 0 ? (float)gMileageData.CurMileage / gMileageData.count : 1;
        gMileageLabel.Text = $"{Numerals.Grouped(gMileageData.CurMileage)}/{Numerals.Grouped(gMileageData.count)}";
    }

    /// <summary>The gift when the reward can be taken, and otherwise the costume on its rarity's frames.</summary>
    public void EnableMileageGiftIcon(bool on)
    {
        gMileageGift.SetActive(on);
        foreach (var part in new Widget[] { gMileageSpecialRewardTex, gMileageRareFrame, gMileageRare })
            part.SetActive(!on);
    }

    IEnumerator UpdateMileageTimeLabel()
    {
        // The end is exclusive, as in IsAbleReward: at endTime itself the card goes, and with it
        // the way to claim.
        while (Here.Now < gMileageData.endTime)
        {
            gMileageUI.SetActive(true);
            gMileageTimeLabel.Text = Util.IntTimeSpanToTimeStringForLab(gMileageData.endTime - Here.Now);
            yield return Wait.Seconds(1);
        }
        gMileageUI.SetActive(false);
    }
}
