/*
 * Sends reward icons to their counters and keeps the player's local data in step, in two ways.
 * GetItemEffect credits at once without touching the labels, and GetItemCurveSingleEnd refreshes
 * the matching counter when the icon lands. The package and time attack lists instead leave one
 * item at a time from the screen centre: a package item only stirs the mailbox, while a time
 * attack item is credited on arrival. FlightAnchor chooses the landing node for GetItemEffect's
 * default target and for HasFlightLanding.
 */
namespace Mewbury.Client.UI;

// Where each kind of reward lands, and the flights that screens ask the manager for.
public sealed partial class UiManager
{
    private const float FlightGapSeconds = 0.3f;
    private const float FlightStartMarkerSeconds = 5;
    private const float MailboxBounceSeconds = 0.05f;
    private const int RewardGoldAddType = 3;

    // Loaded on first use and kept.
    private Template? rewardItemUiEventPrefab;

    /// <summary>
    /// The UI prefix is needed because this class has a method named RewardItemUiEvent, which hides
    /// the component's name here.
    /// </summary>
    public Template GetRewardItemUiEventPrefab() => rewardItemUiEventPrefab ??= Templates.At(UI.RewardItemUiEvent.Path);

    /// <summary>The counter or button that holds this kind of reward; the origin when there is none.</summary>
    public Vector3 GetBezierCurveEndWorldPosition(e_RewardType kind)
    {
        if (FlightAnchor(kind).OrNull() is { } anchor)
            return anchor.Position;
        Debug.LogError($"GetCurveEndPos Exception Type : {kind}, Err : the anchor is missing");
        return Vector3.Zero;
    }

    /// <summary>Whether the main screen holds a counter for this kind of reward to fly to; asking logs nothing.</summary>
    public bool HasFlightLanding(e_RewardType kind) => FlightAnchor(kind).OrNull() is not null;

    /// <summary>Credits a reward now, and lets its counter catch up when the icon arrives.</summary>
    public void GetItemEffect(Node start, s_RewardItemData item) =>
        GetItemEffect(start, item, true, GetBezierCurveEndWorldPosition(item.reward_kind));

    public void GetItemEffect(Node start, s_RewardItemData item, bool uiTarget, Vector3 endPosition)
    {
        var flight = FieldDropItemPrefab.Create();
        flight.StartDropItemPrefab(start, item, uiTarget, endPosition);
        // Set after the flight has started, so it relies on the arrival coming later than the
        // return of the start call.
        flight.ItemBezierCurveSingleEndCallBack = GetItemCurveSingleEnd;
        // Does not wait for the icon: the data changes now and the label shows it on landing.
        UpdateRewardItemLocalData(item);
    }

    /// <summary>
    /// Cats and costumes are not added here but requested through DBSendManager, with the quest
    /// manager's node and the name of one of its methods. Other kinds are credited on the spot,
    /// with labels left alone until the icon lands.
    /// </summary>
    public void UpdateRewardItemLocalData(s_RewardItemData item)
    {
        var quests = QuestManager.Instance.Node;
        if (item.IsCat())
            DBSendManager.Instance.DBSend_GetMyHero(
                e_ServerPHPType.Hero,
                true,
                quests,
                nameof(QuestManager.CountUserCat)
            );
        else if (item.reward_kind == e_RewardType.CatCostume)
            DBSendManager.Instance.DBSend_GetMyAccessory(
                eMyCostumeCallType.NONE,
                0,
                quests,
                nameof(QuestManager.CountUserCostume)
            );
        else
            Credit(item, refreshLabels: false);
    }

    /// <summary>
    /// Only redraws, since GetItemEffect has already credited the item; adding the amount here
    /// would count it twice.
    /// </summary>
    public void GetItemCurveSingleEnd(s_RewardItemData item)
    {
        var main = GetUiMainScript();
        Action refresh = item.reward_kind switch
        {
            e_RewardType.Gold => main.GoldLabelUpdate,
            e_RewardType.Cash => main.CashLabelUpdate,
            e_RewardType.Exp => main.ExpLabelUpdate,
            e_RewardType.Mater => GetWareInfo().WareInsertItem,
            e_RewardType.MaxPop or e_RewardType.Pop => main.SetPopulation,
            e_RewardType.HappyPoint => main.SetHappyPoint,
            e_RewardType.PiggyBankMeat => main.ShowPiggyBank,
            _ => RefreshEverything,
        };
        refresh();

        // Serves kinds with no case above, such as SocialPoint, by updating the user data display
        // and the field HUD as a whole.
        void RefreshEverything()
        {
            UserDataManager.Instance.UiUpdate(false);
            UpdateFieldHUD();
        }
    }

    /// <summary>Flies the contents of a package into the mailbox.</summary>
    public void PackageItemInsert(List<s_RewardItemData> items) => Run(OneAfterAnother([.. items], RewardItemUiEvent));

    /// <summary>Flies rewards to their counters, crediting each on arrival.</summary>
    public void TimeAttackItemInsert(List<s_RewardItemData> items) =>
        Run(OneAfterAnother([.. items], RewardItemTimeAttackEvent));

    public void RewardItemUiEvent(s_RewardItemData item)
    {
        var mailbox = GetUiMainScript().mailboxGObj.Position;
        // With no place for the mailbox the item gets no flight, and so neither the new mail tag
        // nor the bounce follows.
        if (!mailbox.IsNowhere())
            FlyFromScreenCentre(item, mailbox, dailyBonus: true).ItemBezierCurveSingleEndCallBack =
                PackageDropCurveSingleEnd;
    }

    /// <summary>
    /// Nothing is credited at the start; the amount is added only when the arrival callback runs.
    /// </summary>
    public void RewardItemTimeAttackEvent(s_RewardItemData item) =>
        FlyFromScreenCentre(item, Vector3.Zero, dailyBonus: false).ItemBezierCurveSingleEndCallBack =
            TimeAttackDropCurveSingleEnd;

    /// <summary>
    /// The mailbox bounces for each arrival, but the tag is switched on only if it is not yet
    /// shown. The item itself is not credited here.
    /// </summary>
    public void PackageDropCurveSingleEnd(s_RewardItemData item)
    {
        var main = GetUiMainScript();
        if (!main.postNewTag.IsShown)
            main.SetActiveMailNewTag(true);
        main.mailboxGObj.Bounce(MailboxBounceSeconds);
    }

    public void TimeAttackDropCurveSingleEnd(s_RewardItemData item) => Credit(item, refreshLabels: true);

    /// <summary>
    /// Pass false when a later arrival will refresh the counter, true when this is the arrival. The
    /// flag reaches only gold, cash and experience; GrantLocally is not given it.
    /// </summary>
    private static void Credit(s_RewardItemData item, bool refreshLabels)
    {
        var user = UserDataManager.Instance;
        if (item.reward_kind == e_RewardType.Gold)
            user.AddGold(item.reward_amount, refreshLabels, false, RewardGoldAddType);
        else if (item.reward_kind == e_RewardType.Cash)
            user.AddCash(item.reward_amount, refreshLabels, false);
        else if (item.reward_kind == e_RewardType.Exp)
            user.AddExp(item.reward_amount, refreshLabels, false);
        else
            item.GrantLocally();
    }

    /// <summary>
    /// Three items leave at about 0, 0.3 and 0.6 s, without waiting for earlier ones to land.
    /// Callers pass an array copied from their list, so that list may be changed or cleared
    /// meanwhile.
    /// </summary>
    private static IEnumerator OneAfterAnother(s_RewardItemData[] items, Action<s_RewardItemData> fly)
    {
        foreach (var item in items)
        {
            fly(item);
            yield return Wait.Seconds(FlightGapSeconds);
        }
    }

    /// <summary>
    /// The flight wants a node to start from, so a marker is put at the UI camera's position. The
    /// flight is returned for the caller to attach its own arrival callback.
    /// </summary>
    private static FieldDropItemPrefab FlyFromScreenCentre(s_RewardItemData item, Vector3 end, bool dailyBonus)
    {
        var centre = UiRoot.Camera.Node.Position;
        var flight = FieldDropItemPrefab.Create();
        flight.StartDropItemPrefabEndPosition(
            EffectObjectScript.Marker("TempObj", centre, FlightStartMarkerSeconds),
            item,
            true,
            end,
            true,
            dailyBonus
        );
        return flight;
    }

    /// <summary>
    /// The counters of a screen that covers the main screen's, where the kinds of reward that it counts land while it is
    /// open; null for a kind that it does not count.
    /// </summary>
    public Func<e_RewardType, Node?>? CoveringCounters { get; set; }

    /// <summary>
    /// A covering screen is asked first, and a null from it falls through to the main screen.
    /// </summary>
    internal Node? FlightAnchor(e_RewardType kind)
    {
        if (CoveringCounters?.Invoke(kind).OrNull() is { } covering)
            return covering;
        var main = GetUiMainScript();
        // Kinds without a case, such as CatCostume, land on the gold counter. Medal gives null
        // when the guild panel is not found, which makes HasFlightLanding false.
        return kind switch
        {
            e_RewardType.Cash => main.cashSprite,
            e_RewardType.Exp => main.levelBarGObj,
            e_RewardType.SocialPoint => main.spSprite,
            e_RewardType.Mater => GetWareInfo().iconPos,
            e_RewardType.Building or e_RewardType.TownSkin or e_RewardType.Heart => main.buildGObj,
            e_RewardType.MaxPop or e_RewardType.Pop => main.populationGObj,
            e_RewardType.HappyPoint => main.happyPointGObj,
            e_RewardType.Medal => Lookup<UIPanelGuildCoworkScript>(e_UiPanel.GuildCowork)?.gamePointIconObj,
            e_RewardType.CastellanCostume => main.customizeButton,
            e_RewardType.Summon => main.mailboxGObj,
            e_RewardType.MiniGameClover or e_RewardType.MiniGameItem => main.seasonEventObj,
            _ => main.goldSprite,
        };
    }

    internal Node? OnMain(string name) => GetUiMain().FindDeep(name);
}
