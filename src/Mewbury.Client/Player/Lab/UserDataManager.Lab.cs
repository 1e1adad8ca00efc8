/*
 * Runs each buff lab's work as a state machine, advanced once a second by ComputeBuffLabSystem.
 * TickLab takes a copy of the record, StepLab moves its phase, and the copy is written back only
 * if isUpdate was set on the way. While a lab is working, StepIncident runs a second machine for
 * the incidents, with outbraek_time as its clock; the leaving phases use that same field for their
 * pause. Code that changes a phase must therefore set isUpdate too, or the change is lost.
 */
namespace Mewbury.Client.Player;

// The works of the buff labs, and the timer that moves them and their incidents through their phases.
public partial class UserDataManager
{
    const int LabLeavingSeconds = 3;

    Routine? Co_BuffSystem;

    /// <summary>By the guid of the lab.</summary>
    public Dictionary<string, s_UserBuffLabWork> userBuffLabWorkList = [];

    public ref Dictionary<string, s_UserBuffLabWork> UserBuffLabWorkList => ref userBuffLabWorkList;
    public int UserBuffLabWorkListCount => userBuffLabWorkList.Count;

    public void GetRef_userBuffLabWorkList(out Dictionary<string, s_UserBuffLabWork> works) =>
        works = userBuffLabWorkList;

    public void ClearBuffLabWork() => userBuffLabWorkList.Clear();

    /// <summary>A lab has one work, so this replaces an earlier one.</summary>
    public void AddBuffLabWork(s_UserBuffLabWork newbuffWork) =>
        userBuffLabWorkList[newbuffWork.use_unit_guid_s] = newbuffWork;

    /// <summary>
    /// An unknown lab gives a record with an empty guid, not null, so callers can read its fields.
    /// </summary>
    public s_UserBuffLabWork GetUserBuffLabWorkListByUnitGuid(string _unit_Guid) =>
        userBuffLabWorkList.GetValueOrDefault(_unit_Guid, new() { use_unit_guid_s = "" });

    public bool UpdateUserBuffLabWork(s_UserBuffLabWork newBuffLabWork)
    {
        // ContainsKey throws on a null key, so a null guid is looked up as empty text.
        var isKnown = userBuffLabWorkList.ContainsKey(newBuffLabWork.use_unit_guid_s ?? "");
        // Only a lab that already has a work is updated, so a late write cannot bring back a work
        // that was cleared.
        if (isKnown)
            AddBuffLabWork(newBuffLabWork);
        return isKnown;
    }

    /// <summary>Marks the cats that work in labs as busy, after the roster was replaced.</summary>
    public void ResetHeroUserBuffLabWork()
    {
        // A hero index of 0 means that no cat is in the lab, as after LetCatLeaveLab.
        foreach (var work in userBuffLabWorkList.Values.Where(work => work.use_hero_user_index > 0))
            UseDungeonHeroListByUserIndex(work.use_hero_user_index, HeroUse.Lab);
    }

    /// <summary>
    /// Looks at all labs, which lets IncidentStarts keep a second incident from starting while one
    /// is showing.
    /// </summary>
    public bool IsLabOutBreak() =>
        userBuffLabWorkList.Values.Any(work =>
            work is { work_state: LabPhase.Working, work_outbraek: LabIncident.Showing }
        );

    public void StartBuffLabTimer() => Restart(ref Co_BuffSystem, ComputeBuffLabSystem());

    public void StopBuffLabTimer() => Co_BuffSystem?.Stop();

    public IEnumerator ComputeBuffLabSystem()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            // Loops over a copied list because TickLab writes to the dictionary. Each lab is
            // written back before the next one is stepped, so an incident that starts in this tick
            // already counts for the labs after it. Clearing isUpdate first makes the flag speak
            // for this tick alone.
            foreach (var work in userBuffLabWorkList.Values.ToList())
                TickLab(work with { isUpdate = false });
        }
    }

    void TickLab(s_UserBuffLabWork work)
    {
        // Null when no unit on the field has this guid; the work still moves through its phases,
        // but without display, payment or server call.
        var lab = Units._fieldUnitList.Find(unit => unit.guid == work.use_unit_guid_s);
        StepLab(ref work, lab);
        if (!work.isUpdate)
            return;
        if (work.work_outbraek == LabIncident.Paying)
        {
            // Moved on to LaterCheck before the write below, so Paying is not stored and the gold
            // is paid once.
            AwaitNextIncident(ref work);
            if (lab is not null)
                PayForIncident(lab, work.use_unit_guid);
        }
        UpdateUserBuffLabWork(work with { isUpdate = false, aniUpdate = false });
    }

    void StepLab(ref s_UserBuffLabWork work, FieldUnit? lab)
    {
        work.rest_time = work.Complete_DateTime - ServerTime;
        // Taken from the end time before the switch, so a new end time set in this step counts
        // from the next tick.
        var isOver = HasElapsed(work.Complete_DateTime);
        switch (work.work_state)
        {
            case LabPhase.Idle:
                ObjectOf(lab)?.ShowReadyResearch();
                ObjectOf(lab)?.FieldUnitUpgradeBalloonSet();
                break;
            // Work that has run out completes only between incidents. If one is showing when the
            // time ends, it first runs its course back to LaterCheck, and the work completes on a
            // later tick.
            case LabPhase.Working when isOver && work.work_outbraek is LabIncident.FirstCheck or LabIncident.LaterCheck:
                (work.work_state, work.isUpdate) = (LabPhase.Complete, true);
                break;
            case LabPhase.Working when HasElapsed(work.outbraek_time):
                StepIncident(ref work, lab);
                break;
            // Collected goes to Leaving and Resting goes to Idle. Both set a three-second pause,
            // but only Leaving waits for it.
            case LabPhase.Collected or LabPhase.Resting when isOver:
                work.work_state = work.work_state == LabPhase.Collected ? LabPhase.Leaving : LabPhase.Idle;
                (work.outbraek_time, work.isUpdate) = (ServerTime.AddSeconds(LabLeavingSeconds), true);
                break;
            case LabPhase.Leaving when HasElapsed(work.outbraek_time):
                LetCatLeaveLab(ref work, lab);
                break;
        }
    }

    static void LetCatLeaveLab(ref s_UserBuffLabWork work, FieldUnit? lab)
    {
        // Kept before the record is cleared, as the server call below still needs to name the cat.
        var cat = work.use_hero_user_index;
        (work.work_state, work.use_hero_user_index, work.isUpdate) = (LabPhase.Resting, 0, true);
        // Without a lab the old end time stays, which has already passed, so the next tick ends
        // the rest at once.
        if (lab is null)
            return;
        FieldUnitManager.ReleaseLabCat(lab);
        work.Complete_DateTime = ServerTime.AddSeconds(lab.unit_DB.lab_resttime);
        if (State.activeRealServer)
            Server.DBSend_UnSetLabHero(e_ServerPHPType.Funit, lab.unit_index, lab.guid, cat);
    }

    /// <summary>
    /// An incident shows, then is either touched, settled and paid, or missed; both ways lead back
    /// to LaterCheck. Touched is not set here: the others follow from the clock.
    /// </summary>
    void StepIncident(ref s_UserBuffLabWork work, FieldUnit? lab)
    {
        switch (work.work_outbraek)
        {
            // When the draw fails, the guard is false and control falls to the case for both
            // checks below, which sets the time of the next check.
            case LabIncident.FirstCheck when IncidentStarts(GameData.lab_first_interact_percent):
            case LabIncident.LaterCheck when IncidentStarts(GameData.lab_second_interact_percent):
                SetIncident(ref work, LabIncident.Showing, GameData.lab_interact_time);
                break;
            case LabIncident.FirstCheck or LabIncident.LaterCheck:
                AwaitNextIncident(ref work);
                ObjectOf(lab)?.FieldUnitUpgradeBalloonSet();
                break;
            case LabIncident.Showing:
                // Zero seconds makes the new phase due at the next tick.
                SetIncident(ref work, LabIncident.Missed, 0);
                break;
            case LabIncident.Touched:
                SetIncident(ref work, LabIncident.Settling, 1);
                break;
            case LabIncident.Settling:
                SetIncident(ref work, LabIncident.Paying, 0);
                break;
            case LabIncident.Missed:
                AwaitNextIncident(ref work);
                break;
        }
    }

    /// <summary>
    /// With a percent of 30, a draw of 30 starts an incident and 31 does not. A lucky draw is still
    /// dropped while another lab shows one or the UI is at work.
    /// </summary>
    bool IncidentStarts(int percent) => Dice.Range(1, 100) <= percent && !IsLabOutBreak() && State.IsNotActiveUIWork();

    static void AwaitNextIncident(ref s_UserBuffLabWork work) =>
        SetIncident(ref work, LabIncident.LaterCheck, GameData.lab_second_interact_time);

    /// <summary>
    /// Sets isUpdate along with the phase and its end, so that TickLab stores the change.
    /// </summary>
    static void SetIncident(ref s_UserBuffLabWork work, int phase, double seconds) =>
        (work.work_outbraek, work.outbraek_time, work.isUpdate) = (phase, ServerTime.AddSeconds(seconds), true);

    void PayForIncident(FieldUnit lab, int guid)
    {
        var gold = new s_RewardItemData(e_RewardType.Gold, 0, GameData.lab_interact_gold);
        // The first mission counts the incident as 1, the second adds up the gold it paid.
        QuestManager.Instance.QuestStateChange(eMissionKind.LAB_NIGHT_ACTION, lab.unit_index, 1, false, false);
        QuestManager.Instance.QuestStateChange(
            eMissionKind.LAB_NIGHT_ACTION_GOLD,
            lab.unit_index,
            gold.reward_amount,
            false,
            false
        );
        GameData.AddInvenItem(gold, true, false, true, e_SaveActivityType.LAB, [lab.unit_index, guid]);
        // The gold is already in the inventory, so a lab without a building object loses only the
        // flying coin.
        if (ObjectOf(lab) is { } building)
        {
            var flight = FieldDropItemPrefab.Create();
            flight.StartDropItemPrefab(building.Node, gold, false, Vector3.Zero);
            flight.ItemBezierCurveSingleEndCallBack = DropCurveSingleEnd;
        }
        Main.SetGold();
    }

    /// <summary>
    /// True from the last second before the time on: 0.9 seconds left counts as elapsed, 1.0 does
    /// not. A tick a second apart thus does not run one second late.
    /// </summary>
    static bool HasElapsed(DateTime time) => (time - ServerTime).TotalSeconds < 1;
}
