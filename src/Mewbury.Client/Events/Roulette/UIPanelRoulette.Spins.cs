using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Events;

// More spins, for hearts or an advert, and the cat who hosts the wheel.
public sealed partial class UIPanelRoulette
{
    const string Gate = "OneMoreBtnClick";
    const float HostPause = 2;
    const float HostWalkSeconds = 1;
    const float HostWalkLength = 1000;

    public void OneMoreBtnClick()
    {
        Sfx.Click();
        if (!TutorialGate.Allows(Gate))
            return;
        oneMoreOkButton.SetActive(true);
        oneMoreOkPulse.ResetToStart();
        oneMoreOkPulse.Enabled = true;
        oneMoreButton.SetActive(false);
    }

    public void OneMoreOKBtnClick()
    {
        Sfx.Click();
        oneMoreOkButton.SetActive(false);
        oneMoreButton.SetActive(true);
        if (TutorialGate.Allows(Gate))
            CheckSocialPointRoulette();
    }

    /// <summary>Buys a spin with hearts, or first offers the hearts that are missing for gems.</summary>
    public void CheckSocialPointRoulette()
    {
        resetTimeGroup.SetActive(false);
        var prices = userRouletteData.cashPrice ?? [];
        int bought = userRouletteData.roulretteCashUseCount;
        if (bought >= prices.Count)
            return;
        int price = prices[bought];
        if (User.GetSocialPoint < price)
        {
            UIPanelQzMaterialCashPopup
                .Open()
                .StartSocialpointCashPopup(price - (int)User.GetSocialPoint, Node, nameof(CheckSocialPointRoulette));
            return;
        }
        long shown = User.GetSocialPoint;
        User.AddSocialPoint(-price, update: true);
        Requests.DBSend_RouletteCash(e_ServerPHPType.roulette, bought);
        TutorialGate.Report(Gate);
        ShowWheelEffect(running: false);
        Util.LabelStepUpdate(spLabel, shown, User.GetSocialPoint);
        CashLabel(User.GetCash);
    }

    public void ServerCashCallback()
    {
        userRouletteData.RoulretteUseCount = userRouletteData.roulretteUseCount + 1;
        userRouletteData.roulretteCashUseCount++;
        WriteBack();
        RouletteCountCheck();
    }

    public void ViewMoreBtnClick()
    {
        Sfx.Click();
        if (userRouletteData.adViewability > 0)
            AdManager.Instance.ShowRewardBasedVideo(e_AdRewardType.Roulette);
    }

    /// <summary>The advert was watched: the server adds the spin, and the wheel asks for its state again.</summary>
    public void ServerViewMoreCallback()
    {
        Requests.DBSend_AdReward(e_ServerPHPType.User, e_AdRewardType.Roulette, 0);
        userRouletteData.adViewability--;
        WriteBack();
        resetTimeGroup.SetActive(false);
        Replies.gADRewardCallback += ADReward;
    }

    void ADReward()
    {
        Replies.gADRewardCallback -= ADReward;
        Replies.gRouletteReset += ResetCallback;
        Requests.DBSend_RouletteInfo(e_ServerPHPType.roulette);
    }

    /// <summary>The host waves by the wheel, says a word, and walks off so that the wheel can be turned.</summary>
    void ShowHost()
    {
        hostHolder.LocalPosition = HostAt;
        gIsMovedNPC = false;
        bool ready = userRouletteData.roulretteUseCount > 0;
        ShowWheelEffect(running: false, shown: ready);
        NpcRouleteAction(ready ? HostHoldsTheWheel : HostLeavesTheWheel);
    }

    /// <summary>What the host does: nothing, as it is hidden; or wave and walk off, holding the wheel till it has gone.</summary>
    const int HostHidden = 0,
        HostHoldsTheWheel = 1,
        HostLeavesTheWheel = 2;

    public void NpcRouleteAction(int type)
    {
        hostGroup.SetActive(type != HostHidden);
        if (type == HostHidden || gIsMovedNPC)
            return;
        waitRoulette = type == HostHoldsTheWheel;
        gIsMovedNPC = true;
        ShowHostModel();
        PlayHost(ThanksMotion, loop: false);
        hostBubble.Text = Lang.Text(Texts.RouletteHostSays);
        hostBubbleObj.SetActive(true);
        hostWalk?.Stop();
        hostWalk = Run(NpcViewOut());
    }

    const string UnarmedMotions = "None",
        ThanksMotion = "Thanks",
        WalkMotion = "Walk";

    /// <summary>As tall on the stage as the cats of the popups stand on theirs.</summary>
    const float HostScale = 380;

    Node? host;

    void ShowHostModel()
    {
        host.OrNull()?.DestroyNow();
        host = Holder.GetCharacterPrefabByCharIndex(npcIndex)?.Instantiate(hostModel);
        if (host is null)
            return;
        host.LocalScale = new(HostScale);
        host.SetTreeLayer(Layers.UI);
        host.Get<CharacterScript>()?.EnableWeapon(false);
    }

    void PlayHost(string motion, bool loop) =>
        host.OrNull()?.GetOrAdd<CharAniController>().CharAniStartByCharIndex(npcIndex, UnarmedMotions, motion, loop);

    void HideHost()
    {
        host.OrNull()?.DestroyNow();
        host = null;
        hostGroup.SetActive(false);
    }

    IEnumerator NpcViewOut()
    {
        hostHolder.LocalPosition = HostAt;
        hostHolder.LocalEuler = Vector3.Zero;
        yield return Wait.Seconds(HostPause);
        PlayHost(WalkMotion, loop: true);
        hostBubbleObj.SetActive(false);
        hostHolder.LocalEuler = new(0, 90, 0);
        hostHolder.MoveTo(HostAt - new Vector3(HostWalkLength, 0, 0), HostWalkSeconds);
        yield return Wait.Seconds(HostWalkSeconds);
        HideHost();
        waitRoulette = false;
    }
}
