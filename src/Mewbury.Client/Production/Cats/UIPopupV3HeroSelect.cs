/*
 * Confirms the cat tapped in the picker, either as a newcomer beside the present one or as the
 * present one being dismissed. A start method stores the choice and calls SetCat to fill the
 * window; V3HeroSelectOk then takes one of three routes. A house is changed at once, a workshop
 * waits for the server to call CallBackSetProdManager, and a production screen is simply handed
 * the cat. The two cat models are borrowed for display, so each way of closing here calls
 * DeleteCat first.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Production;

/// <summary>Shows the chosen cat beside the one it would replace, and puts it to work or gives it time off.</summary>
public sealed partial class UIPopupV3HeroSelect : UIPanelWithMultiUICat, QzUIPanelInterface
{
    /// <summary>
    /// Only the z is used: -1500 against the picker's -1300, as the picker stays open while this
    /// window shows.
    /// </summary>
    static readonly Vector3 menuPos = new(0, 0, -1500);

    public s_UserHeroData userHeroData;
    public int userHeroDataListIndex;

    /// <summary>
    /// The picker's node, kept so that a completed choice can close both windows.
    /// </summary>
    Node heroScrollObj = null!;
    UIPanelThirdProductionScript? thirdProduction;
    FieldUnit gFieldUnit = null!;
    int gOpenType;
    bool gIsHouse;
    bool gIsProductV2;
    /// <summary>
    /// True when the chosen cat is the one already in the building, so that confirming takes it
    /// out.
    /// </summary>
    bool gIsCancel;
    const float LockedAlpha = 0.5f;

    /// <summary>The building's cat now, its record and its character's row.</summary>
    int gBeforeCatGUID;
    s_UserHeroData gBeforeCatData;
    s_HeroData gHeroData;
    CharacterCat? gBeforeUICat;
    CharacterCat? gUICat;

    Dialog dialog = null!;
    CatComparison before = null!;
    CatComparison after = null!;
    Node beforeNpcRank = null!;
    Node afterNpcRank = null!;
    Label beforeNpcName = null!;
    Label afterNpcName = null!;
    List<sDetailProfileSkillData> gBeforeCatSkillDataList = [];
    List<sDetailProfileSkillData> gAfterCatSkillDataList = [];
    Node cats = null!;
    Node arrow = null!;
    Node alertObj = null!;
    Node cancelGroup = null!;
    Label cancelLabel = null!;
    Picture cancelPortrait = null!;

    public static UIPopupV3HeroSelect Open() => Ui.Open<UIPopupV3HeroSelect>(e_UiPanel.PopupV3HeroSelect, menuPos.Z);

    public void V3HeroSelectStart(Node picker, UIPanelThirdProductionScript screen, s_UserHeroData cat, int position)
    {
        HouseHeroSelectStart(picker, cat, position, screen.fieldUnit, false, false, 0);
        // Must follow the call above, which sets thirdProduction to null. Both mode flags are
        // false on this route, so V3HeroSelectOk reaches the screen.
        thirdProduction = screen;
    }

    public void HouseHeroSelectStart(
        Node picker,
        s_UserHeroData cat,
        int position,
        FieldUnit unit,
        bool isHouse,
        bool isProductV2,
        int openType
    )
    {
        (heroScrollObj, userHeroData, userHeroDataListIndex, gFieldUnit) = (picker, cat, position, unit);
        (gIsHouse, gIsProductV2, gOpenType, thirdProduction) = (isHouse, isProductV2, openType, null);
        // Taken before anything changes: SetCat compares against this cat, and 0 means that the
        // building is empty.
        gBeforeCatGUID = unit.cur_hero_user_index;
        gBeforeCatData = User.GetUserHeroDataByUserIndex(gBeforeCatGUID);
        gHeroData = Holder.GetCharAllDataByCharIndex(gBeforeCatData.heroIndex);
        gIsCancel = gBeforeCatGUID == cat.index;
        SetCat();
    }

    /// <summary>
    /// Only the house route closes the windows from here. The workshop route passes the callback by
    /// name and leaves them open until the answer arrives.
    /// </summary>
    public void V3HeroSelectOk()
    {
        Sfx.Click();
        if (!TutorialGate.Allows(TutorialGate.PopupOk))
            return;
        if (gIsHouse)
            ChangeResident();
        else if (gIsProductV2)
            ManagerCats.Request(gFieldUnit, userHeroData.index, Node, nameof(CallBackSetProdManager));
        else
            thirdProduction!.HeroIndexSet(userHeroData);
    }

    /// <summary>
    /// A cancel of 1 makes Apply stop after dismissing the present cat; otherwise the chosen cat is
    /// also taken from its other workplaces and employed here.
    /// </summary>
    public void CallBackSetProdManager(int cancel)
    {
        ManagerCats.Apply(gFieldUnit, userHeroData.index, cancel);
        // Refreshes whichever view opened the picker, and only after Apply, so that it reads the
        // new cat.
        if (gOpenType == UIPopupV3HeroScroll.FromRing)
            Ui.GetUIProductV2DragScrt().SetCatDataByIndex(true);
        else
            TownOverlays.TimerPopup.SetCatDataByIndex();
        CloseWithPicker();
    }

    /// <summary>The choice has taken effect.</summary>
    public void CloseWithPicker()
    {
        // The models go back before their window closes, and the tutorial hears of the step only
        // when both windows have been told to close.
        DeleteCat();
        Ui.CloseUiPanelGameObj(Node);
        Ui.CloseUiPanelGameObj(heroScrollObj);
        TutorialGate.Report(TutorialGate.PopupOk);
    }

    public void ExitV3HeroSelect()
    {
        Sfx.Click();
        TutorialGate.Run(
            TutorialGate.ExitButton,
            () =>
            {
                DeleteCat();
                Ui.CloseUiPanelGameObj(Node);
                // The picker is left open here, so a full window is still showing.
                State.activeFullUI = true;
            }
        );
    }

    public void AndroidBackBtnClick() => ExitV3HeroSelect();

    public void SystemCloseCall() => ExitV3HeroSelect();

    /// <summary>
    /// Clearing both fields keeps a later Present from reusing a model that has been given back.
    /// Either may be null, as when the building had no cat.
    /// </summary>
    public void DeleteCat()
    {
        RetrieveUICat(gBeforeUICat);
        RetrieveUICat(gUICat);
        gBeforeUICat = gUICat = null;
    }

    void SetCat()
    {
        // With cat 5 in the building, choosing 7 shows both sides and the arrow; with 0 there,
        // only the newcomer's side shows; choosing 5 itself shows the dismissal question instead.
        bool replaces = gBeforeCatGUID != 0 && !gIsCancel;
        dialog.Title.Text = Lang.Text(gIsCancel ? Texts.DismissManagerTitle : Texts.ChooseManagerTitle);
        cancelLabel.Text = Lang.Text(Texts.DismissManagerQuestion, gFieldUnit._unit_DB.name, userHeroData.ShownName);
        cancelGroup.SetActive(gIsCancel);
        cats.SetActive(!gIsCancel);
        before.SetActive(replaces);
        arrow.SetActive(replaces);
        // A useWorkPlaceIndex other than 0 means the cat has a job already; in a dismissal the
        // notice would only repeat the question.
        alertObj.SetActive(!gIsCancel && userHeroData.useWorkPlaceIndex != 0);
        if (replaces)
        {
            HeroRankSet(beforeNpcRank, gBeforeCatData.grade);
            // The player's own name for the cat wins; without one, the name comes from its
            // character's row.
            beforeNpcName.Text = string.IsNullOrEmpty(gBeforeCatData.customName)
                ? gHeroData.name
                : gBeforeCatData.customName;
            SetBuffLabel(gBeforeCatData, gBeforeCatSkillDataList);
            gBeforeUICat = Present(before, gBeforeCatData, gBeforeUICat);
        }
        // A dismissal needs just a portrait, so it ends before a model is fetched for the
        // newcomer's side.
        if (gIsCancel)
        {
            Holder.SetCatEachPortrait(userHeroData.index, cancelPortrait);
            return;
        }
        HeroRankSet(afterNpcRank, userHeroData.grade);
        afterNpcName.Text = userHeroData.ShownName;
        SetBuffLabel(userHeroData, gAfterCatSkillDataList);
        gUICat = Present(after, userHeroData, gUICat);
    }

    /// <summary>Shows the first stars, as many as the grade; the shift by the hidden ones keeps them in the middle.</summary>
    public static void HeroRankSet(Node stars, int grade)
    {
        const float Step = CatComparison.StarSpacing;
        // With 5 stars and grade 3 the shift is one Step: the first three move from -2, -1 and 0
        // steps to -1, 0 and 1, centred on zero.
        float shift = (stars.ChildCount - grade) * Step / 2;
        foreach (var (i, star) in stars.Children.Index())
        {
            star.SetActive(i < grade);
            star.LocalPosition = new(Step * (i - (stars.ChildCount - 1) / 2f) + shift, 0, 0);
        }
    }

    /// <summary>A row for each of the cat's skills; those beyond its rarity are locked and faded.</summary>
    public static void SetBuffLabel(s_UserHeroData cat, List<sDetailProfileSkillData> rows)
    {
        var skills = cat.Skills.ToList();
        foreach (var (i, row) in rows.Index())
        {
            // The label's parent is the whole row, so rows without a skill disappear. The loop
            // runs over the rows, so a skill beyond the last row is not shown.
            row.skillLabel.Node.Parent!.SetActive(i < skills.Count);
            if (i >= skills.Count)
                continue;
            // A rarity of 2 opens rows 0 and 1 and locks those after them.
            bool isOpen = i < cat.rare;
            row.onObj.SetActive(isOpen);
            row.offObj.SetActive(!isOpen);
            (row.skillSprite.SpriteName, row.skillLabel.Alpha) = (skills[i].icon, isOpen ? 1 : LockedAlpha);
            row.skillLabel.Text = Lang.AfterColon(
                skills[i].desc,
                GameUtilManager.Instance.GetSkillInfoText(skills[i].type, cat.AmountOf(skills[i]))
            );
        }
    }

    CharacterCat Present(CatComparison side, s_UserHeroData cat, CharacterCat? model)
    {
        side.ShowWorkPlace(cat);
        // The side's previous model is offered for reuse and is null the first time, so the caller
        // has to store the returned one.
        model = GetFullUICatReUseByCatGUID(model, CachingStr.animIdle, cat.index, true);
        model.Node.SetParent(side.Floor);
        // Reset after the change of parent, so that the pose is measured from this side's floor.
        model.Node.ResetLocalPose();
        // Accessories are given the floor and their idle animation separately, to match the idle
        // cat that wears them.
        foreach (var accessory in model.Node.AllInChildren<CatAccessory>())
        {
            accessory.SetTargetRoom(side.Floor);
            accessory.PlayAccAnimation(eAccAnimationType.IDLE);
        }
        SetAllParticleSortingLayer(model);
        return model;
    }

    /// <summary>
    /// Fills the fields that SetCat writes to, so it has to run before a start method. The
    /// comparison and the dismissal question share one stack, since only one of them shows at a
    /// time.
    /// </summary>
    [Template(PanelNames.Folder + "UIPanelPopupV3HeroSelect")]
    Node Layout()
    {
        var made = Popup(
            Texts.ChooseManagerTitle,
            780,
            ExitV3HeroSelect,
            Stack(
                    cats = Row(
                            20,
                            before = CatComparison.Build(Texts.ManagerNow, Tone.Plain),
                            arrow = Icon(Skin.Right, 64).Tinted(Theme.Orange),
                            after = CatComparison.Build(Texts.ManagerNext, Tone.Go)
                        )
                        .Hug(),
                    cancelGroup = Column(
                        24,
                        cancelPortrait = Picture(220).OnTile(Theme.Sky),
                        cancelLabel = Paragraph(width: 760, lines: 2, size: 40),
                        Paragraph(Texts.DismissManagerCaution, 760, 1).Tinted(Theme.Bad)
                    )
                )
                // Of no size of its own, so that the popup's column does not stretch it: it is as large as what shows.
                .Sized(0, 0)
                .Hug(),
            alertObj = Paragraph(Texts.CatLeavesWorkplace, 900, 1, 30).Tinted(Theme.Bad),
            Button(Texts.Ok, Tone.Go, V3HeroSelectOk)
        );
        (beforeNpcRank, beforeNpcName, gBeforeCatSkillDataList) = (before.npcRank, before.npcName, before.SkillRows);
        (afterNpcRank, afterNpcName, gAfterCatSkillDataList) = (after.npcRank, after.npcName, after.SkillRows);
        // The dialog is kept because SetCat changes its title between choosing and dismissing.
        return dialog = made.Hugging();
    }
}
