/*
 * Fills a visitor's profile popup and turns its buttons into requests. StartPopupFieldChar stores
 * the field entry and the castle level, then SetPopupFieldChar loads the visitor's data, derives
 * charState through StateOfVisitor and lets EnableButton show the buttons that fit. Inviting and
 * changing place send a request and close the popup; grading up opens a popup of its own.
 * Meanwhile CoFieldCharAni keeps the model on the stage changing between poses and idling.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Characters;

/// <summary>A visitor's profile, from which it is invited, sent to rest, called back or graded up.</summary>
public sealed partial class UIPanelPopupFieldChar : AnimatedPanel
{
    /// <summary>
    /// The animation row played between poses, and also in place of a pose when the visitor has no
    /// profile poses.
    /// </summary>
    const int IdleAnimation = 12;
    const float IdleSeconds = 2;
    const float GradeUpZ = -1000;

    public FieldCharState charState;
    FieldCharAniState charAniState;
    s_VipData vipData;
    s_VipInfoData vipInfoData;
    s_VipGradeData vipGradeData;
    BuildingItemFieldCitizen? fieldCitizen;
    int curCastleLevel;
    /// <summary>
    /// Set by the first change of place, so that a second press sends no second request; showing a
    /// visitor clears it.
    /// </summary>
    bool btn_IsClick;
    Routine? Co_FieldCharAni;

    public enum FieldCharState
    {
        LOCK,
        BUY,
        FIELD,
        REST,
        UPGRADE,
    }

    /// <summary>What the model played last.</summary>
    public enum FieldCharAniState
    {
        IDLE,
        ACTION,
    }

    static CitizenManager Citizens => CitizenManager.Instance;

    public void StartPopupFieldChar(s_VipData visitor, BuildingItemFieldCitizen? entry, int castleLevel)
    {
        (fieldCitizen, curCastleLevel) = (entry, castleLevel);
        PlayOpening();
        SetPopupFieldChar(visitor);
    }

    public void SetPopupFieldChar(s_VipData visitor)
    {
        (vipData, vipInfoData, btn_IsClick) = (visitor, Citizens.GetVipInfoData(visitor.vip_index), false);
        // The order matters from here: the grade row comes from vipInfoData, StateOfVisitor needs
        // that row, and EnableButton needs the state.
        vipGradeData = vipInfoData.Grade(visitor.vip_grade);
        ShowProfile(Citizens.GetVipProfileData(visitor.vip_index));
        gradeBar.ShowProgress(visitor, vipInfoData);
        ShowModel();
        charState = StateOfVisitor();
        EnableButton();
    }

    public void OkBtnClick()
    {
        Sfx.Click();
        if (vipData.vip_inven_type is not (VisitorPlace.Waiting or VisitorPlace.Resting))
            return;
        // Room is checked before MoveTo, so a full town sends no request and leaves btn_IsClick
        // false.
        if (Citizens.HasRoomForVisitor)
            MoveTo(VisitorPlace.InTown);
        else
            ShowTownFull();
    }

    // Sending to rest, inviting and confirming click as the popup's other buttons do.
    public void RestBtnClick()
    {
        Sfx.Click();
        if (vipData.vip_inven_type == VisitorPlace.InTown)
            MoveTo(VisitorPlace.Resting);
        else
            Close();
    }

    public void BuyBtnClick()
    {
        Sfx.Click();
        // The first press only swaps the price for the confirm button; BuyOkBtnClick does the
        // paying.
        ShowBuyButton(confirming: true);
    }

    /// <summary>A visitor with two prices needs both balances, and is paid for in gold.</summary>
    public void BuyOkBtnClick()
    {
        Sfx.Click();
        // Brings the price button back first, so a press that the tutorial or too small a balance
        // stops can start over.
        ShowBuyButton(confirming: false);
        var (gold, gems) = (vipInfoData.gold, vipInfoData.cash);
        if (!TutorialGate.Allows(TutorialGate.PopupOk))
            return;
        if (User.GetGold < gold)
            UIPopupLackGoldCash.ShowGold();
        else if (User.GetCash < gems)
            UIPopupLackGoldCash.ShowCash();
        else
        {
            // A price of 300 gold and 5 gems takes 300 gold only, 0 gold and 5 gems takes the
            // gems, and a free visitor runs AddCash with 0.
            _ = gold > 0 ? User.AddGold(-gold, update: true) : User.AddCash(-gems, update: true);
            Requests.DBSend_BuyPeople(e_ServerPHPType.People, vipData.vip_index);
            Close();
        }
    }

    public void UpgradeBtnClick()
    {
        if (charState != FieldCharState.UPGRADE || !fieldCitizen.Exists())
            return;
        Sfx.Click();
        Ui.Open<UIPanelCharLevelUpPopup>(e_UiPanel.CharLevelUpPopup, z: GradeUpZ).StartCharLevelUpPopup(fieldCitizen);
    }

    /// <summary>
    /// The two actions are joined into one delegate, which sounds the click and then closes.
    /// </summary>
    public void ExitBtnClick() => TutorialGate.Run(TutorialGate.ExitButton, Sfx.Click + (Action)Close);

    public override void AndroidBackBtnClick() => ExitBtnClick();

    /// <summary>The shop's own message lies behind this popup, so the popup makes way for it.</summary>
    void ShowTownFull()
    {
        Close();
        OpenShop?.ShowMaxPlacedFieldCharMsg(Texts.TownFullOfVisitors);
    }

    void Close()
    {
        // Destroying the model also ends CoFieldCharAni, whose loop runs only while the model
        // exists.
        modelHolder.DestroyChildren();
        Ui.CloseUiPanelGameObj(Node);
    }

    void MoveTo(int place)
    {
        if (btn_IsClick)
            return;
        btn_IsClick = true;
        Requests.DBSend_UpdatePeople(e_ServerPHPType.People, vipData.vip_guid, place, 0);
        Close();
    }

    FieldCharState StateOfVisitor()
    {
        // A guid of 0 marks a visitor not yet invited. Either level falling short locks it: castle
        // 4 where 5 is needed gives LOCK whatever the user level.
        if (vipData.vip_guid == 0)
            return curCastleLevel < vipInfoData.castle_lv || User.UserLevel < vipInfoData.user_lv
                ? FieldCharState.LOCK
                : FieldCharState.BUY;
        // Tested before the place, so a visitor ready to grade up is UPGRADE both in town and at
        // rest. With an up_count of 10, a count of 10 is enough.
        if (!vipInfoData.IsTopGrade(vipData.vip_grade) && vipData.vip_get_count >= vipGradeData.up_count)
            return FieldCharState.UPGRADE;
        return vipData.is_Create ? FieldCharState.FIELD : FieldCharState.REST;
    }

    void EnableButton()
    {
        bool isInvited = vipData.vip_guid != 0;
        lockObj.SetActive(charState == FieldCharState.LOCK);
        lockLabel.Text =
            curCastleLevel < vipInfoData.castle_lv
                ? Lang.Text(Texts.CastleLevel, vipInfoData.castle_lv)
                : Lang.Text(Texts.FromLevel, vipInfoData.user_lv);
        stateIcon.SetActive(charState != FieldCharState.LOCK);
        // The pin tells where the visitor is, also while it waits to grade up.
        stateIcon.SpriteName = vipData.is_Create ? "char_fieldicon" : "char_fieldgicon";
        var (gold, gems) = (vipInfoData.gold, vipInfoData.cash);
        buyBtn.ShowPrice(Prices.OfUnit(0, gold, gems));
        // A visitor who comes for nothing shows no coin beside the word.
        buyBtn.Icon.SetActive(gold > 0 || gems > 0);
        ShowBuyButton(confirming: false);
        upgradeBtn.SetActive(charState == FieldCharState.UPGRADE);
        // These two follow is_Create and not charState, so a visitor in UPGRADE can still be
        // moved.
        restBtn.SetActive(isInvited && vipData.is_Create);
        okBtn.SetActive(isInvited && !vipData.is_Create);
        // Waiting to grade up, the visitor's place button stays bright; a press in a full town says why it cannot go.
        okBtn.Tone = charState == FieldCharState.UPGRADE || Citizens.HasRoomForVisitor ? Tone.Go : Tone.Off;
    }

    void ShowBuyButton(bool confirming)
    {
        buyBtn.SetActive(charState == FieldCharState.BUY && !confirming);
        buyOkBtn.SetActive(confirming);
    }

    void ShowProfile(s_VipProfileData profile)
    {
        (title.Text, wordLabel.Text, storyLabel.Text) = (profile.name, profile.word, profile.story);
        (ageLabel.Text, jobLabel.Text, careerLabel.Text, personalityLabel.Text) = (
            profile.age,
            profile.job,
            profile.career,
            profile.personality
        );
        thumbTexture.Texture = CharIcon(profile.thumb);
    }

    void ShowModel()
    {
        // Stops the former visitor's loop first, so that two loops do not share charAniState.
        ExtraUtil.s_StopRoutine(this, ref Co_FieldCharAni);
        if (modelHolder.ShowOnStage(Holder.GetCharacterPrefabByCharIndex(vipData.char_index)) is not { } model)
            return;
        model.LocalScale = new(vipInfoData.profileCharScaleRate);
        Co_FieldCharAni = Run(CoFieldCharAni(model));
    }

    IEnumerator CoFieldCharAni(Node model)
    {
        var charEffectList = model
            .Tree()
            .Where(part => part.Name.StartsWith("Eff_", StringComparison.Ordinal))
            .ToList();
        var controller = model.GetOrAdd<CharAniController>();
        float Play(int animation)
        {
            // Effects shown for the last pose are hidden before the next one starts.
            charEffectList.ForEach(effect => effect.SetActive(false));
            var row = Citizens.GetVipAniData(animation);
            return controller.CitizenFieldAniStart(vipData.char_index, row.anitype, row.aniname, 0);
        }
        // Starting from IDLE makes a profile pose come first; each turn then plays the other kind.
        for (charAniState = FieldCharAniState.IDLE; model.Exists(); )
        {
            if (charAniState == FieldCharAniState.ACTION)
            {
                Play(IdleAnimation);
                charAniState = FieldCharAniState.IDLE;
                yield return Wait.Seconds(IdleSeconds);
            }
            else
            {
                var poses = vipInfoData.profileAniIndexList;
                // No poses gives animation 12, one gives that one, and two or more are drawn by
                // chance.
                float length = Play(poses.Count < 2 ? poses.FirstOrDefault(IdleAnimation) : Dice.Pick(poses));
                charAniState = FieldCharAniState.ACTION;
                // The pose is held for twice its length: 1.5 seconds of animation waits 3 seconds
                // before idling.
                yield return Wait.Seconds(2 * length);
            }
        }
    }
}
