using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Production;

/// <summary>Shows the chosen cat beside the one it would replace, and puts it to work or gives it time off.</summary>
public sealed partial class UIPopupV3HeroSelect : UIPanelWithMultiUICat, QzUIPanelInterface
{
    static readonly Vector3 menuPos = new(0, 0, -1500);

    public s_UserHeroData userHeroData;
    public int userHeroDataListIndex;

    Node heroScrollObj = null!;
    UIPanelThirdProductionScript? thirdProduction;
    FieldUnit gFieldUnit = null!;
    int gOpenType;
    bool gIsHouse;
    bool gIsProductV2;
    bool gIsCancel;
    s_UserHeroData gBeforeCatData;
    CharacterCat? gBeforeUICat;
    CharacterCat? gUICat;

    Dialog dialog = null!;
    CatComparison before = null!;
    CatComparison after = null!;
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
        gBeforeCatData = User.GetUserHeroDataByUserIndex(unit.cur_hero_user_index);
        gIsCancel = gBeforeCatData.index == cat.index;
        SetCat();
    }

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

    public void CallBackSetProdManager(int cancel)
    {
        ManagerCats.Apply(gFieldUnit, userHeroData.index, cancel);
        if (gOpenType == UIPopupV3HeroScroll.FromRing)
            Ui.GetUIProductV2DragScrt().SetCatDataByIndex(true);
        else
            TownOverlays.TimerPopup.SetCatDataByIndex();
        CloseWithPicker();
    }

    /// <summary>The choice has taken effect.</summary>
    public void CloseWithPicker()
    {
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
                State.activeFullUI = true;
            }
        );
    }

    public void AndroidBackBtnClick() => ExitV3HeroSelect();

    public void SystemCloseCall() => ExitV3HeroSelect();

    public void DeleteCat()
    {
        RetrieveUICat(gBeforeUICat);
        RetrieveUICat(gUICat);
        gBeforeUICat = gUICat = null;
    }

    void SetCat()
    {
        bool replaces = gBeforeCatData.index != 0 && !gIsCancel;
        dialog.Title.Text = Lang.Text(gIsCancel ? Texts.DismissManagerTitle : Texts.ChooseManagerTitle);
        cancelLabel.Text = Lang.Text(Texts.DismissManagerQuestion, gFieldUnit._unit_DB.name, userHeroData.ShownName);
        cancelGroup.SetActive(gIsCancel);
        cats.SetActive(!gIsCancel);
        before.SetActive(replaces);
        arrow.SetActive(replaces);
        alertObj.SetActive(!gIsCancel && userHeroData.useWorkPlaceIndex != 0);
        if (replaces)
            gBeforeUICat = Present(before, gBeforeCatData, gBeforeUICat);
        if (gIsCancel)
            Holder.SetCatEachPortrait(userHeroData.index, cancelPortrait);
        else
            gUICat = Present(after, userHeroData, gUICat);
    }

    CharacterCat Present(CatComparison side, s_UserHeroData cat, CharacterCat? model)
    {
        side.Show(cat);
        model = GetFullUICatReUseByCatGUID(model, CachingStr.animIdle, cat.index, true);
        model.Node.SetParent(side.Floor);
        model.Node.ResetLocalPose();
        foreach (var accessory in model.Node.AllInChildren<CatAccessory>())
        {
            accessory.SetTargetRoom(side.Floor);
            accessory.PlayAccAnimation(eAccAnimationType.IDLE);
        }
        SetAllParticleSortingLayer(model);
        return model;
    }

    [Template(PanelNames.Folder + "UIPanelPopupV3HeroSelect")]
    Node Layout() =>
        dialog = Popup(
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
                    .Live(),
                cancelGroup = Column(
                    24,
                    cancelPortrait = Picture(260).OnTile(Theme.Sky),
                    cancelLabel = Paragraph(width: 900, lines: 2, size: 44),
                    Paragraph(Texts.DismissManagerCaution, 900, 1).Tinted(Theme.Bad)
                )
            ),
            alertObj = Paragraph(Texts.CatLeavesWorkplace, 900, 1, 30).Tinted(Theme.Bad),
            Button(Texts.Ok, Tone.Go, V3HeroSelectOk)
        );
}
