using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Characters;

/// <summary>The main screen's banner for a town job that is done. It stays until it is tapped or sent away.</summary>
public sealed class UITownCareOK : Component
{
    const float SlideSeconds = 0.3f;
    static readonly Vector3 Away = new(0, 200, 0);
    static readonly Vector3 InView = new(0, -100, 0);

    Label townCareName = null!;
    PositionTween slide = null!;

    public void StartUITownCareOK(int workIndex)
    {
        StopRoutines();
        slide.Play(Away, InView);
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
        slide.Play(InView, Away);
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
        return Spot(
            "TownCareOK",
            Spot("Top", banner.At(0, 0).WithTween(out slide, SlideSeconds)).Edge(Pivot.Top, 0, -60)
        );
    }
}
