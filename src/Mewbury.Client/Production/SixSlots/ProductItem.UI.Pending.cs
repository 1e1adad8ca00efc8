/*
 * Carries one s_Material on a component, starting from a newly constructed value.
 */
namespace Mewbury.Client.Production;

public partial class ProductItem : Component
{
    public s_Material productItem = new();
}
