using static Mewbury.Client.Town.Services;
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Production;

/// <summary>The warehouse's counter, which slides in at the right edge while materials fly to it.</summary>
public sealed class WareInfo : Component
{
    const int gHideInvodeMaxCount = 100;
    const float LingerSeconds = 1.5f;
    const float RecheckSeconds = 0.1f;
    const float BounceSeconds = 0.3f;
    const float Width = 330;
    const float ShownX = -Width / 2 - 20;
    const float HiddenX = Width / 2 + 35;
    const float IconX = -105;
    const int OverMainDepth = 1050;

    /// <summary>How high up the right edge the counter stands, unless the screen it is kept over wants it elsewhere.</summary>
    public const float OwnHeight = 196;

    /// <summary>Over the top right corner of a window as wide as the screen, above its close button.</summary>
    public const float OverWindowCorner = 466;

    static readonly e_FieldBalloonGroup[] Flights =
    [
        e_FieldBalloonGroup.FieldItemDropHUD,
        e_FieldBalloonGroup.RewarItemEventDropHUD,
    ];

    /// <summary>What the flying icons aim at.</summary>
    public Node iconPos = null!;
    public bool showState;

    Node edge = null!;
    Node menu = null!;
    Picture wareTexture = null!;
    ProgressBar gauge = null!;
    Node? dropEffect;
    int gWareLevel;
    int gHideInvokeCount;

    /// <summary>The screen that the counter is kept in view over, and the depth it was given there.</summary>
    Node? keptOver;
    int keptDepth = OverMainDepth;
    float keptHeight = OwnHeight;

    /// <summary>
    /// Keeps the counter in view over a screen while that screen is open. A screen opened over it later, such as a popup
    /// of rewards, still covers the counter, and once the screen closes the counter goes back under every screen. A depth
    /// given from the main screen's is kept over the screen in front. A screen whose own controls lie where the counter
    /// stands gives it another height, which it keeps while that screen is open.
    /// </summary>
    public static void RaiseOver(Node screen, int by, float height = OwnHeight) =>
        Ui.GetWareInfo().KeepOver(screen, by, height);

    void KeepOver(Node screen, int by, float height)
    {
        (keptDepth, keptHeight) = ((screen.Get<Panel>()?.Depth ?? 0) + by, height);
        keptOver = screen == Ui.GetUiMain() ? Ui.TopScreen : screen;
        OnLateUpdate();
    }

    void StandInView()
    {
        if (keptOver is not null && !(keptOver.Exists() && keptOver.IsActiveInTree))
            ReleaseScreen();
        int below = (keptOver ?? Ui.GetUiMain()).Get<Panel>()?.Depth ?? 0;
        int? next = Ui.LowestScreenOver(below);
        Node.Require<Panel>().Depth = next is { } over ? Math.Min(keptDepth, over - 1) : keptDepth;
    }

    public void SetWareInfo()
    {
        ReleaseScreen();
        StandInView();
        PutAway();
        Node.SetActive(showState = false);
        WareCountSet();
    }

    public void WareCountSet()
    {
        CheckTex();
        int used = Holder.MaterialInvenFullCount();
        gauge.Show(used, Holder.UserStorageMax);
        gauge.Label.Text = $"{Numerals.Grouped(used)}/{Numerals.Grouped(Holder.UserStorageMax)}";
    }

    public void WareIconLevelSet(int level)
    {
        if (level > 1)
            gWareLevel = level;
        ShowIcon(Skins.GetCurTownSkinIndex(Holder.storageFieldUnit?.fieldUnit.unit_index ?? 0), level);
        WareCountSet();
    }

    // An arrival's bounce runs on to its end here: stopped halfway, it would leave the icon swollen.
    public void WareInfoShow()
    {
        CheckTex();
        Node.SetActive(showState = true);
        StandInView();
        Slide(ShownX);
    }

    public void WareInfoHide()
    {
        Node.SetActive(true);
        if (Ui.GetFieldHudGroup(e_FieldBalloonGroup.FieldItemDropHUD).ChildCount > 0)
            WareInfoShow();
        else
            Slide(HiddenX);
    }

    public void WareInsertItem()
    {
        Sfx.Play(Sounds.ProductStored);
        WareCountSet();
        wareTexture.Node.Bounce(BounceSeconds);
        Sparkles.Play(ref dropEffect, wareTexture.Node);
        gHideInvokeCount = 0;
        // One hide check at a time, so that the counter leaves 1.5 s after the last arrival and not after the first.
        CancelDelayedCalls();
        After(LingerSeconds, WareInfoHideInvoke);
    }

    // The icons aim here while the counter is still hidden, so it cannot wait for a frame of its own.
    protected override void OnLateUpdate()
    {
        StandInView();
        edge.LocalPosition = edge.LocalPosition with
        {
            X = UiRoot.DesignSize.X / 2 + ResolutionManager.Instance.gResVec_x,
            Y = keptHeight,
        };
    }

    void ReleaseScreen() => (keptOver, keptDepth, keptHeight) = (null, OverMainDepth, OwnHeight);

    void WareInfoHideInvoke()
    {
        var groups = Array.ConvertAll(Flights, Ui.GetFieldHudGroup);
        if (++gHideInvokeCount >= gHideInvodeMaxCount)
        {
            gHideInvokeCount = 0;
            Array.ForEach(groups, group => group.DestroyChildren());
            Slide(HiddenX);
        }
        else if (!Node.IsActive)
            PutAway();
        else if (Array.Exists(groups, group => group.ChildCount > 0))
            After(RecheckSeconds, WareInfoHideInvoke);
        else
            WareInfoHide();
    }

    void PutAway()
    {
        CancelDelayedCalls();
        OnLateUpdate();
        menu.Get<PositionTween>()?.Enabled = false;
        menu.SetLocalX(HiddenX);
    }

    void Slide(float x) => menu.MoveTo(menu.LocalPosition.WithX(x), 0.25f).Ease = Ease.Out;

    void CheckTex()
    {
        if (wareTexture.Texture is null)
            ShowIcon(0, gWareLevel);
    }

    void ShowIcon(int skin, int level) =>
        wareTexture.Texture = BuildIcon(
            Units.skin_Unit_Table.GetValueOrDefault(FIELD_STORAGE)?.CastleSkinData is { } castleSkin
                ? castleSkin.warehouse
            : !Skins.IsCreateDefaultTownSkin(skin) ? Skins.GetTownSkinData(skin).thumbnail
            : level > 1 ? $"{ProductionSprites.Shed}_{level:00}"
            : ProductionSprites.Shed
        );

    [Template(PanelNames.Folder + "WareInfo")]
    Node Layout()
    {
        var screen = Screen(
            edge = Spot(
                    "Edge",
                    menu = Plate(Row(8, wareTexture = Picture(96), gauge = Gauge(190, Tone.Warm, 44)))
                        .Padded(14, 8)
                        .Wide(Width)
                        .At(HiddenX, 0),
                    iconPos = Spot("Icon").At(ShownX + IconX, 0)
                )
                .At(0, OwnHeight)
        );
        screen.IgnoresPointer = true;
        return screen;
    }
}
