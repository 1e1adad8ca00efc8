/*
 * Schedules the air balloon: waits until the town is loaded and the entry delay is over, then
 * places the one balloon and starts its flight. The balloon calls StartAirBalloon again when it
 * has flown off, which closes the circle. InitAirBalloon breaks that circle and makes the next
 * delay a first one again.
 */
namespace Mewbury.Client.Town;

// When and where the air balloon enters.
public partial class QzEventObjectsManager
{
    const float EdgeMargin = 0.5f;

    public AirBalloon? gAirBalloon;
    /// <summary>
    /// True until a balloon has entered, which picks firstEnterTime over repeatEnterTime.
    /// </summary>
    public bool gIsBalloon = true;
    Routine? gCoStartAirBalloon;

    public Mouse? gMouse => gAirBalloon.OrNull()?.gMouse.OrNull();

    /// <param name="isUnlock">The searchlight has just been built, so the first balloon comes at once.</param>
    public void StartAirBalloon(bool isUnlock) =>
        ExtraUtil.s_StartRoutine(this, ref gCoStartAirBalloon, CoStartAirBalloon(isUnlock));

    public void InitAirBalloon()
    {
        gCoStartAirBalloon?.Stop();
        // Comes before hiding, so that touches not yet reported are sent.
        gAirBalloon.OrNull()?.InitAirBalloon();
        gAirBalloon.OrNull()?.SetActive(false);
        gIsBalloon = true;
    }

    /// <summary>
    /// A random offset from the point in view, pulled inside the map, or CoMove would end at its
    /// first check: on a 40 by 30 map, X -2 and Z 5 become 0.5 and -0.5.
    /// </summary>
    static Vector3 SpawnPoint(sAirBalloonInfo info)
    {
        var (map, look) = (FieldMapManager.Instance, FieldInputManager.Instance.GetLookObjectMapPos());
        return KeepOnTheMap(
            look
                + new Vector3(
                    Dice.Range(info.xMinMax.Min, info.xMinMax.Max),
                    0,
                    Dice.Range(info.zMinMax.Min, info.zMinMax.Max)
                ),
            map.Get_MapWidth(),
            map.Get_MapHeight()
        );
    }

    /// <summary>A point on or past an edge of the map is moved to half a cell inside it.</summary>
    public static Vector3 KeepOnTheMap(Vector3 point, int width, int height) =>
        new(
            point.X <= 0 ? EdgeMargin
                : point.X >= width ? width - EdgeMargin
                : point.X,
            0,
            point.Z < -height ? EdgeMargin - height
                : point.Z >= 0 ? -EdgeMargin
                : point.Z
        );

    IEnumerator CoStartAirBalloon(bool isUnlock)
    {
        while (!State.IsTownLoaded)
            yield return Wait.Seconds(1);
        var info = GameDataManager.Instance.AirBalloonInfo();
        // Chosen before the wait, whereas the course is aimed at take-off.
        var start = SpawnPoint(info);
        gAirBalloon.OrNull()?.SetActive(false);
        float wait =
            isUnlock ? 0
            : gIsBalloon ? info.firstEnterTime
            : info.repeatEnterTime;
        for (; wait > 0 && !Here.IsFriendTown; wait -= Clock.Delta)
            yield return null;
        // Loaded for the first flight and used again for later ones.
        gAirBalloon = gAirBalloon.OrNull() ?? LoadModel(AirBalloon.Model)!.Instantiate().Require<AirBalloon>();
        gAirBalloon.Node.LocalScale = new(UnitModels.Scale);
        gAirBalloon.SetActive(true);
        gAirBalloon.StartAirBalloon(start);
        gIsBalloon = false;
    }
}
