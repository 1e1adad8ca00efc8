/*
 * Runs the season event screen: it fills the map, gauge and texts from uiInfo and the progress
 * held by SeasonEventManager, and switches between the event, group and world pages.
 * StartSeasonEvent must follow opening; it sets uiInfo and reaches SeasonEventMainTapClick
 * directly or through the event tab. That method lays out the map and starts CoFirstLoad, which
 * calls CheckStepAni to mark old stickers and announce new ones. EffectState locks the controls
 * until the announcements are over. The ranking tabs send a request, and
 * SeasonEventRankListCallback shows the answer.
 */
using System.Globalization;
using Mewbury.Art;

namespace Mewbury.Client.Events;

/// <summary>
/// The season event's own screen: the festival map with its step rewards and the stickers of the sub-steps reached,
/// the points of the current step, the player's group ranking and the world ranking.
/// </summary>
public sealed partial class UIPanelSeasonEvent : AnimatedPanel
{
    /// <summary>
    /// Steps 1 to 3 have thresholds and a spoken line of their own; from step 4 on, the entries of
    /// step 3 are used.
    /// </summary>
    public const int LAST_EVENT_STEP = 4;
    /// <summary>
    /// Also the divisor that turns a running sub-step number into a step and a place within it, so
    /// the event's data has to hold three entries for a step.
    /// </summary>
    public const int SUBSTEP_COUNT = 3;
    const int GroupRankType = 0;
    const int WorldRankType = 1;
    const int FromThisPanel = 0;
    const float RowWidth = 1562;
    const float FirstLoadSeconds = 0.3f;
    const int StickerSound = Sounds.StarsGained;
    const string InfoKey = "SeasonEventInfo";
    const string AniIndexKey = "SeasonEventAniIndex";
    const string AniStepIndexKey = "SeasonEventAniStepIndex";
    /// <summary>
    /// Keys into productTitleData for the three texts of the info column; a missing key gives an
    /// empty text.
    /// </summary>
    const int StepNamesEntry = 1;
    const int CharacterNameEntry = 2;
    const int GaugeTitleEntry = 3;

    public s_SeasonEvent_UIInfo uiInfo;
    public string[] gStepTexture = [];

    /// <summary>The event whose pictures <see cref="gStepTexture"/> lists.</summary>
    int gStepTextureIndex;

    /// <summary>The event whose trail the map shows.</summary>
    int trailIndex;

    bool effectState;
    Routine? Co_TimeLabelUpdate,
        Co_FirstLoad;

    static SeasonEventManager Seasons => SeasonEventManager.Instance;

    /// <summary>
    /// Looks the panel up without opening it, so callers have to handle null.
    /// </summary>
    public static UIPanelSeasonEvent? NAGet() => UiManager.Instance.Lookup<UIPanelSeasonEvent>(e_UiPanel.SeasonEvent);

    /// <summary>While true the tabs, the help button and the step items ignore the player.</summary>
    public bool EffectState
    {
        get => effectState;
        set
        {
            effectState = value;
            // The list is empty until Layout has run; before that, setting the property changes
            // only the field.
            foreach (var toggle in toogleCollider)
                toggle.Button.Interactable = !value;
        }
    }

    public void StartSeasonEvent()
    {
        // Locks the tabs until CheckStepAni, reached through CoFirstLoad, finds nothing more to
        // announce.
        EffectState = true;
        UpdateMyRankPointLabel();
        DBSendManager.Instance.DBSend_GetEventRankPoint();
        PlayOpening();
        // Has to be set before the event page is filled, since its texts, pictures and positions
        // all come from here.
        uiInfo = Seasons.GetCurrentSeasonEventUIInfo();
        dialog.Title.Text = uiInfo.title;
        titleBackdrop.Texture = SeasonArt.Picture(uiInfo.mainDeco);
        pointIcon.Texture = SeasonArt.Picture(uiInfo.rankPointImg, uiInfo.folder);
        productBuilding.Texture = ProductBuildingPicture();
        // A countdown from an earlier opening may still be running; two of them would both write
        // the label and both open the closing popup.
        Co_TimeLabelUpdate?.Stop();
        Co_TimeLabelUpdate = Run(CoTimeLabelUpdate());
        // A tab that is already on is filled directly; otherwise switching it on gets there
        // through ToggleClick.
        if (eventToggle.Value)
            SeasonEventMainTapClick();
        else
            eventToggle.Set(true, notify: true);
        SetRewardTapMarkEnable();
    }

    public void UpdateMyRankPointLabel() => pointsLabel.Text = Numerals.Grouped(Seasons.CurrentEventPoint);

    /// <summary>
    /// The red dot needs all three conditions: type 0, step 2 or later, and at least one entry in
    /// acquiredRewardList.
    /// </summary>
    public void SetRewardTapMarkEnable() =>
        rewardMarkObj.SetActive(
            Seasons.CurrentSeasonEventData.type == 0
                && Seasons.CurrentEventStep >= 2
                && Seasons.acquiredRewardList.Count > 0
        );

    void SeasonEventMainTapClick()
    {
        loadingIndicator.SetActive(false);
        ShowTab(eventRoot);
        // Nodes are reused by index, so all are hidden first. The placing methods switch on the
        // ones they need, and any left over from a longer event stay hidden.
        foreach (var child in rewardParent.Children.Concat(stickerParent.Children))
            child.SetActive(false);
        int step = Seasons.CurrentEventStep;
        stepLabel.Text = Lang.Text(Texts.StepNumber, step);
        ShowStepInfo(step);
        ShowGauge(step);
        UpdateMyRankPointLabel();
        ShowBackground();
        PlaceRewardItems();
        PlaceStickers();
        // Stopped first, so that filling the page twice within 0.3 s does not start two rounds of
        // announcements.
        Co_FirstLoad?.Stop();
        Co_FirstLoad = Run(CoFirstLoad());
    }

    void ShowStepInfo(int step)
    {
        var titles = uiInfo.productTitleData ?? [];
        productLabel.Text = titles.GetValueOrDefault(StepNamesEntry, "");
        // 0 means the step has no material of its own; the picture of the event's points is shown
        // in its place.
        int material = Seasons.CurrentSeasonEventData.dungeonMtrlData?.GetValueOrDefault(step) ?? 0;
        productPicture.Texture =
            material != 0 ? SeasonArt.ItemIcon(material) : SeasonArt.Picture(uiInfo.rankPointImg, uiInfo.folder);
        characterName.Text = titles.GetValueOrDefault(CharacterNameEntry, "");
        characterPicture.Texture = SeasonArt.Picture(uiInfo.rankPointImg);
        characterLine.Text = uiInfo.mentData?.GetValueOrDefault(Math.Min(step, LAST_EVENT_STEP - 1), "") ?? "";
        gaugeTitle.Text = titles.GetValueOrDefault(GaugeTitleEntry, "");
    }

    void ShowGauge(int step)
    {
        bool isLast = step >= LAST_EVENT_STEP;
        // The gauge begins where the step before ended: at step 2, lower is the third threshold of
        // step 1. Step 1 and the last step begin at 0.
        int lower = step > 1 && !isLast ? ThresholdsOf(step - 1)[SUBSTEP_COUNT - 1] : 0;
        var thresholds = ThresholdsOf(Math.Min(step, LAST_EVENT_STEP - 1));
        gauge.Show(Seasons.CurrentEventPoint, lower, thresholds, isLast, uiInfo.colorSlider);
    }

    /// <summary>
    /// Gives three numbers whatever the data holds, so callers may index up to SUBSTEP_COUNT - 1.
    /// Items with 10 and 20 become 10, 20, 0; a missing step becomes three zeros; a fourth item is
    /// dropped.
    /// </summary>
    int[] ThresholdsOf(int step) =>
        [
            .. (uiInfo.stepItemInfo?.GetValueOrDefault(step) ?? [])
                .Select(item => item.stepCount)
                .Concat(Enumerable.Repeat(0, SUBSTEP_COUNT))
                .Take(SUBSTEP_COUNT),
        ];

    /// <summary>
    /// The picture of the map grows with every sub-step reached; none reached shows the main picture. The pictures are
    /// listed again for another event, which the panel kept between openings would otherwise show in the last one's.
    /// </summary>
    void ShowBackground()
    {
        // Entry 0 is the main picture and entry n that of sub-step n: n = 4 reads step (4 + 2) / 3
        // = 2 at place 3 % 3 = 0. stepInfo must have the keys 1 to Count with three entries each,
        // or the indexing throws.
        if (gStepTexture.Length == 0 || gStepTextureIndex != uiInfo.index)
        {
            gStepTextureIndex = uiInfo.index;
            gStepTexture =
            [
                uiInfo.back_main,
                .. Enumerable
                    .Range(1, SUBSTEP_COUNT * (uiInfo.stepInfo?.Count ?? 0))
                    .Select(n =>
                        uiInfo.stepInfo![(n + SUBSTEP_COUNT - 1) / SUBSTEP_COUNT][(n - 1) % SUBSTEP_COUNT].imageName
                    ),
            ];
        }
        // The main picture is in the list even without steps, so the upper limit is at least 0.
        // Progress beyond the list keeps the last picture.
        int reached = Math.Min(Seasons.GetCurrentEventSubStep(), gStepTexture.Length - 1);
        mapBackground.Texture = SeasonArt.Picture(gStepTexture[reached]);
        // The trail depends on the event's positions and not on progress, so it is made again only
        // for another event.
        if (trailIndex != uiInfo.index)
            (trailIndex, mapTrail.Texture) = (uiInfo.index, FestivalMaps.Trail(TrailStops()));
    }

    /// <summary>Where the steps stand, in the order they are walked: each step's stickers, then its reward.</summary>
    List<Vector2> TrailStops()
    {
        var stops = new List<Vector2>();
        // Follows the dictionary's own order, so achieveStepInfo has to yield its steps in walking
        // order. A sticker without a picture still counts as a stop; a reward without one does
        // not.
        foreach (var (step, stickers) in uiInfo.achieveStepInfo ?? [])
        {
            stops.AddRange(stickers.Select(sticker => Flat(sticker.position)));
            if (uiInfo.rewardInfo?.GetValueOrDefault(step) is { imageName: not SeasonArt.TEXTURE_EMPTY } reward)
                stops.Add(Flat(reward.position));
        }
        return stops;
    }

    static Vector2 Flat(Vector3 place) => new(place.X, place.Y);

    void PlaceRewardItems()
    {
        int k = 0;
        foreach (var (step, picture) in uiInfo.rewardInfo ?? [])
        {
            if (picture.imageName == SeasonArt.TEXTURE_EMPTY)
                continue;
            // k moves on only for rewards that are shown, so the nodes in use are packed from
            // child 0.
            var item = StepItemAt(rewardParent, k++);
            item.parentScript = this;
            item.SetRewardItem(picture, step);
        }
    }

    void PlaceStickers()
    {
        int c = 0;
        // A sticker's child index has to equal its running sub-step number, because CheckStepAni
        // and AddPowerUpEffect find it by that. A place without a picture therefore gets an empty
        // node and is not skipped.
        foreach (var picture in (uiInfo.achieveStepInfo ?? []).Values.SelectMany(step => step))
        {
            var sticker =
                c < stickerParent.ChildCount ? stickerParent.Child(c)
                : picture.imageName == SeasonArt.TEXTURE_EMPTY ? EmptySticker()
                : StepItemTemplate.Instantiate(stickerParent);
            sticker.SetActive(true);
            (sticker.LocalPosition, sticker.LocalScale) = (picture.position, Vector3.One);
            // Sets the sticker back to not reached; CheckStepAni and Advance later call this with
            // true for the reached ones.
            sticker.Get<SeasonEventItem>()?.ShowAchieveStepItemInfo(false, false);
            c++;
        }
    }

    Node EmptySticker()
    {
        // Carries no SeasonEventItem, which is why code that walks the stickers must allow for
        // that component being absent.
        var place = new Node("Empty");
        place.SetParent(stickerParent);
        return place;
    }

    SeasonEventItem StepItemAt(Node parent, int k)
    {
        // A node from an earlier filling may have been moved or scaled, so both are reset before
        // it is used again.
        var node = k < parent.ChildCount ? parent.Child(k) : StepItemTemplate.Instantiate(parent);
        (node.LocalPosition, node.LocalScale) = (Vector3.Zero, Vector3.One);
        node.SetActive(true);
        return node.Require<SeasonEventItem>();
    }

    static Template StepItemTemplate => Assets.Load<Template>(SeasonEventItem.Path)!;

    IEnumerator CoFirstLoad()
    {
        // The wait leaves the page standing for a moment; the stickers have been placed by then,
        // as CheckStepAni needs.
        yield return Wait.Seconds(FirstLoadSeconds);
        CheckStepAni(true, Seasons.GetCurrentEventSubStep());
    }

    /// <summary>
    /// Announces, one at a time, the stickers reached since the last look. A new event, or a new month, announces
    /// every reached sticker again.
    /// </summary>
    public void CheckStepAni(bool isFirstLoad, int progress)
    {
        // The stored text has the form year_month_event. Where none is stored the event is 0,
        // which counts as new, so the first look starts from zero.
        var now = Clock.LocalNow;
        var stored = Prefs.GetText(InfoKey, $"{now.Year}_{now.Month}_0").Split('_');
        bool isNew =
            stored.Length < 3
            || stored[2] == "0"
            || stored[0] != now.Year.ToString(CultureInfo.InvariantCulture)
            || stored[1] != now.Month.ToString(CultureInfo.InvariantCulture)
            || stored[2] != Seasons.CurrentEventIndex.ToString(CultureInfo.InvariantCulture);
        if (isNew)
        {
            Prefs.Set(AniIndexKey, 0);
            Prefs.Set(AniStepIndexKey, 0);
        }
        Prefs.Set(InfoKey, $"{now.Year}_{now.Month}_{Seasons.CurrentEventIndex}");
        // The number of stickers already announced, and so the index of the next one. With 2
        // stored and a progress of 4, sticker 2 flies, CoPowerUp calls back for sticker 3, and at
        // 4 the lock is released.
        int target = Prefs.GetInt(AniIndexKey, 0);
        // Only the first call after a filling needs this, since stickers announced afterwards are
        // switched on by Advance.
        if (isFirstLoad)
            for (int c = 0; c < Math.Min(target, stickerParent.ChildCount); c++)
            {
                if (stickerParent.Child(c).Get<SeasonEventItem>() is not { } sticker)
                    break;
                sticker.ShowAchieveStepItemInfo(false, true);
            }
        if (Seasons.CurrentSeasonEventData.type != 0 || target >= progress)
        {
            EffectState = false;
            return;
        }
        EffectState = true;
        // Stored before the flight, so a panel closed midway does not announce the same sticker at
        // the next opening.
        Prefs.Set(AniIndexKey, target + 1);
        AddPowerUpEffect(target, progress, isFirstLoad);
    }

    public void GuidePopupBtnClick()
    {
        Sfx.Click();
        // The click still sounds while the lock is on, but no help opens.
        if (EffectState)
            return;
        UiManager.Instance.Open<UIPanelSeasonEventHelp>(e_UiPanel.SeasonEventHelp).StartSeasonEventHelp(uiInfo, false);
    }

    /// <summary>Takes the player to the event's dungeon on the town map, and opens it when a stage is ready.</summary>
    public void LinkBtnClick()
    {
        Sfx.Click();
        ExitPanel();
        if (EventDungeonObject() is not { } place)
            return;
        var row = QzEventObjectsManager.Instance.EventObjDataByEventIndex(EventDungeonBoard.eventObjectIndex);
        // Half the building's size is added in x and taken off in z, to aim at its middle and not
        // at its node: a 4 by 6 building shifts the target by +2 and -3.
        GameUtilManager.Instance.FieldCamMoveToPosition(
            place.Position + new Vector3(row.build_size_x * 0.5f, 0, -row.build_size_z * 0.5f),
            false,
            2,
            20
        );
        if (DungeonManager.CombatZoneOn(EventDungeonBoard.eventObjectIndex) is { stageNowPlayType: 1 } zone)
            zone.OnClickFieldCombatZone();
    }

    /// <summary>The event's dungeon building as the building list shows it; the row's own picture where it has none.</summary>
    Texture? ProductBuildingPicture()
    {
        var building = QzEventObjectsManager.Instance.EventObjDataByEventIndex(EventDungeonBoard.eventObjectIndex);
        var icon = string.IsNullOrEmpty(building.model_name)
            ? null
            : GameResManager.Instance.LoadTextureResAssetBundle(e_ResourceType.ICON_BUILD, building.model_name);
        // Used both when the row names no model and when loading the icon gives null.
        return icon ?? SeasonArt.Picture(uiInfo.productDeco, uiInfo.folder);
    }

    static s_DungeonBoardData EventDungeonBoard =>
        DungeonManager.Instance.dungeonBoardAllDataTable.GetValueOrDefault(Seasons.CurrentSeasonEventData.dungeon);

    /// <summary>The event's dungeon on the town map; without it the link only closes the panel.</summary>
    static Node? EventDungeonObject() =>
        QzEventObjectsManager.Instance.FieldEventObjGroupByEventObjIndex(EventDungeonBoard.eventObjectIndex);

    public void PreviewAllRankRewardBtnClick()
    {
        Sfx.Click();
        gUIPreviewAllRankReward.StartUI();
    }

    void ToggleClick(Toggle toggle)
    {
        // The handler is also wired to the tabs that go off; only the one that is now on has a
        // page to show.
        if (!toggle.Value)
            return;
        if (toggle == eventToggle)
        {
            SeasonEventMainTapClick();
            return;
        }
        // Rankings open from step 2. The page is shown and the hourglass started before the
        // request, and SeasonEventRankListCallback takes the hourglass away.
        if (Seasons.CurrentEventStep > 1)
        {
            ShowTab(toggle == rankToggle ? rankRoot : globalRoot);
            loadingIndicator.SetActive(true);
            DBSendManager.Instance.DBSend_GetEventRankingList(
                toggle == rankToggle ? GroupRankType : WorldRankType,
                FromThisPanel
            );
            return;
        }
        // A second tap while the message is moving starts no other, as both would drive the same
        // tween and label.
        if (!moveMsgPlay)
            Run(MsgActionCor(Lang.Text(Texts.SeasonRankingLocked)));
        // Going back with a notification brings this method up again for the event tab, which
        // refills its page.
        eventToggle.Set(true, notify: true);
    }

    void ClickTapSound(Toggle toggle)
    {
        // Sounds only if the tab is still off at the click, so a tap on the open tab is silent.
        if (!toggle.Value)
            Sfx.Click();
    }

    public void SeasonEventRankListCallback(int rankType, List<s_SeasonEventRankData> list, s_SeasonEventRankData own)
    {
        loadingIndicator.SetActive(false);
        // The two lists have separate content but share the empty note. A type that is neither of
        // them only takes the hourglass away.
        if (rankType == GroupRankType)
        {
            rankWarpContent.SetSeasonEventRank(GroupRankType, list, RowWidth);
            emptyRankNote.SetActive(list.Count == 0);
        }
        else if (rankType == WorldRankType)
        {
            UpdateMyRankPointLabel();
            myRankItem.SetSeasonEventRankItem(own, WorldRankType, RowWidth);
            // A rank of 0 or below means there is no place to show, so the player's own row is
            // hidden.
            myRankItem.Node.SetActive(own.rank > 0);
            globalWarpContent.SetSeasonEventRank(WorldRankType, list, RowWidth);
            emptyRankNote.SetActive(list.Count == 0);
        }
    }

    void ShowTab(Node root)
    {
        foreach (var tab in (Node[])[eventRoot, rankRoot, globalRoot])
            tab.SetActive(tab == root);
        // The note belongs to the ranking pages, so every switch hides it, and only an empty list
        // brings it back.
        emptyRankNote.SetActive(false);
    }

    IEnumerator CoTimeLabelUpdate()
    {
        var end = Seasons.CurrentSeasonEventData.end;
        var times = GameTimeManager.Instance;
        // The remaining time is asked for anew on each round, so small errors in the one-second
        // waits do not add up.
        while (times.RemainTimeSpanFromSystemDateTime(end) is var remaining && remaining.TotalSeconds > 0)
        {
            SetTimeLabel(remaining);
            yield return Wait.Seconds(1);
        }
        // Also reached at once, without a round, when the event is already over as the panel
        // starts. The popup's button then removes the event's unit.
        SetTimeLabel(TimeSpan.Zero);
        var popup = UIPanelQzPopupNewScript.Open();
        popup.StartQzPopupNewScriptOneBtn(Lang.Text(Texts.SeasonEventOverButton), Lang.Text(Texts.SeasonEventOver));
        popup.OkBtnRetutn = Seasons.DestroyCurrentSeasonEventUnit;
    }

    /// <summary>
    /// At the end this shows a lone 0 seconds, because Units skips leading zeros but never its last
    /// entry. Zeros after the first shown unit stay: 1 day and 5 minutes keeps its 0 hours.
    /// </summary>
    void SetTimeLabel(TimeSpan remaining) => timeLabel.Text = TimeText(remaining);

    /// <summary>
    /// Days, hours and minutes, or under a day hours, minutes and seconds, from the largest unit that is not zero, as
    /// every other countdown reads: the last hour reads "12m 5s" and its last minute "5s".
    /// </summary>
    public static string TimeText(TimeSpan remaining) =>
        remaining.TotalDays < 1
            ? Units(
                (Texts.TimeHoursAlone, remaining.Hours),
                (Texts.TimeMinutesAlone, remaining.Minutes),
                (Texts.TimeSecondsAlone, remaining.Seconds)
            )
            : Units(
                (Texts.TimeDays, remaining.Days),
                (Texts.TimeHoursAlone, remaining.Hours),
                (Texts.TimeMinutesAlone, remaining.Minutes)
            );

    /// <summary>The units from the first that is not zero on, the last one always.</summary>
    static string Units(params (int Row, int Value)[] units) =>
        string.Join(
            Lang.UnitGap,
            units
                .SkipWhile((unit, place) => unit.Value == 0 && place < units.Length - 1)
                .Select(unit => Lang.Text(unit.Row, unit.Value))
        );

    public void ExitBtnClick() => ExitPanel();

    public override void AndroidBackBtnClick() => ExitPanel();

    public void ExitPanel()
    {
        Sfx.Click();
        // With the prize preview open, this puts only the preview away, and a second call closes
        // the panel.
        if (gUIPreviewAllRankReward.IsShown)
        {
            gUIPreviewAllRankReward.ExitUI();
            return;
        }
        // Clears the flight first, so none of its effects is left on the map when the panel is
        // opened again.
        DeletePowerUpEffectIndex();
        PlayClosing();
    }

    /// <summary>
    /// A message cut short by closing would otherwise leave moveMsgPlay set, and ToggleClick would
    /// show no further one.
    /// </summary>
    protected override void OnEnabled() => ResetMoveMsg();
}
