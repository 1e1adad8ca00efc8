/*
 * Groups a position, Euler angles and scale into one value, copied on assignment.
 */
namespace Mewbury.Client.Characters;

public struct sLastCatUITrfData
{
    public Vector3 pos;
    public Vector3 euler;
    public Vector3 scale;
}
