using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Characters;

/// <summary>A night action on the main screen: the strip of characters found, the hint, and the play button.</summary>
public sealed class MainMenuNightActionBtnGroupScript : Component
{
    public const string Path = PanelNames.SharedFolder + "UI_NightAction/NightActionBtnGroup";

    /// <summary>
    /// Where the strip rests, wholly out of sight. Shown, the strip and the play button stand in the band between
    /// the gold and gem counters and the quest notices beneath them, with a little room on either side.
    /// </summary>
    const float AboveScreen = 620;
    const float StripHeight = 80;
    const float PlayButtonFadeSeconds = 0.5f;
    public const float IconSize = 68;
    const int IconSpacing = 90;
    const float StripMargins = 240;
    const float HintLift = 110;
    static readonly Vector3 StripShown = new(0, -224, 0);
    static readonly Vector3 ButtonShown = StripShown;

    public Qz_VoidDelegate? HidenCallback;
    readonly List<NightActionMainUiPrefab> prefabList = [];
    string touchText = "";
    Sprite monNotiGroup = null!;
    PositionTween slide = null!;
    Node prefabGroup = null!,
        bottomGroup = null!;
    Label helpTextLabel = null!;
    Button actionBtn = null!;
    Picture btnMonTexture = null!;

    public void StartNightActionGroup(s_NightActionData data)
    {
        Node.LocalPosition = new(0, AboveScreen + (UiRoot.Size.Y - UiRoot.DesignSize.Y) / 2, 0);
        touchText = data.touch_text;
        ShowTouchText(false);
        HidenUIActionPlayBtn();
        (slide.Enabled, monNotiGroup.Node.LocalPosition) = (false, Vector3.Zero);
        monNotiGroup.SetActive(false);
        btnMonTexture.Texture = CharIcon(data.button_end_icon_img);
        prefabList.ForEach(icon => icon.Node.DestroyNow());
        prefabList.Clear();
        for (int i = 0; i < data.event_count; i++)
            prefabList.Add(
                NightActionManager
                    .Instance.GetNightActionMainUiPrefab()
                    .Instantiate(prefabGroup)
                    .Require<NightActionMainUiPrefab>()
            );
        prefabList.ForEach(icon => icon.SetMainUiTexture(data.button_start_icon_img));
        monNotiGroup.Width = GameResManager.Instance.TransformChildRePosition(prefabGroup, IconSpacing) + StripMargins;
    }

    /// <summary>The hint stands over the row of buttons at the foot of the screen, clear of the strip and the notices.</summary>
    public void ShowTouchText(bool value)
    {
        bottomGroup.SetLocalY(Node.PointToLocal(UIMain.Current.buildGObj.Position).Y + HintLift);
        helpTextLabel.Text = touchText;
        bottomGroup.SetActive(value);
    }

    /// <summary>Slides the strip in, and tells where the icon of that count is.</summary>
    public Vector3 ShowMonNotiGroup(int count)
    {
        if (!Node.IsActiveInTree)
            return IconPlace(0);
        StopRoutines();
        monNotiGroup.SetActive(true);
        slide.Play(Vector3.Zero, StripShown);
        foreach (var (i, icon) in prefabList.Index())
            icon.ActiveMainUiTexture(i < count - 1);
        return IconPlace(count - 1);
    }

    public void ShowUIMonAction(int count)
    {
        if (!Node.IsActiveInTree || prefabList.ElementAtOrDefault(count - 1) is not { } icon)
            return;
        icon.ActiveMainUiTexture(true);
        Run(HidenUIMonAction());
    }

    public void ShowUIActionPlayBtn()
    {
        actionBtn.SetActive(true);
        actionBtn.Node.LocalPosition = ButtonShown;
        actionBtn.Node.Require<Widget>().Alpha = 0;
        actionBtn.Node.FadeTo(1, PlayButtonFadeSeconds);
        actionBtn.Clicked = ActionStart;
    }

    public void ActionStart()
    {
        Sfx.Click();
        actionBtn.Clicked = null;
        NightActionManager.Instance.StartSecondEventPlay();
    }

    public void HidenUIActionPlayBtn() => actionBtn.SetActive(false);

    /// <summary>Whether the strip or the play button shows, in the row under the counters where the ticker runs.</summary>
    public bool IsShownAtTop => Node.IsActiveInTree && (monNotiGroup.Node.IsActive || actionBtn.Node.IsActive);

    protected override void OnEnabled()
    {
        if (monNotiGroup.Node.LocalPosition.Y < 0)
            slide.Play(monNotiGroup.Node.LocalPosition, Vector3.Zero);
    }

    Vector3 IconPlace(int place) => (prefabList.ElementAtOrDefault(place)?.Node ?? prefabGroup).Position;

    IEnumerator HidenUIMonAction()
    {
        yield return Wait.Seconds(1.5f);
        slide.Play(StripShown, Vector3.Zero);
        yield return Wait.Seconds(1);
        monNotiGroup.SetActive(false);
        HidenCallback?.Invoke();
    }

    [Template(Path)]
    Node Layout()
    {
        monNotiGroup = Sprite(Skin.Plate, StripMargins, StripHeight)
            .Holding(prefabGroup = Spot("Icons"))
            .At(0, 0)
            .WithTween(out slide)
            .Hidden();
        actionBtn = Button(Tone.Warm, ActionStart, btnMonTexture = Picture(IconSize), Lettering(Texts.NightPlay, 40))
            .Sized(340, StripHeight)
            .Named("NightPlay");
        // It points from beside the button, so that it stays in the band between the counters and the notices.
        var helpFingerSpr = Icon("backhand-index-pointing-up", 84).Turned(90).Pulse().Corner(Pivot.Right, 40, 0);
        var group = Layer(
            Spot(
                "NightAction",
                monNotiGroup,
                actionBtn.Holding(helpFingerSpr).At(0, 0).Hidden(),
                bottomGroup = Toast(helpTextLabel = Outlined(size: 36)).At(0, 0).Hidden()
            )
        );
        group.Depth = UIMain.Current.Node.Get<Panel>()?.Depth + 1 ?? 0;
        return group;
    }
}

/// <summary>One icon of the strip, faded until its character has been found.</summary>
public sealed class NightActionMainUiPrefab : Component
{
    public const string Path = PanelNames.SharedFolder + "UI_NightAction/NightActionMainUiPrefab";

    Picture enableTexture = null!,
        backTexture = null!;

    public void SetMainUiTexture(string textureName)
    {
        (enableTexture.Texture, backTexture.Texture) = (CharIcon(textureName + "_1"), CharIcon(textureName + "_0"));
        ActiveMainUiTexture(false);
    }

    public void ActiveMainUiTexture(bool value) => enableTexture.SetActive(value);

    [Template(Path)]
    Node Layout() =>
        Stack(
            backTexture = Picture(MainMenuNightActionBtnGroupScript.IconSize),
            enableTexture = Picture(MainMenuNightActionBtnGroupScript.IconSize)
        );
}

/// <summary>The main screen's place for the time of day. Nothing fills it.</summary>
public sealed class MainMenuNightActionGroupScript : Component
{
    public Label actionTextLabel = null!,
        timeLabel = null!;
    public Sprite dayIconSprite = null!;

    [Template(PanelNames.Folder + nameof(MainMenuNightActionGroupScript))]
    Node Layout() =>
        Spot(
            "NightActionGroup",
            Row(dayIconSprite = Icon(), actionTextLabel = Outlined(), timeLabel = Outlined()).Hidden()
        );
}
