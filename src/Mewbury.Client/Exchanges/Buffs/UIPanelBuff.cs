/*
 * Runs the buff visitor's screen from the choice of a good to the thanks for it. StartUIPanelBuff
 * loads the visitor and fills the list, the rewards and the gauge; a pressed cell opens the
 * tooltip, whose choice OpenTrustPopup stores in gMtrlData, gCount and gPoint for AddTrustBtnClick
 * to give. From then on gAniPlaying keeps the screen from being closed by hand, until EndGift or
 * the reward routine clears it. If the gift brought rewards, the routine closes this screen and
 * opens the reward panel, which can lead on to the blessing.
 */
using static Mewbury.Client.Town.Services;
using static Mewbury.Client.Trade.Trading;

namespace Mewbury.Client.Trade;

/// <summary>
/// The visitor who blesses the town: its trust gauge, the two rewards of full trust, the blessing it grants, and the
/// warehouse's goods, which the player gives to it for trust.
/// </summary>
public sealed partial class UIPanelBuff : Component, QzUIPanelInterface
{
    const int FacingViewer = 0;
    /// <summary>
    /// Seconds added to the length of the thanks before the rewards may open.
    /// </summary>
    const float AfterInteraction = 0.2f;
    const float gModelScaleValue = 1;

    public sBuffCharData gBuffData;
    public WARE_CATEGORY gCategory = WARE_CATEGORY.WARE_CATEGORY_ALL;
    public s_Material gMtrlData;
    public int gCount;
    public int gPoint;
    public bool gAniPlaying;
    public float gActionAniTime;
    Node? gModelObj;
    CharAniController? gCharAniCtrl;
    Routine? rewardWait;

    static readonly WARE_CATEGORY[] Categories =
    [
        WARE_CATEGORY.WARE_CATEGORY_ALL,
        WARE_CATEGORY.WARE_CATEGORY_RES,
        WARE_CATEGORY.WARE_CATEGORY_COM,
        WARE_CATEGORY.WARE_CATEGORY_DG,
    ];

    static sBuffCharDBData Trust => Holder.gBuffCharDBData;

    public static UIPanelBuff Get() => Ui.Open<UIPanelBuff>(e_UiPanel.Buff);

    public static UIPanelBuff? NAGet() => Ui.Lookup<UIPanelBuff>(e_UiPanel.Buff);

    /// <summary>
    /// With serverCall set, just the figures and the list are renewed: the model, the particles and
    /// gAniPlaying stay as they are, so a thanks that is playing goes on.
    /// </summary>
    public void StartUIPanelBuff(bool serverCall)
    {
        gBuffData = Holder.GetCurrentBuffCharData();
        // Without the notice, setting the tabs does not run ClickToggleItem, which would fill the
        // list a second time.
        for (int i = 0; i < gToggles.Length; i++)
            gToggles[i].Set(i == 0, notify: false);
        gCategory = Categories[0];
        gScroll.UpdateWrapContent(gCategory, gBuffData);
        SetRewardLabels();
        SetTrustLables();
        SetTrustSprites();
        gBuffRewardIcon.SpriteName = gBuffData.buffIcon;
        gModelNameLabel.Text = gBuffData.name;
        gExceededLabel.SetActive(false);
        if (serverCall)
            return;
        SetAniController();
        SetParticleState(false);
        gAniPlaying = false;
    }

    public void ClickToggleItem(int toggle)
    {
        // The tab that was just switched off has nothing to show; the one now on fills the list.
        if (!gToggles[toggle].Value)
            return;
        gCategory = Categories[toggle];
        gScroll.UpdateWrapContent(gCategory, gBuffData);
        // The cells have just been given other goods, so an open tooltip could point at a cell
        // that no longer shows its good.
        gTooltip.Hide();
    }

    public void BuffItemClick(BuffItem cell)
    {
        Sfx.Click();
        gTooltip.SetBuffToolTip(cell, this);
    }

    public void HideTooTip()
    {
        // While the tutorial locks the screen, a drag must not take the tooltip away.
        if (TutorialGate.IsLocking)
            return;
        gTooltip.Hide();
        SetPlusTruestText(gPlusTrustLabel, 0);
        gPlusTrustBar.Value = gTrustBar.Value;
    }

    public void HideToolTipOnDrag() => HideTooTip();

    public void OpenTrustPopup(s_Material material, int count, int point, bool exceed)
    {
        (gMtrlData, gCount, gPoint) = (material, count, point);
        gPopupIcon.ShowMaterial(material.material_index);
        gPopupCountLabel.Text = Numerals.Times(count);
        gPopupTrustLabel.Text = $"+{Numerals.Grouped(point)}";
        // Without an excess this reads as empty brackets, which is why the label is then hidden.
        gPopupExceedLabel.Text = $"({gExceededLabel.Text})";
        gPopupExceedLabel.SetActive(exceed);
        InFront.Show(gPopup, Node);
    }

    /// <summary>Gives the goods: they leave at once, and the gold and experience they earn fly in.</summary>
    public void AddTrustBtnClick()
    {
        Sfx.Click();
        gAniPlaying = true;
        // The stock shrinks here before the request is sent, so the list and the request both rest
        // on the stored choice, not on the tooltip, which is hidden below.
        Holder.DeleteMaterialInven(gMtrlData.material_index, gCount);
        Requests.DBSend_GetBuffCharTask(gPoint, gMtrlData.material_index, gCount);
        gPopup.SetActive(false);
        gTooltip.Hide();
        // Sets gActionAniTime, which CoBuffRewardPopup waits for, so it has to run before the
        // rewards arrive.
        InteractionAction();
        FlyEarnings();
    }

    void FlyEarnings()
    {
        // Rounds the whole sum up, not the single good: three goods of 5 gold at a rate of 0.5
        // make 7.5, and 8 are shown.
        int gold = (int)MathF.Ceiling(gCount * gMtrlData.gold * (float)Holder.BuffCharRewardValue);
        int experience = (int)MathF.Ceiling(gCount * gMtrlData.material_xp * (float)Holder.BuffCharRewardValue);
        foreach (
            var earning in new s_RewardItemData[]
            {
                new(e_RewardType.Gold, 0, gold),
                new(e_RewardType.Exp, 0, experience),
            }
        )
            if (earning.reward_amount > 0)
                Ui.GetItemEffect(gPopupCard.Node, earning);
    }

    public void InteractionAction()
    {
        // Without a model there is no controller, and gActionAniTime keeps its last value, zero at
        // first.
        if (gCharAniCtrl is null)
            return;
        gActionAniTime = gCharAniCtrl.BuffNpcFieldAniStart(
            gBuffData.index,
            gBuffData.folder,
            gBuffData.uiAniName,
            gBuffData.idleAniName,
            FacingViewer,
            loop: false
        );
    }

    /// <summary>The trust that the chosen goods would add; without any, the label makes way for the rest of its line.</summary>
    public void SetPlusTruestText(Label label, int value)
    {
        label.Text = value >= 1 ? $"(+{Numerals.Grouped(value)})" : "";
        label.Node.SetActive(value >= 1);
    }

    /// <summary>
    /// Starts from the trust bar's value, so that the difference between the two bars is the gain:
    /// 40 of 100 with 15 points more gives 0.55. Trust must be drawn first, and a maximum of zero
    /// divides by one.
    /// </summary>
    public void SetPlusTrustFillAmount(ProgressBar bar, int value) =>
        bar.Value = gTrustBar.Value + (float)value / Math.Max(1, Trust.maxTrust);

    public void ShowPlus(int points)
    {
        SetPlusTruestText(gPlusTrustLabel, points);
        SetPlusTrustFillAmount(gPlusTrustBar, points);
    }

    public void SetRewardLabels()
    {
        // No list counts as no rewards, and cells beyond the end of the list are hidden.
        var rewards = Trust.rewardDataList ?? [];
        for (int i = 0; i < gRewardDatas.Length; i++)
        {
            bool shown = i < rewards.Count;
            gRewardDatas[i].SetActive(shown);
            if (shown)
                ShowReward(gRewardDatas[i], rewards[i]);
        }
        gBuffNameLabel.Text = gBuffData.buffName;
    }

    public void SetTrustLables()
    {
        gCurrentTrustLabel.Text = Numerals.Grouped(Trust.currentTrust);
        SetPlusTruestText(gPlusTrustLabel, 0);
        gMaxTrustLabel.Text = $"/ {Numerals.Grouped(Trust.maxTrust)}";
    }

    public void SetTrustSprites()
    {
        // The cast comes before the division; in whole numbers 40 / 100 would be zero until trust
        // is full.
        gTrustBar.Value = (float)Trust.currentTrust / Math.Max(1, Trust.maxTrust);
        gPlusTrustBar.Value = gTrustBar.Value;
    }

    /// <summary>Builds the model once, and has it wait in its idle pose.</summary>
    public void SetAniController()
    {
        // A model that still exists is kept. If the visitor has no template and no model was built
        // before, the null check below ends the method.
        if (!gModelObj.Exists() && Holder.GetCharacterPrefabByModelName(gBuffData.prefab) is { } template)
        {
            gModelObj = template.Instantiate(gModelHolder);
            gModelObj.LocalScale = new(gModelScaleValue);
            gModelObj.SetTreeLayer(Layers.UI);
            foreach (var part in gModelObj.AllInChildren<MeshVisual>(includeInactive: true))
                part.AmbientFactor = 0;
        }
        if (gModelObj is null)
            return;
        gCharAniCtrl = gModelObj.GetOrAdd<CharAniController>();
        // The idle name goes in both places, where InteractionAction passes uiAniName in the
        // first.
        gCharAniCtrl.BuffNpcFieldAniStart(
            gBuffData.index,
            gBuffData.folder,
            gBuffData.idleAniName,
            gBuffData.idleAniName,
            FacingViewer
        );
    }

    public void SetParticleState(bool on)
    {
        gShine.SetActive(on);
        gClover.SetActive(on);
    }

    /// <summary>The gift's request has ended without a thanks to wait for.</summary>
    public void EndGift() => gAniPlaying = false;

    public void OpenBuffRewardPopup(List<s_RewardItemData> rewards)
    {
        // A newer list replaces one that is still waiting, so two routines never open the reward
        // panel for the same thanks.
        rewardWait?.Stop();
        rewardWait = Run(CoBuffRewardPopup(rewards));
    }

    /// <summary>Waits for the visitor to finish its thanks; full trust then shows what it paid.</summary>
    IEnumerator CoBuffRewardPopup(List<s_RewardItemData> rewards)
    {
        SetParticleState(true);
        // A thanks of 2 seconds holds the screen for 2.2.
        yield return Wait.Seconds(gActionAniTime + AfterInteraction);
        gAniPlaying = false;
        SetParticleState(false);
        // Without rewards the screen stays open, and the player can give again.
        if (rewards.Count == 0)
            yield break;
        var panel = UIPanelDGRewardScriptV2.Open();
        panel.StartBuffCharReward(rewards);
        // This may run after the screen has closed, which works because OpenBuffMainPopup reads
        // none of the screen's own fields.
        panel.PanelCloseCallback = OpenBuffMainPopup;
        CloseScreen();
    }

    public void OpenBuffMainPopup()
    {
        if (Holder.gBuffCharDBData.buffState)
            UIPanelBuffPopup.Get().StartBuffPopup();
    }

    /// <summary>The visitor has started its blessing and left the road, or the town was reset.</summary>
    public static void ModelDestroy()
    {
        // Looks for a panel that was already made, where Get would open one just to clear it.
        if (Ui.CheckCreateUIPanelGameObject(e_UiPanel.Buff)?.Get<UIPanelBuff>() is not { } screen)
            return;
        screen.gModelObj.OrNull()?.Destroy();
        // Once this is null, SetAniController builds a model anew for whichever visitor is current
        // by then.
        screen.gModelObj = null;
    }

    public void GuideBtnClick()
    {
        Sfx.Click();
        TutorialGate.OutsideTutorial(() => Holder.UiTutorialDataByIndexForGuide(eUiTutorialGuideType.BUFF));
    }

    public void PopupExitBtnClick()
    {
        Sfx.Click();
        gPopup.SetActive(false);
    }

    public void ExitBtnClick()
    {
        if (gAniPlaying)
            return;
        Sfx.Click();
        // Leaving goes one layer at a time: the first press closes the confirmation, the next one
        // the screen.
        if (gPopup.IsActive)
            gPopup.SetActive(false);
        else
            CloseScreen();
    }

    void CloseScreen() => Ui.CloseUiPanelGameObj(Node);

    public void AndroidBackBtnClick() => ExitBtnClick();

    public void SystemCloseCall() => ExitBtnClick();
}
