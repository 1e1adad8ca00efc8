using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Characters;

/// <summary>The main screen's banner for a town job that is done. It stays until it is tapped or sent away.</summary>
public sealed class UITownCareOK : Component, ITopNotice
{
    const float SlideSeconds = 0.3f;
    static readonly Vector3 Away = new(0, 200, 0);
    static readonly Vector3 InView = new(0, -100, 0);

    /// <summary>How much of the way to its place the banner goes in a second, when the notices above it come or go.</summary>
    const float FollowSpeed = 9;

    Label townCareName = null!;
    PositionTween slide = null!;
    bool isLeaving;

    /// <summary>Whether it waits above the window for the card about happiness, open over its place, to close.</summary>
    bool isWaiting;

    public bool IsShownAtTop => Node.IsActiveInTree && !isLeaving && !isWaiting;

    public Area OwnPlace =>
        Banner.Require<Widget>().WorldArea.Moved(TownPoint(InView) - TownPoint(Banner.LocalPosition));

    Node Banner => slide.Node;

    Vector2 TownPoint(Vector3 local) => Banner.Parent!.PointToWorld(local).AsVector2();

    /// <summary>
    /// Once it has slid in, it keeps below the ticker and an achievement's toast that show. While the card about
    /// happiness is open over its place it goes up out of the window, also from a slide in, and comes back once the
    /// card closes.
    /// </summary>
    protected override void OnUpdate()
    {
        if (isLeaving)
            return;
        isWaiting = TopNotices.WaitsForTheCardOver(OwnPlace);
        if (isWaiting)
            slide.Enabled = false;
        else if (slide.Enabled)
            return;
        var place = isWaiting ? Away : TopNotices.Stacked(this, Banner, InView);
        Banner.LocalPosition = Vector3.Lerp(Banner.LocalPosition, place, Math.Min(1, FollowSpeed * Clock.Delta));
    }

    public void StartUITownCareOK(int workIndex)
    {
        StopRoutines();
        isLeaving = false;
        slide.Play(Away, TopNotices.Stacked(this, Banner, InView));
        townCareName.Text = Holder.GetTownCareAllDataByCareIndex(workIndex).ok_text;
    }

    public void TownCareLink()
    {
        Util.FieldCamMoveToTarget(
            Units.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_CASTLE)?.cur_Prefab,
            zoom: false,
            distance: 0.7f,
            _move_speed: 20
        );
        Run(NotiTownCareCoroutine(0.5f));
    }

    public void AchieveOKExit() => Run(NotiTownCareExit());

    IEnumerator NotiTownCareCoroutine(float time)
    {
        yield return Wait.Seconds(time);
        yield return NotiTownCareExit();
    }

    IEnumerator NotiTownCareExit()
    {
        isLeaving = true;
        slide.Play(Banner.LocalPosition, Away);
        yield return Wait.Seconds(SlideSeconds);
        Node.SetActive(false);
    }

    [Template(PanelNames.Folder + nameof(UITownCareOK))]
    Node Layout()
    {
        var banner = Plate(
            Row(
                18,
                Icon("castle", 72),
                townCareName = Text().Sized(520, 72),
                SmallButton(Texts.TownWorkGo, Tone.Info, TownCareLink)
            )
        );
        // As large as the screen, so that its top is the window's.
        return Box(
                UiRoot.DesignSize.X,
                UiRoot.DesignSize.Y,
                Spot("Top", banner.At(0, 0).WithTween(out slide, SlideSeconds)).Edge(Pivot.Top, 0, -60)
            )
            .Named("TownCareOK");
    }
}
