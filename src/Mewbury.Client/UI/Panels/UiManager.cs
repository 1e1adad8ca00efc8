namespace Mewbury.Client.UI;

/// <summary>Makes the screens from their templates, and keeps the open ones on a stack in drawing order.</summary>
public sealed partial class UiManager : QzSingleton<UiManager>
{
    private const string panelPrefabUrl = PanelNames.Folder;
    private const int panelStartDepth = 1000;
    private const float OpeningLockSeconds = 0.3f;
    private const float CoveredY = 3000;
    private const int ScreenshotFrameLayer = 16;
    private const int GuildTradeOverCoworkDepth = 700;
    private const int BelowDailyBonusDepth = 20;

    /// <summary>The open screens in the order they were opened; the last is on top.</summary>
    public readonly List<Node> uiPanelActiveList = [];

    /// <summary>The open screens that hide the one below them. Only the last is in view.</summary>
    public readonly List<Node> gActiveUIObjList = [];

    private readonly Node?[] uiPanelArr = new Node?[(int)e_UiPanel.MaxCount];
    private Routine? panelAciveDelayCor;

    // The main screen, kept once looked up; a destroyed one is looked up again.
    private Node? uiMain;
    private Node? uiRoot2D;
    private UIMain? uiMainScript;

    private bool uiTouchLockState;

    /// <summary>While set, the screens and the town ignore touches.</summary>
    public bool UITouchLockState
    {
        get => uiTouchLockState;
        set => uiTouchLockState = value;
    }

    private QzUIPanelDepthScript? TopRecord =>
        uiPanelActiveList.LastOrDefault(panel => panel.Exists())?.Get<QzUIPanelDepthScript>();

    private UIMain? ExistingMain => UIMain.Existing;

    /// <summary>The screen in front, if one is open.</summary>
    public Node? TopScreen => TopRecord?.Node;

    /// <summary>The depth of the lowest open screen that stands over that depth.</summary>
    public int? LowestScreenOver(int depth)
    {
        int? lowest = null;
        foreach (var screen in uiPanelActiveList)
            if (screen.Exists() && screen.IsActiveInTree && screen.Get<Panel>()?.Depth is { } over && over > depth)
                lowest = Math.Min(lowest ?? over, over);
        return lowest;
    }

    /// <summary>Opens a screen the usual way and returns its script, ready for a start method.</summary>
    /// <param name="z">Where the screen stands, when it must be nearer than its kind usually is.</param>
    public T Open<T>(
        e_UiPanel panel,
        float? z = null,
        bool loading = false,
        bool hideBalloon = false,
        bool uiCheck = true,
        bool sound = true
    )
        where T : Component, new()
    {
        var node = GetUIPanelGameObjectActive(panel, true, sound, loading, hideBalloon, uiCheck);
        if (z is { } depth)
            node.SetLocalZ(depth);
        return ScriptOf<T>(node);
    }

    /// <summary>Opens a screen and hands its script to <paramref name="start"/>, unless the connection has failed.</summary>
    public void OpenThen<T>(e_UiPanel panel, Action<T> start, bool loading = false, bool hideBalloon = false)
        where T : Component, new() =>
        GetUIPanelGameObjectActive(panel, true, true, loading, node => start(ScriptOf<T>(node)), hideBalloon);

    /// <summary>The script of a screen that is showing, or null.</summary>
    public T? Shown<T>(e_UiPanel panel)
        where T : class => IsShown(panel) ? CheckCreateUIPanelGameObject(panel)!.Get<T>() : null;

    /// <summary>The script of a screen, which is made (hidden) if need be; null when it has no template.</summary>
    public T? Lookup<T>(e_UiPanel panel)
        where T : class => GetUIPanelGameObject(panel)?.Get<T>();

    public bool IsShown(e_UiPanel panel) => CheckCreateUIPanelGameObject(panel)?.IsActive == true;

    public int ActivePanelCount() => uiPanelActiveList.Count;

    /// <summary>Whether the screen of that kind is the one in front.</summary>
    public bool IsOnTop(e_UiPanel panel) => TopRecord?.PanelType == panel;

    public bool DuplicationPopup(e_UiPanel panel) => PanelRules.IsAlwaysFresh(panel);

    public bool IsActiveUIMove(e_UiPanel panel) => !PanelRules.LeavesScreenBelowVisible(panel);

    /// <summary>The 2D root of the scene, kept until it goes with its scene.</summary>
    public Node GetUiRoot2D() => uiRoot2D = uiRoot2D.OrNull() ?? UiRoot.Current.Node;

    public Node GetUiMain() => uiMain.OrNull() ?? (uiMain = GetUIPanelGameObject(e_UiPanel.Main)!);

    public UIMain GetUiMainScript() => uiMainScript.OrNull() ?? (uiMainScript = GetUiMain().Get<UIMain>()!);

    public void EnableLoadingActiveUI(int depth = 0) =>
        GameUtilManager.Instance.StartLoadingIndicator(Display.Width / 2, Display.Height / 2, "");

    public void DisableLoadingActiveUI() => GameUtilManager.Instance.StopLoadingIndicator();

    public string GetUIPanelName(e_UiPanel panel)
    {
        if (PanelNames.Of(panel) is { } name)
            return name;
        Debug.LogError(UnknownNameError);
        return "";
    }

    public void PanelSoundType(e_UiPanel panel)
    {
        if (panel != e_UiPanel.Loading)
            Sfx.Play(PanelRules.OpensWithPopupSound(panel) ? Sounds.PopupOpen : Sounds.ScreenOpen);
    }

    /// <summary>The screen if it has been made; never makes one.</summary>
    public Node? CheckCreateUIPanelGameObject(e_UiPanel panel) => uiPanelArr[(int)panel].OrNull();

    public Node? GetUiPanelArr(e_UiPanel panel) => CheckCreateUIPanelGameObject(panel);

    /// <summary>The screen, made hidden on first use; null when it has no template.</summary>
    public Node? GetUIPanelGameObject(e_UiPanel panel, bool loading = false)
    {
        if (loading)
            EnableLoadingActiveUI();
        if (CheckCreateUIPanelGameObject(panel) is { } cached)
            return cached;
        var made = uiPanelArr[(int)panel] = Instantiate(panel);
        made?.SetActive(false);
        if (panel == e_UiPanel.WareInfo)
            made?.Get<WareInfo>()?.SetWareInfo();
        return made;
    }

    public void GetUIPanelGameObject(e_UiPanel panel, bool loading, Action<Node?> callback) =>
        Run(BehindIndicator(panel, loading, () => callback(GetUIPanelGameObject(panel))));

    /// <summary>Opens a screen. Opening plays no sound; <see cref="PanelSoundType"/> does that.</summary>
    public Node GetUIPanelGameObjectActive(
        e_UiPanel panel,
        bool active = true,
        bool sound = true,
        bool loading = false,
        bool hideBalloon = false,
        bool uiCheck = true
    )
    {
        if (loading)
            EnableLoadingActiveUI();
        LockTouchesWhileOpening();
        if (uiCheck)
            QuietTheTown(hideBalloon);
        var node = Obtain(panel);
        NoteOpenedDuringCloseOfAll(node);
        var record = node.GetOrAdd<QzUIPanelDepthScript>();
        record.PanelType = panel;
        if (panel == e_UiPanel.QzPopupError)
        {
            // A finger that is down when the error comes lets go of what it pressed: no screen opens under the popup.
            UiInput.Current.Cancel();
            node.SetActive(false);
        }
        bool blocked = panel != e_UiPanel.GameCheckPopup && IsShown(e_UiPanel.QzPopupError);
        node.SetActive(active);
        if (blocked)
            StackUnderErrorPopup(record);
        else
            Present(record, uiCheck);
        if (node.Parent?.Layer == Layers.UI)
            node.LocalScale = Vector3.One;
        if (IsActiveUIMove(panel))
            Cover(node, panel);
        ExistingMain?.StopDelayTweenAlpha();
        return node;
    }

    public void GetUIPanelGameObjectActive(
        e_UiPanel panel,
        bool active,
        bool sound,
        bool loading,
        Action<Node>? callback,
        bool hideBalloon = false
    )
    {
        if (!DBSendManager.Instance.isNetworkError || panel == e_UiPanel.QzPopupError)
            Run(CoGetUIPanelGameObjectActive(panel, active, sound, loading, callback, hideBalloon));
    }

    private IEnumerator CoGetUIPanelGameObjectActive(
        e_UiPanel panel,
        bool active,
        bool sound,
        bool loading,
        Action<Node>? callback,
        bool hideBalloon
    ) =>
        BehindIndicator(
            panel,
            loading,
            () => callback?.Invoke(GetUIPanelGameObjectActive(panel, active, sound, loading, hideBalloon))
        );

    // A screen that is not built yet gets its script on the stand-in, so that the caller's start method has a target.
    /// <summary>
    /// The screen's script. A screen made from its template holds its own already: another screen's script added there
    /// would find none of its parts laid out, so asking for one is reported.
    /// </summary>
    private static T ScriptOf<T>(Node panel)
        where T : Component, new()
    {
        if (panel.Get<T>() is { } script)
            return script;
        if (typeof(T).IsAssignableTo(typeof(QzUIPanelInterface)) && panel.Get<QzUIPanelInterface>() is { } held)
            Debug.LogError($"{panel.Name} is the screen of {held.GetType().Name}, not of {typeof(T).Name}.");
        return panel.Add<T>();
    }

    /// <summary>Gives the loading indicator a frame to appear before a screen is made.</summary>
    private IEnumerator BehindIndicator(e_UiPanel panel, bool loading, Action work)
    {
        if (loading && CheckCreateUIPanelGameObject(panel) is null)
        {
            EnableLoadingActiveUI();
            yield return null;
        }
        work();
        DisableLoadingActiveUI();
    }

    private Node? Instantiate(e_UiPanel panel)
    {
        ForgetDestroyedPanels();
        var template = Assets.Find<Template>(panelPrefabUrl + GetUIPanelName(panel));
        return template?.Instantiate(GetUiRoot2D(), root => root.Name = template.Name);
    }

    /// <summary>
    /// Forgets the screens that went with their scene or destroyed themselves, lest what they hold outlive them: a popup
    /// of the title, say, holds the title that it was to go on to, and the title its pictures.
    /// </summary>
    private void ForgetDestroyedPanels()
    {
        for (var i = 0; i < uiPanelArr.Length; i++)
            if (uiPanelArr[i] is { } node && !node.Exists())
                uiPanelArr[i] = null;
    }

    private Node Obtain(e_UiPanel panel)
    {
        if (DuplicationPopup(panel))
            return Make();
        var node = uiPanelArr[(int)panel] = CheckCreateUIPanelGameObject(panel) ?? Make();
        if (panel == e_UiPanel.FrameScreenShot)
            node.Layer = ScreenshotFrameLayer;
        uiPanelActiveList.RemoveAll(entry => !entry.Exists() || entry == node);
        return node;

        Node Make() =>
            Instantiate(panel)
            ?? Templates
                .At(UnavailablePanel.Path)
                .Instantiate(GetUiRoot2D(), root => root.Name = $"Unavailable {panel}");
    }

    private void LockTouchesWhileOpening()
    {
        var state = StateManager.Instance;
        panelAciveDelayCor?.Stop();
        UITouchLockState = state.GetLevel_2_State() == LEVEL2_WORK_STATE.L2_PLAY_FIELD_GAME && !state.activeLoading;
        panelAciveDelayCor = UITouchLockState ? Run(PanelAciveDelay()) : null;
    }

    private IEnumerator PanelAciveDelay()
    {
        yield return Wait.Seconds(OpeningLockSeconds);
        UITouchLockState = false;
        panelAciveDelayCor = null;
    }

    private static void QuietTheTown(bool hideBalloons)
    {
        if (TownInput?.touchRingUI_SC.OrNull() is { Node.IsActive: true } ring)
        {
            ring.Off_Touch();
            ring.SetActive(false);
        }
        if (hideBalloons)
            FieldUnitManager.Instance.FieldUnitBalloonRemove();
    }

    private void StackUnderErrorPopup(QzUIPanelDepthScript record)
    {
        Debug.LogError("This Panel is actived after QzError : " + record.PanelType);
        record.UiDepthSetting(PanelRules.BaseDepth);
        if (record.PanelType != e_UiPanel.Main)
            Push(record);
    }

    private void Present(QzUIPanelDepthScript record, bool uiCheck)
    {
        if (record.PanelType == e_UiPanel.Main)
            record.UiDepthSetting(panelStartDepth);
        else
            Stack(record, uiCheck);
        record.Node.LocalPosition = new(0, 0, PanelRules.LocalZ(record.PanelType));
        // The main screen's gold and gem effect stops under a screen that is opened over it.
        if (uiCheck && ExistingMain is { Node.IsActive: true } main)
            main.UIGoldCashEffect(false);
    }

    private void Stack(QzUIPanelDepthScript record, bool uiCheck)
    {
        var panel = record.PanelType;
        record.UiDepthSetting(DepthOf(panel));
        StateManager.Instance.activeFullUI |= panel != e_UiPanel.NightAction;
        StateManager.Instance.ctntFullUI |= PanelRules.BlocksAdventureMap(panel);
        Push(record);
        if (DailyBonusOver(panel) is { } dailyBonus && uiPanelActiveList.Remove(dailyBonus))
            Push(dailyBonus.Get<QzUIPanelDepthScript>()!);
        if (uiCheck && ChatWindow is { openState: true } chat)
            chat.ChatUiSlide();
    }

    private void Push(QzUIPanelDepthScript record)
    {
        record.PanelActiveIndex = (TopRecord?.PanelActiveIndex ?? 0) + 1;
        uiPanelActiveList.Add(record.Node);
    }

    private int DepthOf(e_UiPanel panel)
    {
        int topDepth = TopRecord?.panelDepth ?? panelStartDepth;
        if (panel == e_UiPanel.GuildTrade && IsShown(e_UiPanel.GuildCowork))
            return topDepth + GuildTradeOverCoworkDepth;
        if (DailyBonusOver(panel) is { } dailyBonus)
            return dailyBonus.Get<Panel>()!.Depth - BelowDailyBonusDepth;
        return PanelRules.DepthAbove(panel, topDepth);
    }

    /// <summary>The daily bonus, when it has to stay on top of the screen being opened.</summary>
    private Node? DailyBonusOver(e_UiPanel panel) =>
        panel == e_UiPanel.GuildFriendPopup && IsShown(e_UiPanel.DailyBonus)
            ? GetUiPanelArr(e_UiPanel.DailyBonus)
            : null;

    private void Cover(Node panel, e_UiPanel kind)
    {
        gActiveUIObjList.RemoveAll(entry => !entry.Exists() || entry == panel);
        if (gActiveUIObjList.LastOrDefault() is { } below && !StaysInView(below, kind))
            below.SetLocalY(CoveredY);
        gActiveUIObjList.Add(panel);
    }

    private static bool StaysInView(Node panel, e_UiPanel cover) =>
        panel.Get<QzUIPanelDepthScript>() is { } record
        && (
            PanelRules.StaysInViewWhenCovered(record.PanelType) || PanelRules.StaysInViewUnder(record.PanelType, cover)
        );

    private void Uncover(Node? panel)
    {
        gActiveUIObjList.RemoveAll(entry => !entry.Exists() || entry == panel);
        gActiveUIObjList.LastOrDefault()?.SetLocalY(0);
    }
}
