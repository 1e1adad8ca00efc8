/*
 * Shows the town jobs as a row of recycled cards and passes taps on them to the town panel.
 * ShowWorks hands over the works with this area's node and the names of its handlers, which the
 * cards call back. The row keeps the caller's list itself, so UpdateWorkView and DeleteItem change
 * that list. Each card also holds its own userTownWork, which may run ahead of the list until
 * UpdateWorkView. The area finds the town panel among its parents, so it must stand inside one
 * before ShowWorks is called.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Characters;

/// <summary>The recycling row of job cards.</summary>
public sealed class TownWorkWrapContent : WrapList
{
    public const int MostCards = 5;

    List<s_UserTownWork> userWorkList = [];
    int cur_castle_lv;

    /// <summary>
    /// Index 0 marks a card that holds no job.
    /// </summary>
    IEnumerable<TownWorkPrefabScript> Cards =>
        Node.AllInChildren<TownWorkPrefabScript>().Where(card => card.workIndex > 0);

    public void SetWorkGroup(
        List<s_UserTownWork> works,
        Node callBackObj,
        string methode_1,
        string methode_2,
        string methode_3,
        string methode_4,
        int castle_lv
    )
    {
        (userWorkList, cur_castle_lv) = (works, castle_lv);
        foreach (var card in Node.AllInChildren<TownWorkPrefabScript>(includeInactive: true))
        {
            // Forgetting the job makes Draw copy the new record even into a card that showed the
            // same job before. Inactive cards are reset too, as they may come back into use.
            card.workIndex = 0;
            card.ClickCallBack(callBackObj, methode_1, methode_2, methode_3, methode_4);
        }
        ShowCards();
    }

    /// <summary>Takes what the cards have changed into the list, and draws them again.</summary>
    public void UpdateWorkView(int castle_lv)
    {
        cur_castle_lv = castle_lv;
        foreach (var card in Cards)
        {
            userWorkList.ChangeFirst(work => work.work_index == card.workIndex, _ => card.userTownWork);
            card.ShowState(castle_lv);
        }
    }

    public void DeleteItem(int workIndex)
    {
        userWorkList.RemoveAll(work => work.work_index == workIndex);
        ShowCards();
    }

    public void ShowBuyPannel(int workIndex)
    {
        // Flips the first child of the given job's card and shows that of the others, so a second
        // call for the same job brings its content back.
        foreach (var (content, job) in Cards.Select(card => (card.Node.Child(0), card.workIndex)))
            content.SetActive(job != workIndex || !content.IsActive);
    }

    /// <summary>
    /// Changes only what the card shows, not the list, and returns false when no card holds
    /// outWorkIndex.
    /// </summary>
    public bool ChangeInnHeroPrefab(int outWorkIndex, int newWorkIndex)
    {
        if (Cards.FirstOrDefault(card => card.workIndex == outWorkIndex) is not { } card)
            return false;
        Draw(card, userWorkList.Find(work => work.work_index == newWorkIndex) with { work_index = newWorkIndex });
        return true;
    }

    void ShowCards()
    {
        Show(userWorkList.Count, (card, i) => Draw(card.Require<TownWorkPrefabScript>(), userWorkList[i]));
        // ActiveScrollView writes the same flag, so whichever runs last decides whether the row
        // scrolls.
        View.Enabled = userWorkList.Count != 1;
    }

    void Draw(TownWorkPrefabScript card, s_UserTownWork work)
    {
        // A redraw for the same job keeps the card's own record, with changes that the list may
        // not have yet.
        if (card.workIndex != work.work_index)
            card.userTownWork = work;
        card.SetHeroIcon(TownWorkPrefabScript.Shown, work.work_index, cur_castle_lv);
    }
}

/// <summary>The work area of the castle town panel, which answers the taps on the job cards.</summary>
public sealed class UIPanelTownWorkManScript : Element
{
    TownWorkWrapContent workList = null!;

    UIPanelTownMainScript Town => Node.GetInParents<UIPanelTownMainScript>()!;

    public static UIPanelTownWorkManScript Build(float width)
    {
        UIPanelTownWorkManScript area = new()
        {
            workList = HorizontalList<TownWorkWrapContent>(
                width,
                _ => TownWorkPrefabScript.Build(),
                TownWorkWrapContent.MostCards,
                gap: 15
            ),
        };
        return Stack(area.workList).Node.Add(area);
    }

    public void ShowWorks(List<s_UserTownWork> works) =>
        workList.SetWorkGroup(
            works,
            Node,
            nameof(WorkLockClick),
            nameof(WorkReadyClick),
            nameof(StructInfoClick),
            nameof(WorkCancelClick),
            Town.cur_Castle_Lv
        );

    public void ActiveScrollView(bool value) => workList.View.Enabled = value;

    /// <summary>The card already says what would unlock it.</summary>
    public void WorkLockClick(Node cell) { }

    public void WorkReadyClick(Node cell)
    {
        // The row stays still under the picker until Click_Popup_Move or Click_Popup_OK turns
        // scrolling on again.
        ActiveScrollView(false);
        Town.OpenTownHeroSelectPanel(CardOf(cell).workIndex, cell);
    }

    public void WorkCancelClick(Node cell)
    {
        ActiveScrollView(false);
        Town.OpenTownWorkCancelPanel(CardOf(cell).workIndex, cell);
    }

    /// <summary>
    /// The job's effect_value serves as the group index of the buildings to list.
    /// </summary>
    public void StructInfoClick(Node cell) =>
        Ui.Open<UIPanelCastleTownInfoSubScript>(e_UiPanel.CastleTownInfoSub)
            .StartUIPanelCastleTownInfoSubScript(
                Holder.GetTownCareAllDataByCareIndex(CardOf(cell).workIndex).effect_value
            );

    public void WorkOpenDoorLock(Node cell)
    {
        // The ref makes the changes land in the card's own field, from which UpdateWorkView below
        // takes them into the list.
        ref var work = ref CardOf(cell).userTownWork;
        // Less than a second left counts as over: 0.9 passes, 1.0 does not.
        if (work.rest_time.TotalSeconds < 1)
        {
            (work.work_state, work.hero_index) = (s_UserTownWork.Locked, 0);
            if (State.activeRealServer)
            {
                // The job is added before the send, in the same order as in Hire, with 0 in place
                // of a cat.
                Requests.Add_TownWorkSend_List(work.work_index, 0);
                Requests.DBSend_SetTownCare(e_ServerPHPType.TownCare);
            }
        }
        workList.UpdateWorkView(Town.cur_Castle_Lv);
    }

    static TownWorkPrefabScript CardOf(Node cell) => cell.Require<TownWorkPrefabScript>();
}
