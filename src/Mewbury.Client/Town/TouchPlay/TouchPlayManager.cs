/*
 * Keeps the town stocked with toys drawn at random from the rows of touchPlayTypeDB.
 * Init_TouchPlay resets the state and needs the table filled; ComputePassTime then measures the
 * absence, and StartTouchPlayWork runs Step once a second. Step moves do_state from Waiting
 * through FirstFill to Idle, and from there to SpawnDue and back for each later toy.
 * useItemIndexList holds the rows that are free and create_cnt counts the toys that are out, so
 * CreateTouchPlayObject and AddTouchItemIndex change the two together.
 */
namespace Mewbury.Client.Town;

/// <summary>How far the filling of the town with toys has come.</summary>
public struct s_TouchPlayWork
{
    public const int Waiting = 0;
    public const int FirstFill = 10;
    public const int Idle = 20;
    public const int SpawnDue = 30;

    public int do_state;
    public int pre_create_max;
    public int create_cnt;
    public DateTime Complete_DateTime;
    public TimeSpan pass_time;

    /// <summary>
    /// Carries over pre_create_max alone. do_state becomes 0, which is Waiting, and
    /// Complete_DateTime is cleared too, so it has to be set after this and before ComputePassTime.
    /// </summary>
    public void Init() => this = new() { pre_create_max = pre_create_max };
}

/// <summary>Scatters small things over the town that give a reward when touched; more after a long absence.</summary>
public partial class TouchPlayManager
{
    const int InRectangle = 1;
    const int AtPoint = 2;
    const float Sideways = 270;

    public s_TouchPlayWork cur_TouchPlayWork;
    public bool load_PassStartTime;
    public List<int> useItemIndexList = [];
    List<string> touchModelList = [];
    Node? touchPlayGroup;

    public ref bool Load_TouchPlayTypeData => ref load_TouchPlayTypeData;
    public ref List<s_TouchPlayItem> TouchPlayTypeDB => ref touchPlayTypeDB;

    /// <summary>
    /// Built on the first read that finds rows and kept from then on. Places in it serve as
    /// sub-pool numbers, so the order must not change while toys are out.
    /// </summary>
    public List<string> TouchModelList =>
        touchModelList.Count > 0
            ? touchModelList
            : touchModelList = [.. touchPlayTypeDB.Select(row => row.model).Distinct()];

    public Node GetTouchPlayGroup() =>
        touchPlayGroup = touchPlayGroup.OrNull() ?? new Node("TouchPlayGroup") { KeptAcrossScenes = true };

    public void Init_TouchPlay()
    {
        load_PassStartTime = false;
        cur_TouchPlayWork.Init();
        useItemIndexList = touchPlayTypeDB.ConvertAll(row => row.index);
    }

    public void ComputePassTime() =>
        (cur_TouchPlayWork.pass_time, load_PassStartTime) = (Here.Now - cur_TouchPlayWork.Complete_DateTime, true);

    /// <summary>
    /// Old routines stop first, so that a second call does not leave two loops running. The new
    /// loop goes on from the do_state it finds.
    /// </summary>
    public void StartTouchPlayWork(bool isVisit)
    {
        ClearCorutine();
        if (isVisit)
            return;
        Run(UpdateHomeTouchPlayWork());
        SocialGiftManager.Instance.StartSocialGiftWork(false);
    }

    public void ClearCorutine() => StopRoutines();

    public void ResetAllTouchPlay()
    {
        ClearCorutine();
        // Destroying the toys leaves useItemIndexList and create_cnt as they were; Init_TouchPlay
        // rebuilds both.
        GetTouchPlayGroup().DestroyChildren();
        SocialGiftManager.Instance.ResetAllSocialGift();
    }

    public void AddTouchItemIndex(int index)
    {
        useItemIndexList.Add(index);
        cur_TouchPlayWork.create_cnt--;
    }

    public void CreateTouchPlayObject()
    {
        if (useItemIndexList.Count == 0)
            return;
        // Row indexes count from 1 in table order: index 3 reads touchPlayTypeDB[2].
        var row = touchPlayTypeDB[Dice.Pick(useItemIndexList) - 1];
        useItemIndexList.Remove(row.index);
        if (TouchModelList.IndexOf(row.model) is not (>= 0 and var subPool))
            return;
        var toy = ObjectPoolManager.Instance.Pooling(eObjectPoolList.TOUCH_PLAY_OBJ, subPool, GetTouchPlayGroup());
        toy.Position = PlaceOf(row);
        toy.Child(0).LocalEuler = new(0, Dice.Range(0, 2) * Sideways, 0);
        toy.Require<FieldTouchObject>().SetTouchObject(row);
        cur_TouchPlayWork.create_cnt++;
    }

    /// <summary>
    /// In a rectangle the first point has the smaller X and the larger Z, and the + 1 lets the far
    /// edge be drawn: (2, 0, 9) and (5, 0, 4) give a whole X from 2 to 5 and Z from 4 to 9. An
    /// unknown type or too few points gives the origin.
    /// </summary>
    static Vector3 PlaceOf(s_TouchPlayItem row) =>
        (row.position_type, row.position_value) switch
        {
            (InRectangle, [var from, var to, ..]) => new(
                Dice.Range((int)from.X, (int)to.X + 1),
                from.Y,
                Dice.Range((int)to.Z, (int)from.Z + 1)
            ),
            (AtPoint, [_, ..]) => Dice.Pick(row.position_value),
            _ => Vector3.Zero,
        };

    IEnumerator UpdateHomeTouchPlayWork()
    {
        while (true)
        {
            Step(ref cur_TouchPlayWork);
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>
    /// The parameter refers to cur_TouchPlayWork itself, so the create_cnt that
    /// CreateTouchPlayObject raises is seen at once in the test after it; a copy would miss that
    /// and lose the new do_state.
    /// </summary>
    void Step(ref s_TouchPlayWork work)
    {
        switch (work.do_state)
        {
            case s_TouchPlayWork.Waiting when load_TouchPlayTypeData && load_PassStartTime:
                // Capped before the cast: a completion time that was never set gives over 60
                // billion seconds, more than the 2,147,483,647 an int can hold.
                work.pre_create_max = GameDataManager.Instance.GetPreCreateTouchPlay(
                    (int)Math.Min(work.pass_time.TotalSeconds, int.MaxValue)
                );
                work.do_state = s_TouchPlayWork.FirstFill;
                break;
            case s_TouchPlayWork.FirstFill:
                // One toy a step, made before the test: from zero, a pre_create_max of 3 takes
                // three steps, and a maximum of 0 still puts out one.
                CreateTouchPlayObject();
                // With every row out the first fill is over too: waiting for a count the table cannot reach would
                // leave the spawning without its pause for good.
                if (work.create_cnt >= work.pre_create_max || useItemIndexList.Count == 0)
                    work.do_state = s_TouchPlayWork.Idle;
                break;
            case s_TouchPlayWork.Idle when work.create_cnt < GameDataManager.Instance.max_touchItem_amount:
                // Step has no case for SpawnDue, so no second routine starts until
                // CoCreateTouchPlayObject sets Idle again.
                work.do_state = s_TouchPlayWork.SpawnDue;
                Run(CoCreateTouchPlayObject());
                break;
        }
    }

    IEnumerator CoCreateTouchPlayObject()
    {
        yield return Wait.Seconds(GameDataManager.Instance.touchItem_time_term);
        CreateTouchPlayObject();
        cur_TouchPlayWork.do_state = s_TouchPlayWork.Idle;
    }
}
