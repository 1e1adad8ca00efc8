/*
 * Keeps a single current alarm in gCurrentMainWorkAlarm, where a newer kind replaces the older
 * one. SetMainWorkAlaram shows its icon, MainWorkAlaramIconOff withdraws it, and a click moves the
 * camera to the place SourceOf finds, then clears the alarm.
 */
using static Mewbury.Client.UI.eMainWorkAlarm;

namespace Mewbury.Client.UI;

// One button that shows the latest thing to want attention, and takes the camera there.
public sealed partial class UIMain
{
    const float AlarmCameraDistance = 2;
    const float AlarmCameraSpeed = 20;

    /// <summary>A place this close to the map's origin stands for no place at all.</summary>
    const float NoPlaceSquared = 1e-10f;

    /// <summary>
    /// Moves a unit's position half a cell along x and back along z: (4, 0, -7) becomes (4.5, 0,
    /// -7.5).
    /// </summary>
    static readonly Vector3 CellCentre = new(0.5f, 0, -0.5f);
    static readonly Vector3 WorldTreeCentre = new(3, 0, -4.5f);

    public eMainWorkAlarm gCurrentMainWorkAlarm = NONE;

    public void SetMainWorkAlaram(eMainWorkAlarm kind)
    {
        // In a friend's town even NONE is ignored, so the stored kind survives the visit.
        if (!IsUnlocked(eMainMenuDataType.MAIN_ALARM) || !State.IsMyField)
            return;
        gCurrentMainWorkAlarm = kind;
        Show(kind != NONE, gMainWorkAlarmBtn);
        gMainWorkAlarmTex.Texture = kind == NONE ? null : ItemIcon(AlarmIcon(kind));
    }

    public void MainWorkAlaramIconOff(eMainWorkAlarm kind)
    {
        // Withdrawing FROG while CAT_GIFT is shown leaves the button alone.
        if (kind == gCurrentMainWorkAlarm)
            HideWorkAlarm();
    }

    public void MainWorkAlarmIconClick()
    {
        if (TutorialRuns || !State.IsMyField || gCurrentMainWorkAlarm == NONE)
            return;
        Sfx.Click();
        // A missing source gives null and a length below 0.00001 counts as no place; either way
        // the camera stays put, but the alarm is still cleared.
        if (SourceOf(gCurrentMainWorkAlarm) is { } place && place.LengthSquared() >= NoPlaceSquared)
            Util.FieldCamMoveToPosition(place, false, AlarmCameraDistance, AlarmCameraSpeed);
        gCurrentMainWorkAlarm = NONE;
        HideWorkAlarm();
    }

    void HideWorkAlarm()
    {
        gMainWorkAlarmTex.Texture = null;
        Hide(gMainWorkAlarmBtn);
    }

    /// <summary>
    /// The empty fallback is not reached from SetMainWorkAlaram, which handles NONE itself.
    /// </summary>
    static string AlarmIcon(eMainWorkAlarm kind) =>
        kind switch
        {
            FROG => "guide_frog_icon",
            AIR_BALLOON => "menu_searchlight",
            BUILD_COMPLETE => "guide_build_complete_icon",
            PRODUCT_V1_HARVEST => "guide_harvest_icon",
            PRODUCT_V1_SEED => "guide_seedling_icon",
            PRODUCT_V2 => "guide_production_01_icon",
            PRODUCT_V3 => "guide_production_02_icon",
            CAT_GIFT => "menu_gift",
            WORLD_TREE => "guide_tree_icon",
            BUTTERFLY => "guide_butterfly_icon",
            _ => "",
        };

    /// <summary>
    /// Adding an offset to a null position yields null, so a vanished frog or balloon gives no
    /// place. The four PRODUCT kinds fall through to the tutorial's field position.
    /// </summary>
    static Vector3? SourceOf(eMainWorkAlarm kind) =>
        kind switch
        {
            FROG => EnviromentManager.Instance.GetFrogTrf()?.Position + CellCentre,
            AIR_BALLOON => QzEventObjectsManager.Instance.gAirBalloon.OrNull()?.Node.Position + CellCentre,
            BUTTERFLY => EnviromentManager.Instance.GetButterflyTrf()?.Position + CellCentre,
            WORLD_TREE => Data.gWorldTreeUnit.OrNull()?.Node.Position + WorldTreeCentre,
            BUILD_COMPLETE => Units.BuildCompleteCameraPos,
            CAT_GIFT => User.GiftCatPosition,
            _ => Tutorial.gFieldUnitPos,
        };
}
