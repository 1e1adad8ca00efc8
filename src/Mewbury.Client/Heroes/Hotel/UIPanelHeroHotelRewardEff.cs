/*
 * Plays the portal scene and then opens the reward list, with two things running side by side.
 * StartUIPanelHeroHotelRewardEff starts a routine that resets the scene and steps the box through
 * its moves, while OnUpdate counts waitTime down. The rewards come in separately through
 * UIPanelHeroHotelRewardData, before or after the scene starts, and the list opens once they are
 * there and the countdown is below zero. A skip ends the countdown but still waits for the
 * rewards. PanelClose stops the scene and reports to the callbacks.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Characters;

/// <summary>
/// The portal with its box, its bird and its greeting cats, shown before the rewards of a draw, a mail or a level. It
/// opens the reward list once the rewards are there and it has shown for a while.
/// </summary>
public sealed partial class UIPanelHeroHotelRewardEff : Component, QzUIPanelInterface
{
    const int GoldBox = 1;
    const float ListZ = -5000;
    const float BackgroundChangeSeconds = 1.2f;
    const float FallSeconds = 1;
    const float DustSeconds = 0.6f;
    const float CheerSeconds = 1.2f;
    const float CarrySeconds = 0.6f;
    const string FirstBackground = "Gacha_1";
    const string OpenBackground = "Gacha_2";

    public Qz_BoolDelegate? OkCallbackBool;
    public Qz_IntDelegate? OkCallbackInt;
    public bool startPanel;
    public float waitTime;
    public bool rewardData;
    public List<s_RewardItemData> itemDataList = [];
    public int rewardType;
    public string moreBtnLabel = "";
    public int boxType;
    /// <summary>
    /// Counted from the start of the scene. The box's own steps use about 1 + 0.6 + 1.2 + 0.6 = 3.4
    /// of these seven seconds before it opens.
    /// </summary>
    public float rewardWaitTime = 7;
    public float soundWaitTime = 0.6f;
    public int gachaMileage;

    Routine? Co_BoxOpen,
        Co_Scene;

    public void StartUIPanelHeroHotelRewardEff(int type)
    {
        boxType = type;
        StartWaitLoadBackground();
    }

    public void StartWaitLoadBackground()
    {
        // A second start replaces the running scene, so two routines do not move the same box.
        Co_Scene?.Stop();
        Co_Scene = Run(WaitLoadBackground());
    }

    public void UIPanelHeroHotelRewardData(List<s_RewardItemData> rewards, int type, string repeatPrice, int mileage)
    {
        (itemDataList, rewardType, moreBtnLabel, gachaMileage, rewardData) = (
            rewards,
            type,
            repeatPrice,
            mileage,
            true
        );
    }

    IEnumerator WaitLoadBackground()
    {
        // A background change still pending from an earlier box would overwrite the one set below.
        Co_BoxOpen?.Stop();
        sceneObj.SetActive(false);
        mainBackTexture.Texture = Background(FirstBackground);
        // The scene stays hidden for a frame with the first background already in place.
        yield return null;
        QzSoundManager.Instance.PauseBgmSound();
        sceneObj.SetActive(true);
        Run(SoundSink());
        skipBtn.Node.SetActive(true);
        eff_1.SetActive(false);
        gachaAni.GachaAniScriptStartInit(boxType);
        gachaAni.BoxCallback = GachaBoxOpen;
        (startPanel, waitTime) = (true, rewardWaitTime);
        charPositionAni.Restart();
        birdMoveAni.Restart();
        Run(EffActive());
        yield return PlayScene();
    }

    /// <summary>The box falls, raises dust, is carried to the middle and opens, as the portal's animation would.</summary>
    IEnumerator PlayScene()
    {
        yield return Wait.Seconds(FallSeconds);
        gachaAni.DownEff();
        gachaAni.BoxDownEffEnable();
        yield return Wait.Seconds(DustSeconds);
        gachaAni.BoxDownEffDisable();
        gachaAni.CharCheer(0);
        yield return Wait.Seconds(CheerSeconds);
        gachaAni.BoxParentChange();
        yield return Wait.Seconds(CarrySeconds);
        gachaAni.BoxOpen();
    }

    /// <summary>
    /// Switches the sparkles on one frame after WaitLoadBackground switched them off, so that every
    /// scene activates them afresh.
    /// </summary>
    IEnumerator EffActive()
    {
        yield return null;
        eff_1.SetActive(true);
    }

    IEnumerator SoundSink()
    {
        yield return Wait.Seconds(soundWaitTime);
        Sfx.Play(Sounds.PortalHums);
    }

    protected override void OnUpdate()
    {
        if (!startPanel)
            return;
        waitTime -= Clock.Delta;
        // The countdown keeps running below zero, so late rewards open the list at the first
        // update after they arrive.
        if (waitTime < 0 && rewardData)
            StartHeroHotelRewardPanel();
    }

    /// <summary>
    /// The flags are cleared before the list opens, otherwise the next update would open it again.
    /// </summary>
    void StartHeroHotelRewardPanel()
    {
        (rewardData, startPanel, waitTime) = (false, false, rewardWaitTime);
        skipBtn.Node.SetActive(false);
        Ui.Open<UIPanelHeroHotelRewardScript>(e_UiPanel.HeroHotelReward, ListZ)
            .StartHeroHotelReward(itemDataList, rewardType, moreBtnLabel);
    }

    public void SkipBtnClick()
    {
        Co_Scene?.Stop();
        charPositionAni.Finish();
        birdMoveAni.Finish();
        // Zero is not yet below zero, so the list opens at the next update at the earliest, and
        // only if the rewards are there.
        waitTime = 0;
        skipBtn.Node.SetActive(false);
        gachaAni.SkipRewardAni();
        QzSoundManager.Instance.StopEffectSound(Sounds.PortalHums);
    }

    /// <summary>
    /// A gold box keeps the first background. For other boxes the background changes at once on a
    /// skip, or else 1.2 seconds after this call.
    /// </summary>
    public void GachaBoxOpen(bool skip)
    {
        Co_BoxOpen?.Stop();
        if (boxType == GoldBox)
            return;
        if (skip)
            mainBackTexture.Texture = Background(OpenBackground);
        else
            Co_BoxOpen = Run(GachaBoxOpenCoroutine());
    }

    IEnumerator GachaBoxOpenCoroutine()
    {
        yield return Wait.Seconds(BackgroundChangeSeconds);
        mainBackTexture.Texture = Background(OpenBackground);
    }

    /// <summary>
    /// Each callback is taken out of its field before it is called, so it runs once, and a new one
    /// set during the call is kept for the next showing.
    /// </summary>
    public void PanelClose()
    {
        Co_Scene?.Stop();
        startPanel = false;
        Ui.CloseUiPanelGameObj(Node, zoomOut: false, cleanSelection: false, sound: false);
        (var shown, OkCallbackBool) = (OkCallbackBool, null);
        shown?.Invoke(true);
        (var mileage, OkCallbackInt) = (OkCallbackInt, null);
        mileage?.Invoke(gachaMileage);
    }

    public void SystemCloseCall() => PanelClose();

    /// <summary>The back key does not close the scene.</summary>
    public void AndroidBackBtnClick() { }

    static Texture? Background(string name) => GameResManager.Instance.LoadTextureRes_Num(e_ResourceType.UI_BG, name);
}
