/*
 * Names the category numbers 1 to 6 as compile-time constants; a default of 0 matches none.
 */
namespace Mewbury.Client.Data;

/// <summary>The values of a material's <c>category</c>.</summary>
public static class MaterialCategory
{
    public const int Resource = 1;
    public const int Product = 2;
    public const int DungeonFind = 3;
    public const int Special = 4;
    public const int Charm = 5;
    public const int Animal = 6;
}
