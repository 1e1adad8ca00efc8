namespace Mewbury.Client.UI;

/// <summary>A notice that rests at the top middle of the town while it shows, or what the notices there keep clear of.</summary>
public interface ITopNotice
{
    bool IsShownAtTop { get; }

    /// <summary>Where its plate rests at its own place, before the notices above push it down, in the UI world.</summary>
    Area OwnPlace { get; }
}

/// <summary>
/// The notices at the top of the town, from the top down: the main screen's plates and alarms in the top left corner,
/// or the edit bar's title card in its corner while the town is in edit mode and the main screen is away, then in the
/// middle the ticker, an achievement's toast, a town job's banner and the quest notice.
/// Those that show at once stand one under another, each below those above it that show and lie in line with it,
/// rather than over them; when one above goes, those below rise back to their own places.
/// </summary>
public static class TopNotices
{
    /// <summary>The space left between two notices, in the UI world.</summary>
    public const float Gap = 8 * UiRoot.WorldPerUnit;

    const int Count = 6;

    /// <summary>The notice at a place of the order, from the top; asked every frame, so without a list.</summary>
    static ITopNotice? At(int order) =>
        order switch
        {
            0 => UIMain.Existing?.TopLeft,
            1 => TownOverlays.ExistingEditBar,
            2 => GameUtilManager.Instance.Ticker,
            3 => UIMain.Existing?.notiAchieve,
            4 => UIMain.Existing?.notiTownCare,
            _ => UIMain.Existing?.gQuestWorkPopup,
        };

    /// <summary>How far below its own place the notice rests, in the UI world, to clear those above it that show.</summary>
    public static float Drop(ITopNotice notice)
    {
        var own = notice.OwnPlace;
        float drop = 0;
        for (int order = 0; order < Count; order++)
        {
            var above = At(order);
            if (above == notice)
                break;
            if (above is not { IsShownAtTop: true })
                continue;
            var place = above.OwnPlace.Moved(new(0, -Drop(above)));
            float overlap = own.Max.Y - drop - (place.Min.Y - Gap);
            if (IsInLine(place, own) && overlap > 0)
                drop += overlap;
        }
        return drop;
    }

    /// <summary>
    /// Whether a notice that rests at that place of its own waits above the window: while the card about happiness is
    /// open and hangs down into its row, or the offers' tray runs over it. Resting below the card would take the notice down into the town, among the
    /// balloons, and the player who has just opened the card is reading it; the notice comes once the card closes, with
    /// its time held meanwhile.
    /// </summary>
    public static bool WaitsForTheCardOver(Area own) =>
        UIMain.Existing is { } main && (main.IsHappinessCardOver(own) || main.IsOffersTrayOver(own));

    /// <summary>Whether a notice that rests at its own place would reach under what hangs above it in line with it.</summary>
    public static bool ReachesUnder(Area own, Area above) =>
        !above.IsEmpty && IsInLine(above, own) && own.Max.Y > above.Min.Y - Gap;

    static bool IsInLine(Area above, Area own) => above.Min.X < own.Max.X && above.Max.X > own.Min.X;

    /// <summary>The local place of a notice's node that rests at that local place of its own, lowered by its drop.</summary>
    public static Vector3 Stacked(ITopNotice notice, Node node, Vector3 own)
    {
        float drop = Drop(notice);
        if (drop <= 0 || node.Parent is not { } parent)
            return own;
        return parent.PointToLocal(parent.PointToWorld(own) - new Vector3(0, drop, 0));
    }
}
