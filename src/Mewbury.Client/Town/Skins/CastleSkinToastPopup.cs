using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Town;

/// <summary>Tells that the castle's skin has run out, and takes it off.</summary>
public sealed partial class CastleSkinToastPopup : Element
{
    const float ShownSeconds = 3;
    const float LeavingSeconds = 0.5f;
    const float ViewDistance = 1.5f;
    const float CameraSpeed = 20;
    static readonly Vector3 Below = new(0, -1100, 0);
    static readonly Vector3 Shown = new(0, -330, 0);

    PositionTween m_tweenPosition = null!;
    bool isAnnouncing;

    public void StartCastleSkinToastPopup()
    {
        Node.SetActive(true);
        State.activeFullUI = isAnnouncing = true;
        // The camera goes to the castle whose skin ran out, never to whatever unit was touched last.
        Util.FieldCamMoveToUnit(Units.cur_CastleUnit ?? Units.skin_CastleUnit, ViewDistance, CameraSpeed);
        m_tweenPosition.Play(Below, Shown);
        Run(CoStartExitToastPopup());
    }

    // Hiding the main screen stops the routine, and the skin still has to go.
    protected override void OnEnabled()
    {
        if (isAnnouncing)
            Run(CoExitToastPopup());
    }

    IEnumerator CoStartExitToastPopup()
    {
        yield return Wait.Seconds(ShownSeconds);
        yield return CoExitToastPopup();
    }

    IEnumerator CoExitToastPopup()
    {
        State.activeFullUI = isAnnouncing = false;
        m_tweenPosition.Play(m_tweenPosition.Value, Below);
        if (Units.skin_CastleUnit?.CastleSkinData is { } skin)
        {
            Requests.DBSend_DeleteCastleSkin(e_ServerPHPType.SkinChange, skin.index, skin.item_number);
            Units.CompleteFieldUnit_ReleaseCastleSkin();
        }
        yield return Wait.Seconds(LeavingSeconds);
        Node.SetActive(false);
    }

    [Template(PanelNames.Folder + nameof(CastleSkinToastPopup))]
    Node Layout() =>
        Layer(Toast(Icon("castle", 56), Outlined(Texts.CastleSkinRanOut))).WithTween(out m_tweenPosition).Hidden();
}
