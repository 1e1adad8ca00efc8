/*
 * Declares the pose and backdrop tables as empty arrays, so loops over them meet no rows rather
 * than null.
 */
namespace Mewbury.Content;

public static partial class ProfileTables
{
    public static readonly PhotoPoseRow[] Poses = [];

    public static readonly PhotoBackdropRow[] Backdrops = [];
}
