/*
 * Runs an endless routine that picks a cell near the one looked at, chooses a line or a circle and
 * has its single WindTarget play the gust. StartWind starts the routine and StopWind ends both it
 * and the current gust. OnCreated must have built the target before either is useful.
 */
namespace Mewbury.Client.Town;

/// <summary>Sends one gust after another across the ground that the camera looks at.</summary>
public sealed class WindEffectManager : QzSingleton<WindEffectManager>
{
    const float UsualWait = 3;
    const float RetryWait = 1;
    const float Pause = 0.5f;
    const int MostRetries = 3;
    const int CircleTiles = 4;
    const float CloseZoom = 3;

    public float makeTime = UsualWait;
    /// <summary>
    /// A weight against gLinePercentCount, not a percentage: with 5 and 5, draws below 5 out of a
    /// total of 10 choose the circle.
    /// </summary>
    public int gCirclePercentCount = 5;
    public int gLinePercentCount = 5;
    public Node gWindTargetObj = null!;
    WindTarget gWindTarget = null!;
    Routine? CoMakeWindTimer;

    public void StartWind() => ExtraUtil.s_StartRoutine(this, ref CoMakeWindTimer, MakeWindTimer());

    public void StopWind()
    {
        CoMakeWindTimer?.Stop();
        gWindTarget.StopWindEffect();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        gWindTarget = WindTarget.Create(Node);
        gWindTargetObj = gWindTarget.Node;
    }

    /// <summary>
    /// Draws a coordinate around the look cell, in a wider span when zoomed out or without a
    /// camera. Zoomed out, a look of 10 starts at 7. A look of 2 would start at -1, so 2 itself is
    /// returned; a draw past the map's end falls back to the start.
    /// </summary>
    static int Near(int look, int mapSize)
    {
        var (margin, span) = Camera.Main?.Size <= CloseZoom ? (1, 3) : (3, 6);
        int start = look - margin;
        return start < 0 ? look
            : start + Dice.SceneryRange(0, span) is var drawn && drawn < mapSize ? drawn
            : start;
    }

    /// <summary>
    /// Corners 0 to 3 test (c, r), (c, r-1), (c+1, r) and (c+1, r-1), a block of two by two.
    /// </summary>
    static bool HasRoomForCircle(int column, int row) =>
        Enumerable.Range(0, CircleTiles).All(corner => WindTarget.Blows(column + corner / 2, row - corner % 2));

    IEnumerator MakeWindTimer()
    {
        for (int failures = 0; ; )
        {
            yield return Wait.Seconds(makeTime);
            if (!FieldInputManager.Instance.lookObject.Exists())
                continue;
            var (column, row) = EnviromentManager.LookCell;
            (column, row) = (
                Near(column, FieldMapManager.Instance.Get_MapWidth()),
                Near(row, FieldMapManager.Instance.Get_MapHeight())
            );
            yield return Wait.Seconds(Pause);
            if (WindTarget.GroundOf(column, row) == eMapAreaType.NONE)
                continue;
            bool isCircle = Dice.SceneryRange(0, gCirclePercentCount + gLinePercentCount) < gCirclePercentCount;
            int tiles =
                !isCircle ? WindTarget.Stretch(column, row)
                : HasRoomForCircle(column, row) ? CircleTiles
                : 0;
            yield return Wait.Seconds(Pause);
            if (tiles > 0)
                gWindTarget.Blow(column, row, isCircle ? eWindEffectStyle.CIRCLE : eWindEffectStyle.LINE, tiles);
            // Three failures in a row are each followed by the short wait; the fourth resets the
            // count and brings back the usual one. The early continues above leave both values
            // alone.
            failures = tiles > 0 || failures == MostRetries ? 0 : failures + 1;
            makeTime = failures > 0 ? RetryWait : UsualWait;
        }
    }
}
