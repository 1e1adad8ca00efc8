/*
 * Holds the row lists that ProfileTables writes as tables; all are empty, so those tables get no
 * rows.
 */
namespace Mewbury.Content;

public static partial class ProfileTables
{
    public static readonly PhotoPoseRow[] Poses = [];
    public static readonly PhotoBackdropRow[] Backdrops = [];
    public static readonly GiftPlaceRow[] GiftPlaces = [];
    public static readonly SummonRow[] Summons = [];
    public static readonly NoticeRow[] Notices = [];
}
