/*
 * Answers true to both area checks, whatever position, size, rotation or ground is asked about.
 */
namespace Mewbury.Client.Town;

public partial class FieldBuildGrid
{
    public bool Is_BuidableArea(float x, float y, float z, int sizeX, int sizeZ, int rotation, int ground) => true;

    public bool Is_Even_BuidableArea(float x, float y, float z, int sizeX, int sizeZ, int rotation, int ground) => true;
}
