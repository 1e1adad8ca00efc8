using static Mewbury.Client.App.LEVEL3_WORK_STATE;
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Characters;

/// <summary>The castle's town work: the castle, the jobs, a cat picker and their popups.</summary>
public sealed partial class UIPanelTownMainScript : Component, QzUIPanelInterface
{
    public const int HirePopup = 100;
    const int CancelPopup = 200;
    const int RefusalDepth = 2000;
    static readonly int[] Messages = [Texts.TooFewGems, Texts.TooLittleGold, Texts.NoRoomForCat];

    public int cur_Castle_Lv;
    public int popup_SelHeroIndex;
    public Node? popup_SelObj;
    Node cur_FieldUnitObj = null!;
    int popup_Reslt;
    int popup_SelWorkIndex;

    s_TownCareData SelectedJob => Holder.GetTownCareAllDataByCareIndex(popup_SelWorkIndex);

    /// <summary>The castle's town work while it is open.</summary>
    public static UIPanelTownMainScript? Current =>
        Ui.Shown<UICastle>(e_UiPanel.Castle)?.Node.GetInChildren<UIPanelTownMainScript>();
    static bool IsOnMenu => State.GetLevel_3_State() == L3_OPEN_MENU_TOWN;

    /// <summary>Shows it in the castle's panel, in place of the castle's story, until that panel closes.</summary>
    public static UIPanelTownMainScript Open(Node castle)
    {
        var host = OpenFull<UICastle>(e_UiPanel.Castle).Node;
        var covered = host.Children.Where(part => part.IsActive).ToList();
        covered.ForEach(part => part.SetActive(false));
        var town = Assets.Instantiate(Path, host).Require<UIPanelTownMainScript>();
        town.covered = covered;
        town.SetFieldUnitObject(castle);
        town.StartTownMainPanel();
        return town;
    }

    public void SetFieldUnitObject(Node castle) => cur_FieldUnitObj = castle;

    /// <summary>Draws the jobs as the player's records last stood.</summary>
    public void ShowWorks() => WorkPanel.ShowWorks(User.userTownWorkList);

    public void StartTownMainPanel()
    {
        var castle = cur_FieldUnitObj.Require<FieldUnitObject>().fieldUnit;
        (goldLabel.Text, cashLabel.Text) = (Numerals.Grouped(User.GetGold), Numerals.Grouped(User.GetCash));
        (popup_SelObj, cur_Castle_Lv) = (null, castle.level);
        Click_Popup_Move();
        ShowWorks();
        Requests.DBSend_GetTownCare(e_ServerPHPType.TownCare);
        InfoPanel.SetCastleInfo(castle);
        opening.Play(Vector3.Zero, Vector3.One);
    }

    public void OpenTownUpgradePanel()
    {
        if (!IsOnMenu)
            return;
        InnUiExit();
        if (!TownInput.MoveToCameraAndSelect_UnitObject(FIELD_UNIT_TYPE.FIELD_CASTLE))
            return;
        (State.activeFullUI, TownInput.selectObj.editMode) = (true, e_EditMode.None);
        TownOverlays.StatePopup.SetActive(true);
        TownOverlays.StatePopup.StartUIState(TownInput.selectObj);
        TownOverlays.StatePopup.Upgrade();
    }

    public void InnUiExit()
    {
        if (IsOnMenu)
            Ui.CloseUiPanelGameObj(Node.Parent!);
    }

    /// <summary>The back key closes what is open on top: a popup or the picker, and the panel only from its menu.</summary>
    public void AndroidBackBtnClick()
    {
        switch (State.GetLevel_3_State())
        {
            case L3_OPEN_MENU_TOWN:
                InnUiExit();
                break;
            case L3_OPEN_MENU_TOWN_HEROSELECT:
                HeroSelectPanel.ClosePanel();
                break;
            // A message has no way out but its OK.
            case L3_OPEN_POPUP_INN:
                Click_Popup_OK();
                break;
            default:
                Click_Popup_Move();
                break;
        }
    }

    public void SystemCloseCall() => InnUiExit();

    public void OpenTownHeroSelectPanel(int workIndex, Node cell)
    {
        (popup_SelWorkIndex, popup_SelObj) = (workIndex, cell);
        Show(HeroSelectPanel, L3_OPEN_MENU_TOWN_HEROSELECT);
        HeroSelectPanel.StartTownHeroSelectPanel(SelectedJob.character_grade);
    }

    public void ShowPopupSelHero(int msg_type, int userHeroIndex)
    {
        var (job, cat) = (SelectedJob, User.GetUserHeroDataByUserIndex(userHeroIndex));
        bool fits =
            cat.job == job.character_job
            && cat.grade >= job.character_grade
            && cat.useHero == 0
            && !User.IsAtTownWork(userHeroIndex);
        (popup_Reslt, popup_SelHeroIndex) = (msg_type, fits ? userHeroIndex : 0);
        if (!fits)
        {
            Ui.UiTextHud(
                Node,
                Lang.Text(Texts.TownWorkRefused, Holder.GetHeroJobNameByJobIndex(job.character_job)),
                new Color(1, 0, 0),
                RefusalDepth
            );
            return;
        }
        hireLabel.Text = $"[{job.name}]";
        hireCat.SetHeroIcon(userHeroIndex);
        // The popup takes the picker's place, so that one window stands over the jobs rather than two.
        HeroSelectPanel.SetActive(false);
        Show(popupHirePanel, L3_OPEN_POPUP_TOWN_CARE);
    }

    public void OpenTownWorkCancelPanel(int workIndex, Node cell)
    {
        (popup_SelWorkIndex, popup_Reslt, popup_SelObj) = (workIndex, CancelPopup, cell);
        (cancelPicture.Texture, cancelLabel.Text) = (
            TownWorkPrefabScript.Art($"C_{SelectedJob.image}"),
            SelectedJob.ok_text
        );
        cancelAmount.Amount.Text = Lang.Text(Texts.TownWorkAmount, 1);
        Show(WorkCancelPanel, L3_OPEN_POPUP_TOWN_WORKCANCEL);
    }

    public void ShowPopup(int msg_type, Node? cell)
    {
        (popup_Reslt, popup_SelObj) = (msg_type, cell);
        popupLabel.Text = Messages.ElementAtOrDefault(msg_type - 1) is not 0 and var message ? Lang.Text(message) : "";
        Show(popupPanel, L3_OPEN_POPUP_INN);
    }

    /// <summary>
    /// The hire popup puts the chosen cat to work and leads back to the jobs. The call-home popup, opened from a job
    /// whose cat is at work, ends that work now: the job waits for another cat, its cat is free again (the server's
    /// clearing frees it) and the effect stops. Any other popup only closes, and every popup but the hire popup leads
    /// back to the menu, so that the panel can be closed again after it.
    /// </summary>
    public void Click_Popup_OK()
    {
        if (popup_Reslt == HirePopup && popup_SelHeroIndex > 0)
        {
            Hire(popup_SelWorkIndex, popup_SelHeroIndex);
            Click_Popup_Move();
            return;
        }
        if (popup_Reslt == CancelPopup)
            StopWork(popup_SelWorkIndex);
        (
            popup_Reslt switch
            {
                CancelPopup => WorkCancelPanel,
                HirePopup => popupHirePanel,
                _ => popupPanel,
            }
        ).SetActive(false);
        State.SetLevel_3_State(popup_Reslt == HirePopup ? L3_OPEN_MENU_TOWN_HEROSELECT : L3_OPEN_MENU_TOWN);
        if (popup_Reslt == HirePopup)
            HeroSelectPanel.SetActive(true);
        ActiveWorkScrollView(true);
    }

    public void Click_Popup_Move()
    {
        Array.ForEach([WorkCancelPanel, popupHirePanel, popupPanel, HeroSelectPanel], part => part.SetActive(false));
        ActiveWorkScrollView(true);
        State.SetLevel_3_State(L3_OPEN_MENU_TOWN);
        popup_Reslt = 0;
    }

    /// <summary>
    /// The client books the work first, for the job's whole time, with a percent more of its effect for each grade that
    /// the cat has above the job's; the server's answer redraws it.
    /// </summary>
    void Hire(int workIndex, int catIndex)
    {
        var job = Holder.GetTownCareAllDataByCareIndex(workIndex);
        var length = TimeSpan.FromSeconds(job.time);
        int extra = Math.Max(0, User.GetUserHeroDataByUserIndex(catIndex).grade - job.character_grade);
        ChangeWork(
            workIndex,
            work =>
                work with
                {
                    work_state = s_UserTownWork.Working,
                    hero_index = catIndex,
                    rest_time = length,
                    rest_DateTime = GameTimeManager.Instance.g_ServerTime + length,
                    plus_buff = extra,
                }
        );
        Requests.Add_TownWorkSend_List(workIndex, catIndex);
        Requests.DBSend_SetTownCare(e_ServerPHPType.TownCare);
    }

    void StopWork(int workIndex)
    {
        ChangeWork(workIndex, s_UserTownWork.Finished);
        Requests.DBSend_ClearTownCare(e_ServerPHPType.TownCare, workIndex);
    }

    void ChangeWork(int workIndex, Func<s_UserTownWork, s_UserTownWork> change)
    {
        User.ChangeTownWork(workIndex, change);
        ShowWorks();
    }

    public void ActiveWorkScrollView(bool value) => WorkPanel.ActiveScrollView(value);

    public void ExitHeroViewPanel() => State.SetLevel_3_State(L3_OPEN_MENU_TRAINING_MAN);

    protected override void OnDisabled()
    {
        covered.ForEach(part => part.SetActive(true));
        Node.Destroy();
    }

    static void Show(Node popup, LEVEL3_WORK_STATE state)
    {
        popup.SetActive(true);
        State.SetLevel_3_State(state);
    }
}
