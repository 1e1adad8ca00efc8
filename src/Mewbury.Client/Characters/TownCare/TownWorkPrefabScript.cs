/*
 * Draws one town job by its state and passes taps on to the owner. The owner sets userTownWork and
 * the callbacks first, then calls SetHeroIcon, which draws the job's fixed texts and goes on
 * through ShowState to the door, the cat and the times. Past the locked states a routine refreshes
 * the card every second. Taps call the owner's methods by name, except on a closed door, which
 * plays its opening first and reports when the slide ends.
 */
using static Mewbury.Client.Characters.s_UserTownWork;
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Characters;

/// <summary>The card of one town job: behind a door, locked, vacant or being worked.</summary>
public sealed partial class TownWorkPrefabScript : Element
{
    public const int Shown = 1;
    public const int Blank = 2;
    const int CountedUnlock = 2;
    const string IdleClock = "common_icon_time_inn";
    static readonly string[] EffectIcons = ["upgrade_warehouse_boxicon", "castle_arrow_small", IdleClock];

    /// <summary>
    /// Also remembers which job is drawn, so that SetHeroIcon can skip a job already on the card.
    /// </summary>
    public int workIndex;
    public s_UserTownWork userTownWork;
    Node? callBackObj;
    string methode_WorkLockClick = "",
        methode_WorkReadyClick = "",
        methode_WorkHelpClick = "",
        methode_WorkCancelClick = "";
    Node? heroModel;

    s_TownCareData Job => Holder.GetTownCareAllDataByCareIndex(workIndex);
    int WorkState => userTownWork.work_state;

    public static Texture? Art(string name) => GameResManager.Instance.LoadTextureFromCache(ArtFolder + name);

    public void ClickCallBack(Node obj, string m1, string m2, string m3, string m4) =>
        (callBackObj, methode_WorkLockClick, methode_WorkReadyClick, methode_WorkHelpClick, methode_WorkCancelClick) = (
            obj,
            m1,
            m2,
            m3,
            m4
        );

    /// <summary>
    /// Blank hides the content and leaves the rest alone. A job already on the card is only made
    /// visible again; a change in its state needs ShowState. The index must be set before the
    /// drawing, since Job looks its row up by it.
    /// </summary>
    public void SetHeroIcon(int type, int job, int castle_lv)
    {
        slotContent.SetActive(type != Blank);
        if (type == Blank || job == workIndex)
            return;
        workIndex = job;
        ShowJob(Job);
        ShowState(castle_lv);
    }

    public void ShowState(int castle_lv)
    {
        lockDoor.SetActive(WorkState == DoorClosed);
        // The lock's text is also set behind a closed door, ready for when the door parts.
        lockView.SetActive(WorkState is DoorClosed or Locked);
        SetOpenToolTip(WorkState == DoorClosed, castle_lv);
        StartCareWork(castle_lv);
    }

    public void SetOpenToolTip(bool flag, int castle_lv)
    {
        openTip.SetActive(flag);
        if (!flag || WorkState != DoorClosed)
            return;
        // Must come before the label is chosen, because ReportUnlock sets work_unlock to 1. For a
        // job that needs castle level 5, level 4 reads that it opens at 5, while level 5 marks it
        // and at once reads that a tap opens it.
        if (castle_lv >= Job.castle && userTownWork.work_unlock != 1)
            ReportUnlock();
        openTipLabel.Text =
            userTownWork.work_unlock == 1
                ? Lang.Text(Texts.TownWorkTapToOpen)
                : Lang.Text(Texts.TownWorkOpensAt, Job.castle);
    }

    public void StartCareWork(int castle_lv)
    {
        bool hasCat = WorkState == Working && userTownWork.hero_index > 0;
        ShowCat(hasCat ? Holder.GetCharacterPrefabByUserCharIndex(userTownWork.hero_index) : null);
        // Works on the model that ShowCat has just put in place, and does nothing without one.
        heroModel?.Get<CharacterScript>()?.EnableWeapon(true);
        ShowShift();
        // A job behind its door or locked has no time to refresh.
        if (WorkState > Locked)
            StartSlotTimer();
    }

    /// <summary>
    /// Ends the refreshing, then brings the card up to date one last time.
    /// </summary>
    public void StopCareWork(int castle_lv)
    {
        StopRoutines();
        CheckWorkingTime();
    }

    public void StartSlotTimer()
    {
        // Ends the earlier loop first, so repeated calls leave one loop running and not several.
        StopRoutines();
        Run(UpdateRestTime());
    }

    public void CheckWorkingTime()
    {
        if (WorkState == Working)
            CountDown();
        // A ready job has no one at work, so a cat still standing there is taken away.
        if (WorkState == Ready)
            ShowCat(null);
        ShowShift();
    }

    /// <summary>
    /// Keeps the remaining time current. When it runs out the job is done: the main screen's check of the jobs, once a
    /// second, frees the cat and draws the castle's jobs again.
    /// </summary>
    void CountDown()
    {
        // Worked out afresh from the end time and the server's clock, so a late or missed tick
        // adds no error. Past the end it stays at zero.
        var left = userTownWork.rest_DateTime - GameTimeManager.Instance.g_ServerTime;
        userTownWork.rest_time = left > TimeSpan.Zero ? left : TimeSpan.Zero;
    }

    /// <summary>
    /// The castle has grown enough for the job: its door may open, and the server hears of it unless the job has no
    /// row here, which gives it no castle level to have reached.
    /// </summary>
    void ReportUnlock()
    {
        // Marked on the card and in the user's data without waiting for the server, so the next
        // drawing does not report it again.
        userTownWork.work_unlock = 1;
        User.ChangeTownWork(workIndex, work => work with { work_unlock = 1 });
        if (State.activeRealServer && Job.towncare_index == workIndex)
            Requests.DBSend_UpdateTownCareUnlock(
                e_ServerPHPType.TownCare,
                workIndex,
                userTownWork.product_count,
                work_opened: 0
            );
    }

    /// <summary>The cat beside the job's picture; without one, the picture takes the tile's middle and the stage's shadow goes too.</summary>
    void ShowCat(Template? cat)
    {
        heroModel = modelFrame.ShowOnStage(cat);
        // The coat comes from the user's own hero, so it is looked up only when there is a cat.
        if (cat != null)
            heroModel = heroModel.InOwnCoat(User.GetUserHeroDataByUserIndex(userTownWork.hero_index).heroIndex);
        modelFrame.Parent!.SetActive(heroModel != null);
        jobImage.Node.LocalPosition = heroModel != null ? pictureBesideCat : pictureBesideCat with { X = 0 };
    }

    public void ShowModel() => heroModel.OrNull()?.SetActive(true);

    public void HideModel() => heroModel.OrNull()?.SetActive(false);

    /// <summary>
    /// Puts both halves back shut and at rest, ready for another opening. The value decides only
    /// about the lock mark; the faces come back either way.
    /// </summary>
    public void SetLockDoorChild(bool value)
    {
        foreach (var half in doorHalves)
        {
            var slide = half.Node.Require<PositionTween>();
            slide.ResetToStart();
            half.ResetToBeginning();
            slide.Enabled = half.Enabled = false;
        }
        lockMark.SetActive(value);
        ShowDoorFaces(true);
    }

    void ShowDoorFaces(bool value) => Array.ForEach(doorDetails, face => face.SetActive(value));

    public void ClickWorkHelp() => callBackObj?.Call(methode_WorkHelpClick, Node);

    public void EndAniOpenDoorLock()
    {
        // The door is reset before the owner hears of it, so whatever the owner draws next starts
        // from a shut door and is not undone here.
        SetLockDoorChild(true);
        callBackObj?.Call(nameof(UIPanelTownWorkManScript.WorkOpenDoorLock), Node);
    }

    void Tapped()
    {
        Sfx.Click();
        // Locked, ready and other states each call their own method. A closed door opens only when
        // an owner is set and the job is marked as unlocked; otherwise the tap just clicks.
        if (WorkState != DoorClosed)
            callBackObj?.Call(
                WorkState switch
                {
                    Locked => methode_WorkLockClick,
                    Ready => methode_WorkReadyClick,
                    _ => methode_WorkCancelClick,
                },
                Node
            );
        else if (callBackObj != null && userTownWork.work_unlock == 1)
            OpenDoor();
    }

    /// <summary>The lock and the door's prompt go as the doors part; the job's next drawing puts back what stays.</summary>
    void OpenDoor()
    {
        lockMark.SetActive(false);
        openTip.SetActive(false);
        ShowDoorFaces(false);
        // Slide and emptying start together on both halves; the end of the first half's slide
        // leads to EndAniOpenDoorLock.
        foreach (var half in doorHalves)
        {
            half.Node.Require<PositionTween>().Restart();
            half.PlayForward();
        }
    }

    void ShowJob(s_TownCareData job)
    {
        (titleLabel.Text, jobImage.Texture, effectLabel.Text) = (job.name, Art(job.image), job.effect_name);
        // A job that helps no group of buildings has no list of them to show.
        helpButton.Node.SetActive(
            job.effect_value > 0 && Units.FieldUnitShopDataDbByGroupIndex(job.effect_value) is [_, ..]
        );
        // Kinds count from 1, so kind 1 takes the first icon. A kind outside the list keeps the
        // icon already there.
        effectIcon.SpriteName = EffectIcons.ElementAtOrDefault(job.effect_kind - 1) ?? effectIcon.SpriteName;
        jobLabel.Text = Lang.Text(Texts.TownWorkJob, Holder.GetHeroJobNameByJobIndex(job.character_job));
        GradeMarkReposition(job.character_grade);
        (lockText.Text, lockValue.Text) = (
            job.unlock_name,
            job.unlock_kind == CountedUnlock
                ? $"{Numerals.Grouped(userTownWork.product_count)} / {Numerals.Grouped(job.unlock_amount)}"
                : ""
        );
    }

    /// <summary>The row closes up around the stars that are shown.</summary>
    void GradeMarkReposition(int grade)
    {
        // Grade 2 shows stars 0 and 1; a grade of 0 shows none, and one above the number of stars
        // shows them all.
        foreach (var (i, mark) in gradeMarks.Index())
            mark.SetActive(i < grade);
    }

    void ShowShift()
    {
        bool isWorking = WorkState == Working;
        readyView.SetActive(WorkState == Ready);
        timeIcon.SpriteName = isWorking ? "common_icon_time_castle" : IdleClock;
        // A working job shows what is left, cut to whole seconds; in other states the card shows
        // the job's full time.
        timeLabel.Text = isWorking
            ? Util.IntSecondToTimeStringForCare((int)userTownWork.rest_time.TotalSeconds, 1)
            : Util.IntSecondToTimeStringForCare(Job.time, 0);
        // The bonus is added in its own colour only while the job is worked and the buff is above
        // zero.
        effectText.Text =
            $"[0A2441]{Numerals.Percent(Job.effect_amount)}[-]"
            + (
                isWorking && userTownWork.plus_buff > 0
                    ? $"[0091A6](+{Numerals.Percent(userTownWork.plus_buff)})[-]"
                    : ""
            );
    }

    /// <summary>
    /// Refreshes at once and then every second, and has no end of its own: StopRoutines has to stop
    /// it.
    /// </summary>
    IEnumerator UpdateRestTime()
    {
        while (true)
        {
            CheckWorkingTime();
            yield return Wait.Seconds(1);
        }
    }
}
