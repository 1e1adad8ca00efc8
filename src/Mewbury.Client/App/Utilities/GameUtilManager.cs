using System.Globalization;

namespace Mewbury.Client.App;

/// <summary>What every feature shares and none owns: texts, notifications, analytics, the notice banner and quitting.</summary>
public partial class GameUtilManager : QzSingleton<GameUtilManager>
{
    const float CountStepSeconds = 0.05f;

    /// <summary>A count up to this difference jumps at once, up to the next in a few steps, and beyond in more.</summary>
    const long OneStepCount = 100;
    const long FewStepsCount = 400;
    const int FewSteps = 3;
    const int MostSteps = 5;
    const float PopScale = 1.3f;
    const float PopSeconds = 0.05f;
    const string SkillHighlight = "[FFF12D]";
    static readonly Wait gWait30min = Wait.Seconds(1800);
    static readonly Wait gWait30Sec = Wait.Seconds(30);
    static readonly Wait gWaitHalfSec = Wait.Seconds(0.5f);

    public enum eDeviceMask
    {
        ALL,
        EDITOR,
        ANDROID,
        IOS,
        GAME_ROOM,
        MOBILE,
        COUNT,
    }

    Camera? mainCamera;
    Node? gPrefabUICameraRender;

    public IIndicator indicator = new IIndicatorNull();
    public Dictionary<string, string> currencySymbolTable = [];

    /// <summary>The player is on the server's allow list, so maintenance does not shut them out.</summary>
    public bool gWhiteCheck;

    public ref Dictionary<string, string> CurrencySymbolTable => ref currencySymbolTable;

    /// <summary>The kinds of device that this one counts as, a bit for each.</summary>
    int gDeviceMask;

    public int DeviceMask => gDeviceMask;

    /// <summary>The camera that screenshots are taken through; reading it switches it on.</summary>
    public Node UICameraRenderObject
    {
        get
        {
            gPrefabUICameraRender =
                gPrefabUICameraRender.OrNull() ?? Assets.Instantiate(Overlays.ScreenshotCamera, UiRoot.Current);
            gPrefabUICameraRender.SetActive(true);
            return gPrefabUICameraRender;
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        indicator.Init();
        gDeviceMask = 1 << (int)eDeviceMask.ALL | 1 << (int)eDeviceMask.ANDROID | 1 << (int)eDeviceMask.MOBILE;
    }

    protected override void OnFocus(bool focused)
    {
        if (focused)
            LocalNotificationController.AllClearLocalNotification();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            ResetAllLocalNotification(true);
    }

    public void StartLoadingIndicator(float x, float y, string text) => indicator.StartLoadingIndicator(x, y, text);

    public void StopLoadingIndicator() => indicator.StopLoadingIndicator();

    public void UpdateIndicatorText(string text) => indicator.UpdateIndicatorText(text);

    public int[] ParseStringToIntArray(string inStrData) =>
        [.. inStrData.Split(',').Select(piece => int.Parse(piece, CultureInfo.InvariantCulture))];

    public float[] ParseStringToFloatArray(string inStrData) =>
        [.. inStrData.Split(',').Select(piece => float.Parse(piece, CultureInfo.InvariantCulture))];

    /// <summary>Counts a shown label from one value to another in a few steps, grouped as the language writes it.</summary>
    public void LabelStepUpdate(Label label, long _nowValue, long _targetValue)
    {
        if (label.Node.IsActive)
            Run(CountTo(label, _nowValue, _targetValue));
    }

    static IEnumerator CountTo(Label label, long value, long target)
    {
        int steps = (target - value) switch
        {
            <= OneStepCount => 1,
            <= FewStepsCount => FewSteps,
            _ => MostSteps,
        };
        long step = (target - value) / steps + 1;
        // The steps are a little longer than an even share; the count stops at the target rather than pass it and come
        // back, which would show for a moment more than there is.
        var (low, high) = (Math.Min(value, target), Math.Max(value, target));
        for (int i = 0; i < steps; i++)
        {
            value = Math.Clamp(value + step, low, high);
            label.OrNull()?.Text = Numerals.Grouped(value);
            yield return ExtraUtil.WaitDelay(CountStepSeconds);
        }
        label.OrNull()?.Text = Numerals.Grouped(target);
    }

    public string GetSkillInfoText(int _skillType, int _skillGradeAmount) =>
        _skillType switch
        {
            1 or 3 => Lang.Text(Texts.SkillTimeCut, _skillGradeAmount),
            2 or 5 => Lang.Text(Texts.SkillRewardBonus, _skillGradeAmount),
            4 or 8 or 9 => Lang.Text(Texts.SkillChanceBonus, _skillGradeAmount),
            6 or 7 => Lang.Text(Texts.SkillTimeShare, _skillGradeAmount),
            _ => Lang.Text(Texts.SkillNone),
        };

    /// <summary>
    /// The line of a skill that counts in a building. A skill that takes seconds off a run says so, as a lab does,
    /// rather than leave its line empty beside its icon.
    /// </summary>
    public string GetSkillInfoProductText(int _skillType, int _skillGradeAmount) =>
        _skillType switch
        {
            3 => Lang.Text(
                Texts.SkillProductionTime,
                $"{SkillHighlight}{Lang.Text(Texts.TimeSecondsAlone, _skillGradeAmount)}[-]"
            ),
            4 => $"{Lang.Text(Texts.SkillProductionBonus)}{SkillHighlight}{Numerals.Percent(_skillGradeAmount)}[-]",
            5 => $"{Lang.Text(Texts.SkillExperience)}{SkillHighlight}{_skillGradeAmount}",
            7 => Lang.Text(Texts.SkillProductionTime, $"{SkillHighlight}{Numerals.Percent(_skillGradeAmount)}[-]"),
            9 => $"{Lang.Text(Texts.SkillExperience)}{SkillHighlight}{Numerals.Percent(_skillGradeAmount)}[-]",
            _ => "",
        };

    public string GetSkillInfoSpriteText(int _skillType) =>
        _skillType switch
        {
            4 => "box",
            5 or 9 => "category_exp2",
            7 => "icon_clock",
            _ => "",
        };

    public string GetCurrencySymbolByCurrencyCode(string _currencyCode)
    {
        if (currencySymbolTable.Count == 0)
            LocalJsonCallManager.Instance.GetCurrencyCodeData();
        return currencySymbolTable.GetValueOrDefault(_currencyCode.ToUpperInvariant(), "");
    }

    /// <summary>A name that is no layer is logged, and leaves the layers as they are.</summary>
    public void ChangeLayersRecursively(Node node, string layerName)
    {
        int? layer = layerName switch
        {
            nameof(Layers.UI) => Layers.UI,
            nameof(Layers.Unit) => Layers.Unit,
            nameof(Layers.Default) => Layers.Default,
            _ => null,
        };
        if (layer is { } known)
            node.SetTreeLayer(known);
        else
            Debug.LogError($"There is no layer \"{layerName}\".");
    }

    public void ChangeLayersRecursivelyByLayerIndex(Node node, int layer) => node.SetTreeLayer(layer);

    public void ItemScaleEff(Node item)
    {
        item.LocalScale = new Vector3(PopScale);
        item.ScaleTo(Vector3.One, PopSeconds);
    }

    public void SetMainCameraActive(bool active) => (mainCamera = mainCamera.OrNull() ?? Camera.Main)?.Enabled = active;

    public void SetButtonOnClickEvent(Button? button, Component? target, string method, bool _btnClearState = true)
    {
        if (!button.Exists() || !target.Exists() || string.IsNullOrEmpty(method))
            Debug.LogError("Failed SetButtonOnClickEvent");
        else
            ExtraUtil.SetBtnClickEvent(button, () => target.Node.Call(method), _btnClearState);
    }

    /// <summary>Shows as many of the children as the grade says, in a centred row.</summary>
    public void GradeMarkReposition(Node parent, int grade, int iconSize, float y)
    {
        int start = -(iconSize * (grade - 1) / 2);
        for (int i = 0; i < parent.ChildCount; i++)
        {
            parent.Child(i).SetActive(i < grade);
            if (i < grade)
                parent.Child(i).LocalPosition = new(start + i * iconSize, y, 0);
        }
    }

    public Color GetRankColor(int rank) =>
        rank switch
        {
            1 => Color.Bytes(255, 241, 165),
            2 => Color.Bytes(219, 222, 236),
            3 => Color.Bytes(228, 197, 190),
            _ => Color.Bytes(235, 235, 236),
        };

    /// <summary>True with a chance of so many percent.</summary>
    public bool JudgeRate(float rate) => Dice.Range(0f, 100f) <= rate;

    /// <summary>How long a countdown with this much left may wait before it refreshes.</summary>
    public Wait GetWaitByTimeSpan(TimeSpan span) =>
        span.TotalHours >= 2 ? gWait30min
        : span.TotalMinutes > 2 ? gWait30Sec
        : gWaitHalfSec;

    /// <summary>A controller with its idle and action slots replaced; null if a named clip is missing.</summary>
    public OverriddenController? GetSimpleAniController(string controllerName, string? idleClip, string? actionClip)
    {
        var resources = GameResManager.Instance;
        var clips = new Dictionary<string, Clip>();
        foreach (
            var (slot, name) in (ReadOnlySpan<(string, string?)>)
                [(Art.Motions.IdleSlot, idleClip), (Art.Motions.ActionSlot, actionClip)]
        )
        {
            if (string.IsNullOrEmpty(name))
                continue;
            if (resources.LoadAnimationResAssetBundle(e_ResourceType.ANIMATION, name) is not { } clip)
                return null;
            clips[slot] = clip;
        }
        return new(
            controllerName,
            resources.LoadAniControllerResAssetBundle(e_ResourceType.ANIMATION, controllerName),
            clips
        );
    }

    public OverriddenController? GetDefultAniController(string? idleClip, string? actionClip) =>
        GetSimpleAniController(Art.Motions.PlainController, idleClip, actionClip);

    /// <summary>How long the player is told of a link that could not be opened, to read its address.</summary>
    const float UnopenedLinkSeconds = 4;

    /// <summary>How a link to one of the game's own pages begins.</summary>
    const string GamePages = "pages/";

    /// <summary>
    /// The game's own pages are named relative to the content server. A link that nothing here can open is not left
    /// silent: the player is told, with the address to use instead. The game's own pages have none to tell: their
    /// server lives on this computer only while the game runs, at another port each time.
    /// </summary>
    public void OpenURL(string? url)
    {
        var address = FullAddress(url);
        if (!Links.Open(address))
            GameAlertManager.Instance.StartGameAlert(
                GameAlertType.TOAST_CENTER,
                IsGamePage(url) ? Lang.Text(Texts.PageNotOpened) : Lang.Text(Texts.LinkNotOpened, AsTold(address)),
                UnopenedLinkSeconds
            );
    }

    static bool IsGamePage(string? url) => url?.StartsWith(GamePages, StringComparison.Ordinal) == true;

    /// <summary>
    /// The address that a link names: the game's own pages lie on the content server, and are asked for in the
    /// player's language when it is not English.
    /// </summary>
    public static string FullAddress(string? url)
    {
        string address = IsGamePage(url) ? Game.Settings.ContentAddress + url : url ?? "";
        var words = LocalizationManager.Instance;
        return
            address.StartsWith(Game.Settings.ContentAddress + GamePages, StringComparison.Ordinal)
            && words.GetNowLanguageEnum() != LocalizationManager.QMLOCALE.ENGLISH
            ? $"{address}/{words.GetNowLanguageNameCode()}"
            : address;
    }

    /// <summary>A mail link is told by its address alone: its subject and body are written for the mail program.</summary>
    static string AsTold(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeMailto
            ? $"{uri.UserInfo}@{uri.Host}"
            : address;

    /// <summary>Asks the host to close, after handing the notifications over if wanted.</summary>
    public void CloseApp(bool _resetLocalPush = true)
    {
        if (_resetLocalPush)
            ResetAllLocalNotification(true);
        World.Current.RequestQuit();
    }

    public void MoveToIntroGPTrue(bool _resetLocalPush) => CloseApp(_resetLocalPush);

    public void MoveToIntroGPFalse(bool _resetLocalPush) => CloseApp(_resetLocalPush);
}
