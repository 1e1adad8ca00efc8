/*
 * Shows a gift, asks the server for it and credits it once the answer arrives. StartUI must come
 * first, since it stores the reward, the multiplier and the frog flag that every later step reads.
 * The plain button sends its request at once, while the ad button only starts a video and
 * ADCallBack sends the request for that route. Nothing is credited until ServerCallBack runs with
 * the channel of the request; it then starts the flight to the counter, hides the frog and the
 * butterfly and closes the popup.
 */
namespace Mewbury.Client.Town;

/// <summary>Offers the gift of a frog or a butterfly; the frog's can be multiplied by watching an ad.</summary>
public sealed class UIPanelFrogReward : Component, QzUIPanelInterface
{
    public enum eRewardType
    {
        FROG,
        AD,
        BUTTERFLY,
        COUNT,
    }

    /// <summary>
    /// The ad button stands at -146 and the plain one at 146, so their centres are 292 apart and a
    /// width of 264 leaves a gap of 28.
    /// </summary>
    const float gNormalRewardBtnPosX = 146;

    /// <summary>Narrow enough that the two buttons keep apart at their places.</summary>
    const float ButtonWidth = 264;

    public Label gTitleLabel = null!;
    public Picture gRewardTex = null!;
    public Label gRewardLabel = null!;
    public Button gADRewardBtn = null!;
    public Button gNormalRewardBtn = null!;
    public Label gADRewardBtnLabel = null!;
    /// <summary>
    /// Applied in ServerCallBack for the AD channel alone; gRewardItemData keeps the single amount.
    /// </summary>
    public int gRewardMultiply = 1;
    public s_RewardItemData gRewardItemData;
    /// <summary>
    /// Decides whether the plain button reports FROG or BUTTERFLY.
    /// </summary>
    public bool gIsFrog;

    public static UIPanelFrogReward Get() => UiManager.Instance.Open<UIPanelFrogReward>(e_UiPanel.FrogReward);

    public static UIPanelFrogReward? NAGet() => UiManager.Instance.Lookup<UIPanelFrogReward>(e_UiPanel.FrogReward);

    public void StartUI(s_RewardItemData reward, int multiply, bool showsAd)
    {
        StartUI(Texts.FrogGift, reward, showsAd, multiply);
        // Set after the call, because the longer overload resets the flag to false; in the other
        // order a frog's gift would be requested as a butterfly's.
        gIsFrog = true;
    }

    public void StartUI(int title, s_RewardItemData reward, bool showsAd, int multiply)
    {
        (gRewardItemData, gRewardMultiply, gIsFrog) = (
            new(reward.reward_kind, reward.reward_value, reward.reward_amount),
            multiply,
            false
        );
        (gTitleLabel.Text, gRewardLabel.Text, gADRewardBtnLabel.Text) = (
            Lang.Text(title),
            Describe(reward),
            Numerals.Times(multiply)
        );
        gRewardTex.ShowIcon(reward);
        gADRewardBtn.SetActive(showsAd);
        // Without the ad button, the plain one moves to the middle.
        gNormalRewardBtn.Node.SetLocalX(showsAd ? gNormalRewardBtnPosX : 0);
    }

    public void ADRewardBtnClick()
    {
        Sfx.Click();
        AdManager.Instance.ShowRewardBasedVideo(e_AdRewardType.Frog);
    }

    public void NormalRewardBtnClick()
    {
        Sfx.Click();
        DBSendManager.Instance.DBSend_GetFrogRewardData(
            gRewardItemData,
            gIsFrog ? eRewardType.FROG : eRewardType.BUTTERFLY
        );
    }

    /// <summary>
    /// Sends the single amount with the AD channel; the multiplying waits for ServerCallBack.
    /// </summary>
    public void ADCallBack() => DBSendManager.Instance.DBSend_GetFrogRewardData(gRewardItemData, eRewardType.AD);

    public void ServerCallBack(eRewardType channel)
    {
        // Works on a copy, so the stored gift stays single: an amount of 50 with a multiplier of 3
        // gives 150 for AD and 50 for FROG or BUTTERFLY.
        var reward = gRewardItemData with
        {
            reward_amount = gRewardItemData.reward_amount * (channel == eRewardType.AD ? gRewardMultiply : 1),
        };
        var end = UiManager.Instance.GetBezierCurveEndWorldPosition(reward.reward_kind);
        // The server has granted the gift, so it is credited and the popup closes even when the main screen has no
        // counter for it to fly to: left open, the popup would ask for the gift a second time.
        GameDataManager.Instance.AddInvenItem(reward);
        if (end.IsNowhere())
        {
            Debug.LogError($"The main screen has no place for a reward of kind {reward.reward_kind}");
            // No flight will start here to call this on landing, so the refresh is made directly.
            DropCurveEnd(reward);
        }
        else
            Fly(reward, end);
        EnviromentManager.Instance.HideFrog();
        EnviromentManager.Instance.HideButterfly();
        ExitUI();
    }

    /// <summary>
    /// Refreshes the display after the credit. The reward is not read; the parameter lets the
    /// method serve as the callback of both kinds of flight.
    /// </summary>
    public static void DropCurveEnd(s_RewardItemData reward) => UserDataManager.Instance.UiUpdate();

    public void ExitBtnClick()
    {
        Sfx.Click();
        ExitUI();
    }

    public void ExitUI() => UiManager.Instance.CloseUiPanelGameObj(Node);

    public void AndroidBackBtnClick() => ExitBtnClick();

    /// <summary>
    /// Closes without the click sound that the exit and back buttons make.
    /// </summary>
    public void SystemCloseCall() => ExitUI();

    /// <summary>
    /// Gold and cash show only the amount, a coupon only its name, and other kinds are looked up as
    /// materials and show name and amount.
    /// </summary>
    static string Describe(s_RewardItemData reward) =>
        reward.reward_kind switch
        {
            e_RewardType.Gold or e_RewardType.Cash => Numerals.Grouped(reward.reward_amount),
            e_RewardType.Coupon => UserDataManager
                .Instance.couponItemDic.GetValueOrDefault((eCouponItem)reward.reward_value)
                .couponName,
            _ =>
                $"{GameDataManager.Instance.MaterialDataByIndex(reward.reward_value).name} {Numerals.Grouped(reward.reward_amount)}",
        };

    void Fly(s_RewardItemData reward, Vector3 end)
    {
        // Money flies as a dropped field item, everything else as an item icon; the two classes
        // name their landing callback differently, but both end in DropCurveEnd.
        if (reward.reward_kind is e_RewardType.Gold or e_RewardType.Cash)
        {
            var money = FieldDropItemPrefab.Create();
            money.StartDropItemPrefabEndPosition(gRewardTex.Node, reward, true, end, true, false);
            money.ItemBezierCurveSingleEndCallBack = DropCurveEnd;
            return;
        }
        var item = RewardItemUiEvent.Create();
        item.StartRewardItemUiEvent(gRewardTex, end, reward, false, false);
        item.ItemBezierCurveAllEndCallBack = DropCurveEnd;
    }

    /// <summary>The side of the square in which the gift lies on its rays.</summary>
    const float RewardStage = 280;

    [Template(PanelNames.Folder + "UIPanelFrogGiftBox")]
    Node Layout()
    {
        // The title, the "x2" and the plain button's place at 0 last only until StartUI overwrites
        // them.
        var dialog = Popup(
            Texts.FrogGift,
            800,
            ExitBtnClick,
            Box(RewardStage, RewardStage, Shine(RewardStage), Disc(RewardStage * 0.62f, gRewardTex = Picture(150))),
            gRewardLabel = Title(size: 56),
            Box(
                660,
                110,
                gADRewardBtn = Button("x2", Tone.Info, ADRewardBtnClick, "clapper-board")
                    .Wide(ButtonWidth)
                    .At(-gNormalRewardBtnPosX, 0),
                gNormalRewardBtn = Button(Texts.TakeGift, Tone.Go, NormalRewardBtnClick).Wide(ButtonWidth).At(0, 0)
            )
        );
        (gTitleLabel, gADRewardBtnLabel) = (dialog.Title, gADRewardBtn.Label);
        return dialog;
    }
}
